namespace Velmo.Game.Data;

/// <summary>The factors that each coral level, or research level, of a band applies.</summary>
public sealed class CoralBalanceTableRowData : TableRowData<CoralBalanceTableRowData>
{
    public int BalanceTier { get; private set; }

    public int StartLevel { get; private set; }

    public float ProductRate { get; private set; }

    /// <summary>The factor on the price of the next level.</summary>
    public float UpgradeRatio { get; private set; }

    /// <summary>The factor on the price of the next research.</summary>
    public float ResearchRatio { get; private set; }
}
