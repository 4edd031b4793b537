namespace Velmo.Game.Core;

/// <summary>The trackers that an action reports to when it has advanced something.</summary>
public static class Progress
{
    public static AchievementHandler Achievements => GameMgr.Instance.AchievementHandler;

    /// <summary>The conditions that unlock creatures. The reporter saves Friend.</summary>
    public static FriendUnlockController Friends => GameMgr.Instance.FriendHandler.UnlockController;

    /// <summary>The conditions that unlock event creatures. The reporter saves Event.</summary>
    public static EventUnlockController Events => GameMgr.Instance.EventHandler.UnlockController;

    /// <summary>The conditions that unlock costumes.</summary>
    public static ActorHandler Costumes => GameMgr.Instance.ActorHandler;

    public static FriendVisitQuestController VisitQuests => GameMgr.Instance.FriendVisitHandler.QuestController;

    public static DailyQuestQuestController DailyQuests => GameMgr.Instance.DailyQuestHandler.QuestController;

    /// <summary>Counts an action towards the next gold bubble.</summary>
    public static void EarnCommunePoint(eIngameActionType action) =>
        GameMgr.Instance.FriendHandler.FriendBubbleController.EarnCommunePoint(action);
}
