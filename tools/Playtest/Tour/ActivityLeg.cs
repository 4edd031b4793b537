/*
 * Takes one creature's popup through three states, writing a commune into the running game's user
 * data between two taps, and ends back on the main scene.
 */
namespace Velmo.Playtest;

/// <summary>A tapped creature's popup, before and after it learns an action, and during a commune.</summary>
internal sealed class ActivityLeg : TourLeg
{
    protected override void Walk()
    {
        const int KIND = UserFriendData.FIRST_FRIEND_IDX;
        Player.WithSave(Saves.Graduate).EnterTank();
        var friend = GameMgr.Instance.FriendHandler.GetFriend(KIND)!;
        Player.Click(friend);
        Visit<UI_ActivityPopup>("learning");

        // Index 1 is the second entry of this kind's commune actions, so its table row needs at
        // least two.
        DataMgr.Instance.userData.commune.SetCommune(KIND, Tables.Friend[KIND]!.CommuneActionList[1]);
        Player.Click(friend);
        Visit<UI_ActivityPopup>();

        Player.Click("UI_ActivityItem (1)/Item_Btn");
        // The appearance of Stop_Btn tells that the commune is under way, which the next picture
        // has to show.
        Player.WaitUntil(() => Player.Find("Stop_Btn") is not null);
        Visit<UI_ActivityPopup>("together");
        Player.Click("Stop_Btn");

        Player.Click("UI_ActivityPopup/Close_Btn");
        Player.WaitFor<UI_MainScene>();
    }
}
