namespace Velmo.Game.Data;

/// <summary>How the price of the next commune level grows, in bands of levels.</summary>
public sealed class CommuneBalanceTable : GameTable<CommuneBalanceTableRowData>
{
    /// <summary>The band of a level, or else the band of level 1.</summary>
    public CommuneBalanceTableRowData? Find(int communeLevel) => FindBandOf(communeLevel) ?? FindBandOf(1);

    private CommuneBalanceTableRowData? FindBandOf(int level) => FindBand(TableRowDataList, row => row.CommuneLevel, level);
}
