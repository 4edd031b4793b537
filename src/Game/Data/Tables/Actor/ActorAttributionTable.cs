namespace Velmo.Game.Data;

/// <summary>The avatar levels that are reported as milestones.</summary>
public sealed class ActorAttributionTable : GameTable<ActorAttributionTableRowData>
{
    public ActorAttributionTableRowData? Find(int level) => FindFirst(TableRowDataList, row => row.ActorLevel, level);
}
