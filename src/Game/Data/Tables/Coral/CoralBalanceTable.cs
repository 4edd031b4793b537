namespace Velmo.Game.Data;

/// <summary>How corals' production and prices grow, by tier and in bands of levels.</summary>
public sealed class CoralBalanceTable : GameTable<CoralBalanceTableRowData>
{
    /// <summary>The bands of each tier.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<CoralBalanceTableRowData>> TableRowDataDict { get; private set; } = NoGroups<int>();

    public override void PreProcess()
    {
        base.PreProcess();
        TableRowDataDict = GroupBy(row => row.BalanceTier);
    }

    /// <summary>The band of a level in a tier, or else the band of level 1 in tier 1.</summary>
    public CoralBalanceTableRowData? Find(int tier, int level) => FindBandOf(tier, level) ?? FindBandOf(1, 1);

    private CoralBalanceTableRowData? FindBandOf(int tier, int level) =>
        FindBand(Group(TableRowDataDict, tier), row => row.StartLevel, level);
}
