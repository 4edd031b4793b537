namespace Velmo.Game.Data;

/// <summary>A coral's production and prices at level 1.</summary>
public sealed class CoralTableRowData : TableRowData<CoralTableRowData>
{
    public int BalanceTier { get; private set; }

    public string TextcodeName { get; private set; } = "";

    public string Icon { get; private set; } = "";

    public string Resource { get; private set; } = "";

    public int AddCapacity { get; private set; }

    /// <summary>The avatar level from which it can be created.</summary>
    public int UnlockLevel { get; private set; }

    public string InitProductString { get; private set; } = "";

    /// <summary>Seconds between two payouts.</summary>
    public int ProductTime { get; private set; }

    public string InitCostString { get; private set; } = "";

    public string ResearchCostString { get; private set; } = "";

    /// <summary>Moonpiece for each payout at level 1.</summary>
    public BigInteger InitProduct { get; private set; }

    /// <summary>The price of creating the coral.</summary>
    public BigInteger InitCost { get; private set; }

    /// <summary>The price of its first research.</summary>
    public BigInteger ResearchCost { get; private set; }

    public override void OnLoaded()
    {
        InitProduct = new BigInteger(InitProductString);
        InitCost = new BigInteger(InitCostString);
        ResearchCost = new BigInteger(ResearchCostString);
    }
}
