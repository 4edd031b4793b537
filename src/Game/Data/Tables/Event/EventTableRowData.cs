/*
 * Describes an event; EventTable takes the first row with IsLive set.
 */
namespace Velmo.Game.Data;

/// <summary>A timed event.</summary>
public sealed class EventTableRowData : TableRowData<EventTableRowData>
{
    public bool IsLive { get; private set; }

    public string TextcodeName { get; private set; } = "";
}
