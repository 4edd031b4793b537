/*
 * Plays the game twice: first with a raised level counter that brings up the unlock popup, then
 * with a rich save that buys a creature and looks through both tabs. The second save is prepared
 * by CollectPieces before the tank is entered, for the picture of the groups.
 */
namespace Velmo.Playtest;

/// <summary>The catalogue's two tabs, and the cards that announce a creature.</summary>
internal sealed class CatalogueLeg : TourLeg
{
    protected override void Walk()
    {
        // Several kinds unlock at once, as after a long run of levels.
        Player.WithSave(Saves.Graduate).EnterTank();
        Progress.Friends.SetProgress(eUnlockConditionType.ACTOR_LEVEL, 150);
        Player.WaitFor<UI_MainScene>().RefreshUnlock();
        Visit<UI_FriendUnlockPopup>();
        Player.Quit();

        Player.WithSave(Saves.Regular, Saves.Rich, CollectPieces).EnterTank();
        Player.Click("UI_MenuItem (1)");
        Visit<UI_FriendScene>();
        Player.Click("Buy_Btn");
        Player.Wait(2f);
        // The same popup type is visited on both sides of the Close_Btn click, first during the
        // show and then with what follows it.
        Visit<UI_FriendCreatePopup>("show");
        Player.Click("Close_Btn");
        Player.Wait(2f);
        Visit<UI_FriendCreatePopup>();
        Player.CloseAll();

        Player.Click("UI_MenuItem (1)");
        Player.Click(Player.ScrollTo<UI_FriendListItem>(cell => cell.Data?.friendTableRowData is { Index: 109066 }));
        Visit<UI_FriendScene>("locked");
        Player.Click("UI_ToggleItem (1)");
        Visit<UI_FriendScene>("groups");
    }

    private static void CollectPieces(UserData user)
    {
        var groups = Tables.GroupFriend.TableRowDataList;
        user.groupFriend.SetGroupFriend(groups[0].Index);
        user.groupFriend.AddPiece(groups[0].Index, 7);
        // The second group gets exactly one level's worth of pieces, the first only 7.
        user.groupFriend.AddPiece(groups[1].Index, UserGroupFriendData.PIECES_PER_LEVEL);
    }
}
