namespace Velmo.Game.Data;

/// <summary>The settings of the offline reward.</summary>
public sealed class OfflineRewardTable : GameTable<OfflineRewardTableRowData>
{
    /// <summary>The value of each setting. A later row replaces an earlier one.</summary>
    public IReadOnlyDictionary<eOfflineRewardType, int> TableRowDataDict { get; private set; } = new Dictionary<eOfflineRewardType, int>();

    public override void PreProcess()
    {
        base.PreProcess();
        TableRowDataDict = TableRowDataList.GroupBy(row => row.Type).ToDictionary(rows => rows.Key, rows => rows.Last().Value);
    }

    /// <summary>The value of a setting; 0 when it has no row.</summary>
    public int Find(eOfflineRewardType type) => TableRowDataDict.GetValueOrDefault(type);
}
