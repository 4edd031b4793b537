/*
 * Plays through what happens when the camera follows the avatar, a creature or the anglerfish,
 * from a saved game to the texts on screen. Most journeys enter the tank, pick a target by a click
 * and then check the activity popup. TakeRoundTrip goes from that popup into photo mode and back,
 * so it must be called while the popup is open. KIND, the first friend, is the creature used
 * wherever a creature or its actions are needed.
 */
namespace Velmo.Journeys;

/// <summary>Following someone with the camera: the locators, and the popup that stands in for the main screen meanwhile.</summary>
public sealed class ActivityJourneys : Journey
{
    private const int KIND = UserFriendData.FIRST_FRIEND_IDX;

    private static GameMgr Game => GameMgr.Instance;

    private static CameraController MainCamera => Game.CameraHandler.Main.CameraController;

    [Fact]
    public void TheAvatarsLocatorFliesToHerAndGivesWayToTheDefaultViewButton()
    {
        Player.WithSave(Saves.Graduate).EnterTank();

        Player.Click("UI_NoticeAvatar");
        Player.Wait(2f);
        Player.Picture("avatar-located");
        Assert.True(Player.Avatar.IsTargeting);
        // Her own locator has nothing to offer while the camera is on her, so it goes and the
        // default view button takes its place.
        Assert.Null(Player.Find("UI_NoticeAvatar"));

        Player.Click("UI_NoticeDefaultView");
        Player.WaitUntil(() => Player.Find("UI_NoticeAvatar") is not null && Player.Find("UI_NoticeDefaultView") is null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PhotoModeComesBackToTheSameCreatureEvenAfterLookingAway(bool looksAway)
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        var friend = Game.FriendHandler.GetFriend(KIND)!;
        Player.Click(friend);

        // In one case the camera is turned to the avatar during photo mode. Leaving must bring
        // back the creature that was clicked before, not whatever was looked at last.
        TakeRoundTrip(meanwhile: () =>
        {
            if (looksAway)
            {
                Game.LookAt(Player.Avatar.Node, eCameraModeType.Interaction);
            }
        });

        Assert.Same(friend.Node, MainCamera.GetTarget());
        Assert.True(Player.Sees(Player.Runtime.Texts.Get(Tables.Friend[KIND]!.TextcodeName)));
        // A single Escape has to lead to the main scene with no popup left over it.
        Player.Press(Key.Escape);
        Assert.True(UI_MainScene.IsOpened);
        Assert.False(UIMgr.Instance.IsPopup);
    }

    [Fact]
    public void TheAnglerfishsPopupCountsItsCubesBeforeAndAfterPhotoMode()
    {
        Player.WithSave(Saves.Graduate, user => user.wallet.adsCoupon = 1).EnterTank();
        var exploration = Game.ExplorationHandler;
        // The locator must be absent before a search has begun, or the later click on it would
        // prove nothing.
        Assert.Null(Player.Find("UI_NoticeAngler"));
        Player.OpenExploration();
        Player.Search("Free_Btn");
        Player.OpenExploration();
        Player.Click("Trial");
        Player.Wait(4f);
        Player.CloseAll();

        Player.Click("UI_NoticeAngler");
        Player.Wait(4f);
        Player.Click(exploration.Anglerfish);
        TakeRoundTrip();

        // The count is taken after the round trip, so the drop waited for below is a cube
        // collected since photo mode closed.
        var remaining = exploration.RemainExplorationItemCount;
        Player.WaitUntil(() => exploration.RemainExplorationItemCount < remaining, seconds: 120f);
        // The game keeps the number of cubes remaining while the popup shows those collected, so
        // one is turned into the other: with 10 cubes and 7 remaining, it would read 3/10.
        var collected = ExplorationHandler.GENERATE_ITEM_COUNT - exploration.RemainExplorationItemCount;
        Player.Picture("anglerfish-counting");
        Assert.Contains($"{collected}/{ExplorationHandler.GENERATE_ITEM_COUNT}", Player.VisibleTexts);
    }

    [Fact]
    public void WithNoCreatureInViewThePopupListsTheActionsAndRefusesThemQuietly()
    {
        // The save already owns the first action, so a lack of it cannot be why the click starts
        // nothing.
        Player.WithSave(Saves.Graduate, user => user.commune.SetCommune(KIND, Tables.Friend[KIND]!.CommuneActionList[0])).EnterTank();
        Game.SetCameraMode(eCameraModeType.Default, resetTarget: true);
        // The popup is created directly with the creature's index, because a click on the creature
        // would also bring it into view.
        UIMgr.Instance.Create<UI_ActivityPopup>(new UI_ActivityPopupParam { friendMenuType = eFriendMenuType.Friend, idx = KIND });
        Player.Wait(1f);

        Player.Click(Player.WaitFor<UI_ActivityContainer>().Node.Children[0].Find("Item_Btn")!);
        Player.Wait(1f);

        Assert.False(Game.IsPlayingCommune);
        Assert.Empty(Player.All<UI_BudgetExplosionItem>());
        Player.Press(Key.Escape);
        Assert.True(UI_MainScene.IsOpened);
    }

    [Fact]
    public void EachActionIsNamedAndALockedOneTellsWhatTeachesIt()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        var actions = Tables.Friend[KIND]!.CommuneActionList;
        // The first three actions stand for three cases: owned from the start, taught at a level
        // not yet reached, and taught by no level, for which LevelTeaching answers 0. The
        // assertions below hold the tables and the save to this, so changed data fails here and
        // not in the texts.
        var (owned, taught, untaught) = (actions[0], actions[1], actions[2]);
        var level = Tables.CommuneUnlockLevel.LevelTeaching(KIND, taught);
        var commune = DataMgr.Instance.userData.commune;
        Assert.True(commune.OwnedCommune(KIND, owned));
        Assert.True(level > commune.communeLevel);
        Assert.Equal(0, Tables.CommuneUnlockLevel.LevelTeaching(KIND, untaught));

        Player.Click(Game.FriendHandler.GetFriend(KIND)!);
        Player.WaitFor<UI_ActivityContainer>();
        var texts = Player.Runtime.Texts;
        Assert.All(actions, action => Assert.True(Player.Sees(texts.Get(UI_ActivityItem.CaptionKey(Tables.Commune[action]!)))));
        // Exactly one text may name a level: the owned action needs none, and the untaught one
        // points to the daily quests instead.
        Assert.Equal(texts.Format("activity_unlock_level", level), Assert.Single(Player.VisibleTexts, text => text.Contains(" LV ")));
        Assert.Equal(Tables.Friend[KIND]!.SpecialCommuneIdx, untaught);
        Assert.True(Player.Sees(texts.Get("popup_daily_quest_special")), "the special action says that a daily quests' moment teaches it");
    }

    /// <summary>
    /// Enters photo mode by the popup's own button, runs the given action while it is open, and
    /// leaves by Escape. The popup must come back rather than the main scene, with the orbit camera
    /// taking input again.
    /// </summary>
    private void TakeRoundTrip(Action? meanwhile = null)
    {
        Player.Click("UI_ActivityPopup/Camera_Btn");
        Player.WaitFor<UI_CameraScene>();
        meanwhile?.Invoke();
        Player.Wait(1f);
        Player.Press(Key.Escape);
        Player.Wait(1f);

        Assert.True(UI_ActivityPopup.IsOpened);
        Assert.False(Player.IsOpen<UI_CameraScene>() || Player.IsOpen<UI_MainScene>());
        Assert.True(MainCamera.OrbitCamera.isInput);
    }
}
