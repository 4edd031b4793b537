/*
 * Settles completed store purchases. While enabled it listens to the store, and a completion takes
 * one of two paths: a handler left by AwaitPurchase is called once and the revenue is reported,
 * or, with nobody waiting, the product is granted here inside a data transaction. The Grant
 * methods look the product up in the tables and answer whether they granted anything, which
 * decides whether a save follows.
 */
global using OnInAppPurchaseEventHandler = System.Action<bool>;

namespace Quorbelin.Framework;

/// <summary>Hears of the store's completed purchases: it tells the screen that is waiting for one, or else grants it itself.</summary>
public sealed class InAppPurchaseMgr : Singleton<InAppPurchaseMgr>
{
    private const string REVENUE_CURRENCY = "USD";

    /// <summary>
    /// Shop indices of the packages that may be granted as consumables; GrantConsumable refuses a
    /// package that is not listed.
    /// </summary>
    private static readonly int[] s_consumablePackages = [120007, 120008, 120013];

    /// <summary>
    /// Holds at most one waiter: a later AwaitPurchase replaces the earlier one, and null means
    /// that the purchase is granted here.
    /// </summary>
    private OnInAppPurchaseEventHandler? m_onInAppPurchaseEventHandler;

    private static IStoreService Store => Runtime.Services.Get<IStoreService>();

    /// <summary>Hands the next completed purchase to the caller, who then grants it.</summary>
    public void AwaitPurchase(OnInAppPurchaseEventHandler handler) => m_onInAppPurchaseEventHandler = handler;

    public void OnPurchaseCompleted(StoreProduct product)
    {
        if (m_onInAppPurchaseEventHandler is { } waiting)
        {
            // Cleared before the call, so that a handler which awaits another purchase from inside
            // it keeps its new registration.
            m_onInAppPurchaseEventHandler = null;
            waiting.SafeInvoke(true);
            ReportRevenue(product.Id);
            return;
        }

        // Stays open until the method returns, so the grants, the save and the cache update all
        // run within it.
        using var transaction = DataMgr.Instance.Transaction();
        var isGranted = product.Kind switch
        {
            ProductKind.NonConsumable => GrantKeepsakes(product.Id),
            ProductKind.Consumable => GrantConsumable(product.Id),
            _ => false,
        };
        if (isGranted)
        {
            DataMgr.Instance.Save(eUserDataType.All);
            Formula.Cache.Friend.Update();
        }
    }

    protected override void OnEnable() => Store.PurchaseCompleted += OnPurchaseCompleted;

    protected override void OnDisable() => Store.PurchaseCompleted -= OnPurchaseCompleted;

    private static void ReportRevenue(string productId)
    {
        // The first table that knows the product wins: weather, then costume, then shop. An
        // unknown product gets an empty token and is not reported.
        var (token, price) =
            Tables.WeatherItem.Find(productId) is { } weather ? (weather.AttributionToken, weather.Price)
            : Tables.ActorItem.Find(productId) is { } costume ? (costume.AttributionToken, costume.Price)
            : Tables.Shop.Find(productId) is { } offer ? (offer.AttributionToken, offer.Price)
            : ("", 0);
        if (token.Length > 0 && Store.FindTransactionId(productId) is { } transactionId)
        {
            Runtime.Services.Get<IAnalyticsService>().LogAttribution(token, new Revenue(price, REVENUE_CURRENCY, transactionId));
        }
    }

    /// <summary>One product may be a package, a costume and a weather item all at once.</summary>
    private static bool GrantKeepsakes(string productId) => GrantPackage(productId) | GrantCostume(productId) | GrantWeatherItem(productId);

    private static bool GrantPackage(string productId)
    {
        // A package already in the history grants nothing, so a completion that the store repeats
        // does not pay out twice.
        if (Tables.Shop.Find(productId) is not { } row || User.purchaseHistory.IsHistoryPackage(row.Index))
        {
            return false;
        }

        User.purchaseHistory.SetPackagePurchaseData(row.Index);
        ShopGrants.ApplyToExploration(row.Index);

        var creatures = ShopGrants.CreaturesOf(row.Index);
        // Creatures without a row in the friend table are skipped.
        foreach (var idx in creatures.Where(idx => Tables.Friend[idx] is not null))
        {
            User.friend.AddFriend(idx);
            GameMgr.Instance.CollectionHandler.Refresh(eCollectionType.Package);
        }

        if (creatures.Count > 0)
        {
            Progress.Friends.SetProgress(eUnlockConditionType.IN_APP_FRIEND, row.Index, 1);
        }

        return true;
    }

    private static bool GrantCostume(string productId)
    {
        if (Tables.ActorItem.Find(productId) is not { } row || User.actor.IsOwnedActorItem(row.Index))
        {
            return false;
        }

        User.actor.SetActorItem(row.Index);
        Progress.Achievements.Set(eAchievementType.OWN_AVATAR_COSTUME, User.actor.OwnedActorItemCount);
        return true;
    }

    private static bool GrantWeatherItem(string productId)
    {
        if (Tables.WeatherItem.Find(productId) is not { } row || User.weather.IsOwnedItem(row.Index))
        {
            return false;
        }

        User.weather.SetWeatherItem(row.Index);
        Progress.Achievements.Set(eAchievementType.WEATHER_COLLECT_TOTAL, User.weather.OwnedItemCount);
        return true;
    }

    /// <summary>
    /// Unlike the keepsakes, nothing here checks for an earlier purchase, so buying the product
    /// again pays out again.
    /// </summary>
    private static bool GrantConsumable(string productId)
    {
        if (Tables.Shop.Find(productId) is not { PurchaseCurrency: ePurchaseCurrencyType.InApp } row)
        {
            return false;
        }

        switch (row.RewardType)
        {
            case eRewardType.Ruby or eRewardType.Shell or eRewardType.Ads_coupon:
                ShopGrants.TakeOffer(row, row.RewardType);
                return true;
            case eRewardType.Package when s_consumablePackages.Contains(row.Index):
                User.purchaseHistory.SetPackagePurchaseData(row.Index);
                ShopGrants.AddCurrencies(row.Index);
                return true;
            default:
                return false;
        }
    }
}
