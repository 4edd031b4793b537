namespace Velmo.Game.Data;

/// <summary>The attribution event of an avatar level.</summary>
public sealed class ActorAttributionTableRowData : TableRowData<ActorAttributionTableRowData>
{
    public int ActorLevel { get; private set; }

    public string AttributionToken { get; private set; } = "";
}
