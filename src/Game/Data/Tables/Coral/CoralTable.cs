namespace Velmo.Game.Data;

/// <summary>The corals, in the order of their production timers.</summary>
public sealed class CoralTable : GameTable<CoralTableRowData>
{
    /// <summary>The coral with the highest index.</summary>
    public CoralTableRowData? LastTableRowData { get; private set; }

    public override void PreProcess()
    {
        base.PreProcess();
        LastTableRowData = TableRowDataList.MaxBy(row => row.Index);
    }
}
