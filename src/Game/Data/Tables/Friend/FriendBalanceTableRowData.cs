namespace Velmo.Game.Data;

/// <summary>The price factor of each tier, for a band of creations.</summary>
public sealed class FriendBalanceTableRowData : TableRowData<FriendBalanceTableRowData>
{
    /// <summary>The last creation of the band.</summary>
    public int FriendCount { get; private set; }

    public float BalanceTier1 { get; private set; }

    public float BalanceTier2 { get; private set; }

    public float BalanceTier3 { get; private set; }

    public float BalanceTier4 { get; private set; }

    public float BalanceTier5 { get; private set; }

    public float BalanceTier6 { get; private set; }

    public float BalanceTier7 { get; private set; }

    /// <summary>The price factor of a tier; 1 for a tier without a column.</summary>
    public float GetFactor(int tier) => tier switch
    {
        1 => BalanceTier1,
        2 => BalanceTier2,
        3 => BalanceTier3,
        4 => BalanceTier4,
        5 => BalanceTier5,
        6 => BalanceTier6,
        7 => BalanceTier7,
        _ => 1,
    };
}
