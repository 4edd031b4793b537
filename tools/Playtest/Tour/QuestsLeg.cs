/*
 * Prepares one save for three walks within a single game: the visitor, the skills and the daily
 * quests. The order counts, because the visitor's popup comes up by itself at the start and has to
 * be closed before anything else is clicked. The walks write to User and Progress and call
 * handlers directly, which brings about states that clicking alone would not reach so soon.
 */
namespace Velmo.Playtest;

/// <summary>The skills, the daily quests and a surprise visit.</summary>
internal sealed class QuestsLeg : TourLeg
{
    /// <summary>The visitor's quests that need the most room: three of them name a creature.</summary>
    private static readonly List<int> s_longestQuests = [7, 8, 9, 10];

    protected override void Walk()
    {
        Player.WithSave(Saves.Regular, Saves.Rich, user =>
        {
            // Empty visit data makes room for the visitor that WalkVisit awaits, and without the
            // wishing well WalkSkills can picture it locked and unlock it later.
            user.friendVisit = new UserFriendVisitData();
            user.skill.skillDataList.RemoveAll(skill => skill.idx == SkillHandler.WISHING_WELL_IDX);
            user.wallet.adsCoupon = 5;
        }).PassTitle();
        WalkVisit();
        WalkSkills();
        WalkDailyQuests();
    }

    private void WalkVisit()
    {
        Player.Wait(2f);
        Visit<UI_FriendCreatePopup>("visitor");
        Player.CloseAll();
        Visit<UI_MainScene>("visitor");

        User.friendVisit.Initialize(User.friendVisit.visitFriendIdx, s_longestQuests);
        User.friendVisit.point = 45;
        // An amount of int.MaxValue meets whatever the second quest asks, so its button can be
        // clicked below.
        User.friendVisit.questDataList[1].amount = int.MaxValue;
        Player.Click("UI_NoticeSurprise");
        Visit<UI_SurpriseFriendPopup>();
        Player.Click("UI_SurpriseFriendPopup/Cell 3");
        Visit<UI_SurpriseFriendPopup>("detail");
        Player.Press(Key.Escape);

        // The points reach the needed total before the quest's button is clicked, so the popup
        // then shows the visit as ready.
        User.friendVisit.point = GameMgr.Instance.FriendVisitHandler.NeedPoint;
        Player.Click("UI_SurpriseFriendQuestItem (1)/Text_Btn");
        Visit<UI_SurpriseFriendPopup>("ready");
        Player.CloseAll();
    }

    private void WalkSkills()
    {
        Player.Click("UI_SkillItem (1)");
        Visit<UI_SkillPopup>("locked");
        Player.CloseAll();

        Player.Click("UI_SkillItem (2)");
        Visit<UI_SkillPopup>();
        Player.Click("Use_Btn");
        Player.Wait(3f);
        Player.Click("UI_SkillItem");
        Player.Click("Use_Btn");
        // With Visit's 0.8 s the picture comes about 1.5 s after this skill's use and over 4.5 s
        // after the first one's.
        Player.Wait(0.7f);
        Visit<UI_MainScene>("skills");

        Player.Wait(3f);
        Player.Click("UI_SkillItem");
        // The skill was used at least 4.5 s ago (0.7 + 0.8 + 3) and must still be cooling down for
        // this view.
        Visit<UI_SkillPopup>("cooling");
        Player.CloseAll();
        Player.Click("Recharge_Btn");
        Visit<UI_InitialSkillPopup>();
        Player.Click("Ticket_Btn");
        Player.Wait(1f);

        GameMgr.Instance.SkillHandler.Unlock(SkillHandler.WISHING_WELL_IDX);
        Visit<UI_ConfirmIconPopup>("skill");
        Player.CloseAll();
        Visit<UI_MainScene>("new-skill");
        Player.Wait(2f);
        Player.Click("UI_SkillItem (1)");
        Player.Click("Use_Btn");
        Player.Wait(0.5f);
        Visit<UI_MainScene>("well");
    }

    private void WalkDailyQuests()
    {
        // The two counts are set before the popup opens, so that Cell 0 has a reward to claim.
        Progress.DailyQuests.SetProgress(eDailyQuestType.DAILY_QUEST_PLAY_TIME, 360);
        Progress.DailyQuests.SetProgress(eDailyQuestType.DAILY_QUEST_PHOTO_SHARE, 1);
        Player.Click("UI_NoticeItem");
        Player.Click("Cell 0/Reward_Btn");
        Player.Wait(2f);
        Visit<UI_DailyQuestPopup>();

        Player.Click("Question_Btn");
        Visit<UI_DailyQuestPopup>("help");
        Player.Press(Key.Escape);
        Player.Click("Change_Btn");
        Visit<UI_DailyQuestPopup>("change");
        Player.Click("Ticket_Btn");
        Visit<UI_DailyQuestPopup>("changed");
        Player.Click("Ok_Btn");
        // A quest has been changed by now, so the same button leads to another view than before.
        Player.Click("Change_Btn");
        Visit<UI_DailyQuestPopup>("change-later");
    }
}
