namespace Velmo.Game.Data;

/// <summary>The price factor that each commune level of a band applies.</summary>
public sealed class CommuneBalanceTableRowData : TableRowData<CommuneBalanceTableRowData>
{
    /// <summary>The first level of the band.</summary>
    public int CommuneLevel { get; private set; }

    public float CommuneCostRatio { get; private set; }
}
