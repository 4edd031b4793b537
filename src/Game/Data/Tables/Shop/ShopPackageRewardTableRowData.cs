namespace Velmo.Game.Data;

/// <summary>One item of a package.</summary>
public sealed class ShopPackageRewardTableRowData : TableRowData<ShopPackageRewardTableRowData>
{
    public int ShopIdx { get; private set; }

    public eRewardType RewardType { get; private set; }

    /// <summary>The creature of a creature reward.</summary>
    public int RewardIdx { get; private set; }

    /// <summary>The event that the item belongs to; 0 for none.</summary>
    public int EventIdx { get; private set; }

    /// <summary>The amount, or the percent of a discount.</summary>
    public int RewardQuantity { get; private set; }

    public bool IsIncludeEventEffect => EventIdx != 0;
}
