/*
 * Holds a daily quest's goal and reward, and builds its display text by combining the row with the
 * player's saved count, looked up by the row's Index.
 */
namespace Velmo.Game.Data;

/// <summary>A daily quest.</summary>
public sealed class DailyQuestTableRowData : TableRowData<DailyQuestTableRowData>
{
    public eDailyQuestType DailyQuestType { get; private set; }

    public bool IsLive { get; private set; }

    public string Icon { get; private set; } = "";

    public string TextcodeDesc { get; private set; } = "";

    /// <summary>The goal; seconds for play time.</summary>
    public int Amount { get; private set; }

    public eRewardType RewardType { get; private set; }

    /// <summary>The reward, in bubbles' worth of Heart.</summary>
    public int RewardAmount { get; private set; }

    /// <summary>The quest's text with the player's progress.</summary>
    public override string ToString()
    {
        // A quest without a record counts as 0, and progress past the goal shows as the goal: 12
        // of 10 reads 10.
        int current = Math.Clamp(DataMgr.Instance.userData.dailyQuest.GetQuestData(Index)?.amount ?? 0, 0, Amount);
        string key = $"daily_quest_desc_{(int)DailyQuestType:00}";
        // Play time is cut to whole minutes, so 150 of 600 seconds shows 2 of 10.
        return DailyQuestType switch
        {
            eDailyQuestType.DAILY_QUEST_PLAY_TIME =>
                Texts.Format(key, current / TimeSpan.SecondsPerMinute, Amount / TimeSpan.SecondsPerMinute),
            >= eDailyQuestType.DAILY_QUEST_ADS_WATCH and <= eDailyQuestType.DAILY_QUEST_FISH_BOWL => Texts.Format(key, current, Amount),
            _ => "None",
        };
    }
}
