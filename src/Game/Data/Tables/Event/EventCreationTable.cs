namespace Velmo.Game.Data;

/// <summary>The creatures of each event.</summary>
public sealed class EventCreationTable : GameTable<EventCreationTableRowData>
{
    /// <summary>The creatures of the event that is running.</summary>
    public IReadOnlyList<EventCreationTableRowData> AvailableTableRowDataList { get; private set; } = [];

    public void PostProcess()
    {
        int? liveEventIdx = TableMgr.Instance.Event.LiveEventTableRowData?.Index;
        AvailableTableRowDataList = [.. TableRowDataList.Where(row => row.EventIdx == liveEventIdx)];
    }

    public EventCreationTableRowData? FindByFriendIdx(int friendIdx) => FindFirst(TableRowDataList, row => row.FriendIdx, friendIdx);
}
