namespace Velmo.Game.Data;

/// <summary>One setting of the offline reward.</summary>
public sealed class OfflineRewardTableRowData : TableRowData<OfflineRewardTableRowData>
{
    public eOfflineRewardType Type { get; private set; }

    public int Value { get; private set; }
}
