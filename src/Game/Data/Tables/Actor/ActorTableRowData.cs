namespace Velmo.Game.Data;

/// <summary>An avatar's production and price at level 1.</summary>
public sealed class ActorTableRowData : TableRowData<ActorTableRowData>
{
    public string TextcodeName { get; private set; } = "";

    public string Icon { get; private set; } = "";

    public string InitProductString { get; private set; } = "";

    /// <summary>Seconds between two payouts.</summary>
    public int ProductTime { get; private set; }

    public string InitCostString { get; private set; } = "";

    /// <summary>Moonpiece for each payout at level 1.</summary>
    public BigInteger InitProduct { get; private set; }

    /// <summary>The price of level 2.</summary>
    public BigInteger InitCost { get; private set; }

    public override void OnLoaded()
    {
        InitProduct = new BigInteger(InitProductString);
        InitCost = new BigInteger(InitCostString);
    }
}
