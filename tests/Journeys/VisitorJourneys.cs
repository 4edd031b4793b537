/*
 * Follows a visiting creature from its arrival to its stay in the tank. It comes once the avatar's
 * level reaches openLevel and the main screen is free, earns points through quests, and joins when
 * Invite_Btn is clicked. Its state lives in User.friendVisit, which is part of the save, so the
 * tests can restart in the middle of a visit. Points are gathered through MeetFirstQuest, or
 * written into the save at VisitPoint to go straight to the invitation.
 */
namespace Velmo.Journeys;

public sealed class VisitorJourneys : Journey
{
    private static FriendVisitHandler Handler => GameMgr.Instance.FriendVisitHandler;

    private static UserFriendVisitData Visit => User.friendVisit;

    [Fact]
    public void AVisitorArrivesHasItsQuestsMetAndStaysAndAMinuteLaterAnotherComes()
    {
        // One level short of openLevel keeps the visitor away. The level++ after the Quit is
        // applied to the save left by this run and so lands on openLevel itself.
        Player.WithSave(Saves.Graduate, user => user.actor.Avatar.level = FriendVisitHandler.Const.openLevel - 1).EnterTank();
        Assert.False(Handler.IsVisiting);
        Player.Quit();
        Player.WithSave(user => user.actor.Avatar.level++).PassTitle();
        Player.WaitFor<UI_FriendCreatePopup>();
        var visitor = Tables.Friend[Visit.visitFriendIdx]!;
        Player.CloseAll();
        Player.Wait(2f);
        Player.Click(Player.Runtime.Scenes.FindAll<FriendVisitBubble>().Single());
        MeetFirstQuest();

        Player.Restart();
        Assert.Equal(visitor.Index, Visit.visitFriendIdx);
        Player.Click("UI_NoticeSurprise");
        // Each pass earns the points of one quest, and the invitation must stay hidden until they
        // suffice. MeetFirstQuest asserts that the points were added, so a claim that earns
        // nothing fails the test instead of looping on.
        while (!Handler.IsCanObtainable)
        {
            Assert.Null(Player.Find("Invite_Btn"));
            MeetFirstQuest();
        }

        // The balance is reckoned before the invitation and compared after the Kill at the end,
        // with >=, so that moonpieces earned on the way do no harm.
        var moonpieces = User.wallet.moonpiece + FriendVisitHandler.MoonpieceReward;
        Player.Click("Invite_Btn");
        // Escape must not cut the invitation short: the popup stays, and closes by itself by the
        // time UI_FriendCreatePopup is up.
        Player.Press(Key.Escape);
        Assert.True(Player.IsOpen<UI_SurpriseFriendPopup>());
        Player.WaitFor<UI_FriendCreatePopup>();
        Assert.False(Player.IsOpen<UI_SurpriseFriendPopup>());
        Player.CloseAll();
        Assert.Null(Player.Find("UI_NoticeSurprise"));
        Assert.Equal(1, GameMgr.Instance.FriendHandler.GetCount(visitor.Index));

        // Moving the clock makes the next visitor due, and opening and closing the settings brings
        // the main screen back, which is when it is let in.
        Player.MoveClock(TimeSpan.FromSeconds(FriendVisitHandler.Const.intervalSec));
        Player.OpenMenu(eMenuType.Setting);
        Player.CloseAll();
        Assert.True(Handler.IsVisiting);
        Assert.NotEqual(visitor.Index, Visit.visitFriendIdx);

        Player.Kill();
        Player.EnterTank();
        Assert.Equal(1, GameMgr.Instance.FriendHandler.GetCount(visitor.Index));
        Assert.True(User.commune.OwnedCommune(visitor.Index, visitor.CommuneActionList[0]));
        Assert.True(User.wallet.moonpiece >= moonpieces);
    }

    [Fact]
    public void AVisitorWithNothingLeftToTeachBringsRubiesAndAFullTankMakesRoomForIt()
    {
        // The visitor can be invited at once but has nothing to teach, as its whole
        // CommuneActionList is already owned, so the reward must come as rubies. The copies of
        // FIRST_FRIEND_IDX take up the tank's capacity, which the count at the end must still
        // equal with the newcomer there.
        Player.WithSave(Saves.Regular, user =>
        {
            var row = Tables.Friend[user.friendVisit.visitFriendIdx]!;
            row.CommuneActionList.ToList().ForEach(action => user.commune.SetCommune(row.Index, action));
            user.friendVisit.point = Tables.FriendVisit.FindByFriendIdx(row.Index)!.VisitPoint;
            Saves.Own(user, UserFriendData.FIRST_FRIEND_IDX, Formula.Core.TankCapacity);
        }).EnterTank();
        var rubies = User.wallet.ruby;

        Player.Click("UI_NoticeSurprise");
        Player.Click("Invite_Btn");
        Player.WaitFor<UI_FriendCreatePopup>();

        Assert.Equal(rubies + FriendVisitHandler.Const.rewardRuby, User.wallet.ruby);
        Assert.Equal(1, GameMgr.Instance.FriendHandler.GetCount(Visit.visitFriendIdx));
        Assert.Equal(GameMgr.Instance.TankCapacity, GameMgr.Instance.FriendHandler.TankSetCount);
    }

    [Fact]
    public void AVisitorTakenInFromTheCardOfAnotherCreatureLeavesTheMainScreenAloneAndTheCameraFree()
    {
        Player.WithSave(Saves.Regular, user =>
            user.friendVisit.point = Tables.FriendVisit.FindByFriendIdx(user.friendVisit.visitFriendIdx)!.VisitPoint).EnterTank();
        Player.Click(GameMgr.Instance.FriendHandler.LiveFriendList[0]);
        Player.WaitFor<UI_ActivityPopup>();
        // The visitor is clicked while the other creature's card is still open, so two screens
        // have to be cleared away before the main screen stands alone.
        Player.Click(Player.Runtime.Scenes.FindAll<Friend>().Single(Handler.IsVisitFriend));
        Player.Click("Invite_Btn");
        Player.WaitFor<UI_FriendCreatePopup>();

        Player.Press(Key.Escape);
        Player.Wait(0.5f);

        Assert.IsType<UI_MainScene>(Assert.Single(Player.All<UIBase>()));
        Assert.True(CameraController.Main!.OrbitCamera.isInput);
    }

    [Fact]
    public void AVisitorWhoseTimeComesWhileAPopupLiesOverTheMainScreenWaitsForItToClose()
    {
        Player.WithSave(Saves.Graduate, user => user.actor.Avatar.level = FriendVisitHandler.Const.openLevel - 1).EnterTank();
        // The level rises in the running game, with no restart, so the visitor becomes due while
        // the exit popup is about to cover the main screen.
        User.actor.Avatar.level++;
        Player.Press(Key.Escape);
        Player.WaitFor<UI_ExitPopup>();

        // Reopening the main screen would let the visitor in, were it not for the popup on top.
        UI_MainScene.Reopen();
        Player.Wait(1f);
        Assert.False(Handler.IsVisiting);
        Assert.False(Player.IsOpen<UI_FriendCreatePopup>());

        Player.CloseAll();
        Player.OpenMenu(eMenuType.Setting);
        Player.CloseAll();
        Assert.True(Handler.IsVisiting);
    }

    [Fact]
    public void APhotoQuestCountsOnlyItsOwnCreature()
    {
        const int PHOTO_QUEST = 7;
        Player.WithSave(Saves.Regular, user => user.friendVisit.SetQuestData(0, PHOTO_QUEST)).EnterTank();
        var quest = Visit.questDataList[0];

        // The index after the target's stands for some other creature. Its photo must not count,
        // and claiming the unmet quest must bring no points, so both figures stay at 0.
        Progress.VisitQuests.SetProgress(eVisitQuestType.QUEST_PHOTO_SAVE, quest.targetFriendIdx + 1, 1);
        Handler.QuestClear(PHOTO_QUEST, null);
        Assert.Equal((0, 0), (quest.amount, Visit.point));

        Progress.VisitQuests.SetProgress(eVisitQuestType.QUEST_PHOTO_SAVE, quest.targetFriendIdx, 1);
        Assert.True(quest.IsComplete);
    }

    /// <summary>
    /// Fulfils the quest in the first slot and claims it by its button; UI_SurpriseFriendPopup must
    /// be open or on its way. With 30 points and an EarnPoint of 10, the total must come to 40. The
    /// claimed quest must leave the list and another take its place, so that QUEST_COUNT different
    /// ones remain.
    /// </summary>
    private void MeetFirstQuest()
    {
        var (quest, points) = (Visit.questDataList[0], Visit.point);
        var row = Tables.FriendVisitQuest[quest.questIdx]!;
        Progress.VisitQuests.SetProgress(row.VisitQuestType, quest.targetFriendIdx, row.Amount);
        // The progress was set behind the popup's back, so its list has to be refreshed before the
        // button is clicked.
        Player.WaitFor<UI_SurpriseFriendPopup>().RefreshQuestList();

        Player.Click("UI_SurpriseFriendQuestItem/Text_Btn");

        Assert.Equal(points + row.EarnPoint, Visit.point);
        Assert.Null(Visit.GetQuestData(row.Index));
        Assert.Equal(FriendVisitHandler.QUEST_COUNT, Visit.questDataList.DistinctBy(each => each.questIdx).Count());
    }
}
