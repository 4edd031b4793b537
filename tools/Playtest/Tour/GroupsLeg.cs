/*
 * Gives the player two shoals, visits the management screen's tabs and an empty tank, then buys a
 * shoal and pictures its show and its result.
 */
namespace Velmo.Playtest;

internal sealed class GroupsLeg : TourLeg
{
    protected override void Walk()
    {
        var kinds = Enumerable.Range(111001, 3).ToArray();
        Player.WithSave(Saves.Regular, Saves.Rich, user =>
        {
            Saves.OwnShoal(user, kinds[0], level: 9);
            Saves.OwnShoal(user, kinds[2], level: UserGroupFriendData.MAX_LEVEL);
            user.groupFriend.AddPiece(kinds[0], UserGroupFriendData.PIECES_PER_LEVEL);
        }).EnterTank();

        Player.OpenMenu(eMenuType.FishManagement);
        Visit<UI_FriendManagementScene>();
        Player.Click("UI_ToggleItem (1)");
        Visit<UI_FriendManagementScene>("shoals");
        Player.Click("UI_VelmoSpecialItem (3)");
        Visit<UI_ConfirmPopup>("slot");
        Player.Confirm();
        Player.Click("UI_ToggleItem");
        Player.Click("Tank2_Btn");
        Visit<UI_FriendManagementScene>("empty");
        Player.Click("Tank1_Btn");
        Player.CloseAll();

        Player.OpenMenu(eMenuType.Fish);
        Player.Click("UI_ToggleItem (1)");
        Visit<UI_FriendScene>("shoal");
        Player.Click("GroupFriend/Buy_Btn");
        // Half the show's own length keeps the picture near its middle if SHOW_SEC changes;
        // Visit's 0.8 s comes on top.
        Player.Wait(CreationShow.SHOW_SEC / 2f);
        Visit<UI_FriendCreatePopup>("shoal-show");
        // The show and the result share a popup type, so Visit alone would be content with the
        // show; the handler tells when it is over.
        Player.WaitUntil(() => !GameMgr.Instance.GroupFriendHandler.IsCreating);
        Visit<UI_FriendCreatePopup>("shoal");
    }
}
