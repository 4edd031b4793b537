namespace Velmo.Game.Features;

/// <summary>What the shop's rows put in the wallet, whether the shop or the store asks. The caller saves.</summary>
public static class ShopGrants
{
    /// <summary>Moonpiece is sold by the second of production, and Hearts by the bubble.</summary>
    public static BigInteger GoodsValue(eRewardType currency, int quantity) =>
        (currency == eRewardType.Heart ? Formula.Core.PurchasePackageHeartValue : Formula.Core.PurchasePackageMoonpieceValue) * quantity;

    /// <summary>The items of a package, in the table's order.</summary>
    public static IReadOnlyList<ShopPackageRewardTableRowData> ContentsOf(int packageIdx) =>
        Tables.ShopPackageReward.GroupDict.GetValueOrDefault(packageIdx) ?? [];

    public static List<int> CreaturesOf(int packageIdx) =>
        [.. ContentsOf(packageIdx).Where(item => item.RewardType == eRewardType.Friend).Select(item => item.RewardIdx)];

    /// <summary>Records a Ruby, Shell or coupon offer in that currency's history, and adds what it holds.</summary>
    public static void TakeOffer(ShopTableRowData row, eRewardType currency)
    {
        var history = User.purchaseHistory;
        Action<int> record = currency switch
        {
            eRewardType.Ruby => history.SetRubyPurchaseData,
            eRewardType.Shell => history.SetShellPurchaseData,
            _ => history.SetAdsCouponPurchaseData,
        };
        record(row.Index);
        User.wallet.Add(currency, row.RewardQuantity);
    }

    /// <summary>Adds the currencies of a package. Its Moonpiece and Hearts are both counted in seconds of income.</summary>
    public static void AddCurrencies(int packageIdx)
    {
        foreach (var item in ContentsOf(packageIdx))
        {
            switch (item.RewardType)
            {
                case eRewardType.Moonpiece:
                    User.wallet.Add(item.RewardType, Formula.Core.TotalProductPerSec_NotSkillEffect * item.RewardQuantity);
                    break;
                case eRewardType.Heart:
                    var heartsPerSecond = Formula.Core.BubbleValue * (1f / GameConfig.Friend.Bubble.GenerationTime);
                    User.wallet.Add(item.RewardType, heartsPerSecond * item.RewardQuantity);
                    break;
                case eRewardType.Ruby or eRewardType.Shell or eRewardType.Ads_coupon:
                    User.wallet.Add(item.RewardType, item.RewardQuantity);
                    break;
            }
        }
    }

    /// <summary>Tells the exploration of a package, already in the history, that brings the anglerfish or doubles the cubes.</summary>
    public static void ApplyToExploration(int packageIdx)
    {
        if (packageIdx == ExplorationAnglerfishData.PACKAGE_IDX)
        {
            GameMgr.Instance.ExplorationHandler.GetAnglerfish();
        }
        else if (Tables.ShopPackageReward.Find(packageIdx, eRewardType.Cube_double) is not null)
        {
            GameMgr.Instance.ExplorationHandler.RefreshCubeDoubleEffect();
        }
    }
}
