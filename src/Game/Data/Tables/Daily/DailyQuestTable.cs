namespace Velmo.Game.Data;

/// <summary>The daily quests.</summary>
public sealed class DailyQuestTable : GameTable<DailyQuestTableRowData>
{
    /// <summary>The quests that are set each day.</summary>
    public IReadOnlyList<DailyQuestTableRowData> LiveTableRowDataList { get; private set; } = [];

    public override void PreProcess()
    {
        base.PreProcess();
        LiveTableRowDataList = [.. TableRowDataList.Where(row => row.IsLive)];
    }
}
