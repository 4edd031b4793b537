namespace Velmo.Game.Features;

/// <summary>Takes the other features' reports for the day's quests.</summary>
public sealed class DailyQuestQuestController
{
    private UserDailyQuestData? m_cachedUserDailyQuestData;

    public void Initialize() => m_cachedUserDailyQuestData = User.dailyQuest;

    /// <summary>Adds to the day's quest of this kind, if there is one, and saves it.</summary>
    public void SetProgress(eDailyQuestType questType, int amount)
    {
        if (m_cachedUserDailyQuestData?.GetQuestData(questType) is { } quest)
        {
            quest.amount += amount;
            DataMgr.Instance.Save(eUserDataType.DailyQuest);
        }
    }
}
