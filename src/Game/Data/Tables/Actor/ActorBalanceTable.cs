namespace Velmo.Game.Data;

/// <summary>How the avatar's production and price grow, in bands of levels.</summary>
public sealed class ActorBalanceTable : GameTable<ActorBalanceTableRowData>
{
    /// <summary>The band of a level, or else the band of level 1.</summary>
    public ActorBalanceTableRowData? Find(int level) => FindBandOf(level) ?? FindBandOf(1);

    private ActorBalanceTableRowData? FindBandOf(int level) => FindBand(TableRowDataList, row => row.StartLevel, level);
}
