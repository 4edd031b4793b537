namespace Velmo.Game.Data;

/// <summary>The factors that each avatar level of a band applies.</summary>
public sealed class ActorBalanceTableRowData : TableRowData<ActorBalanceTableRowData>
{
    public int StartLevel { get; private set; }

    public float ProductRate { get; private set; }

    /// <summary>The factor on the price of the next level.</summary>
    public float UpgradeRatio { get; private set; }
}
