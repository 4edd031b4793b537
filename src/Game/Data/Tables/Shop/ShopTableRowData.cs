namespace Velmo.Game.Data;

/// <summary>An offer of the shop.</summary>
public sealed class ShopTableRowData : TableRowData<ShopTableRowData>
{
    public eShopMenuType Category { get; private set; }

    /// <summary>The avatar level from which a Velmo offer is listed.</summary>
    public int UnlockLevel { get; private set; }

    /// <summary>The offer that must be bought first; 0 for none.</summary>
    public int PriorityPurchase { get; private set; }

    public bool IsHidden { get; private set; }

    public bool IsNew { get; private set; }

    /// <summary>How often it can be bought; 0 for no limit.</summary>
    public int BuyLimit { get; private set; }

    public eRewardType RewardType { get; private set; }

    public int RewardQuantity { get; private set; }

    public ePurchaseCurrencyType PurchaseCurrency { get; private set; }

    public int Price { get; private set; }

    public string ProductId { get; private set; } = "";

    public string AttributionToken { get; private set; } = "";

    public string TextcodeName { get; private set; } = "";

    public string Icon { get; private set; } = "";

    public string PriceString { get; private set; } = "";

    /// <summary>Whether this is a once-only Ruby or Shell offer, which is marked as a double bonus.</summary>
    public bool IsDoubleBonus => Category is eShopMenuType.Ruby or eShopMenuType.Shell && BuyLimit == 1;

    /// <summary>The text key of a package's description.</summary>
    public string TextcodeDesc => TextcodeName + "_desc";

    /// <summary>Whether its tab lists the offer to the player now.</summary>
    public bool IsVisible => Category switch
    {
        eShopMenuType.Special => !IsHidden && IsInStock(History.GetHistoryPackageCount(Index)),
        eShopMenuType.Velmo => !IsHidden
            && IsInStock(History.GetHistoryPackageCount(Index))
            && DataMgr.Instance.userData.actor.Avatar.level >= UnlockLevel
            && (PriorityPurchase == 0 || History.IsHistoryPackage(PriorityPurchase)),
        eShopMenuType.Ruby =>
            IsInStock(History.GetHistoryRubyCount(Index)) && (PriorityPurchase == 0 || History.IsHistoryRuby(PriorityPurchase)),
        eShopMenuType.Shell =>
            IsInStock(History.GetHistoryShellCount(Index)) && (PriorityPurchase == 0 || History.IsHistoryShell(PriorityPurchase)),
        _ => true,
    };

    private static UserPurchaseHistoryData History => DataMgr.Instance.userData.purchaseHistory;

    private bool IsInStock(int timesBought) => BuyLimit == 0 || timesBought < BuyLimit;
}
