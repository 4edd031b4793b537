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
}
