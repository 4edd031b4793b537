namespace Velmo.Game.Features;

/// <summary>Takes the other features' reports for the visitor's quests.</summary>
public sealed class FriendVisitQuestController
{
    private UserFriendVisitData? m_cachedUserFriendVisitData;

    /// <summary>Whether quests of this kind count only for one creature.</summary>
    public static bool HasTarget(eVisitQuestType questType) =>
        questType is >= eVisitQuestType.QUEST_PHOTO_SAVE and <= eVisitQuestType.QUEST_GOLD_BUBBLE_TAP;

    public void Initialize() => m_cachedUserFriendVisitData = User.friendVisit;

    public void SetProgress(eVisitQuestType questType, int amount) => SetProgress(questType, 0, amount);

    /// <summary>Adds to the current quest of this kind, if there is one, and saves it.</summary>
    public void SetProgress(eVisitQuestType questType, int friendIdx, int amount)
    {
        if (m_cachedUserFriendVisitData?.GetQuestData(questType) is not { } quest
            || (HasTarget(questType) && (friendIdx == 0 || friendIdx != quest.targetFriendIdx)))
        {
            return;
        }

        quest.amount += amount;
        DataMgr.Instance.Save(eUserDataType.FriendVisit);
    }
}
