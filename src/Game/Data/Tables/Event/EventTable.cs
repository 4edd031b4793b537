namespace Velmo.Game.Data;

/// <summary>The timed events.</summary>
public sealed class EventTable : GameTable<EventTableRowData>
{
    /// <summary>The event that is running, if any.</summary>
    public EventTableRowData? LiveEventTableRowData { get; private set; }

    public override void PreProcess()
    {
        base.PreProcess();
        LiveEventTableRowData = TableRowDataList.FirstOrDefault(row => row.IsLive);
    }
}
