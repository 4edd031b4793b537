/*
 * Tests what the shop, adverts, gift boxes, costumes, weather items and camera filters offer, and
 * that each offer can be obtained within its limits. CheckOffers calls the four checks and then
 * tests the camera filters itself; breaches go to the shared list, so a failure does not stop the
 * later rules. Packages, the offers of the Special and Velmo tabs, joins the shop rules to the
 * package rewards and is also used when texts are checked. The costume rules read the player's
 * data as well as the tables, so both must be loaded before.
 */
using static Velmo.Game.Data.ePurchaseCurrencyType;

namespace Velmo.Game.Tests.Content;

// The shop, the adverts, costumes, weather and filters. Nothing priced InApp is ever charged, so such rows must be modest gifts.
internal sealed partial class ContentRules
{
    /// <summary>
    /// The two advert rows that an ADS_REWARD_COUNT condition may name. Indexes are unique within
    /// one table only: 124001 is a base weather item too.
    /// </summary>
    private const int LUCKY_BOX = 124001;
    private const int LOVE_BOTTLE = 124002;
    private const int ANGLERFISH_PACKAGE = 120015;

    /// <summary>
    /// Built anew at each use from the two tabs; an offer on another tab is not a package, even if
    /// it has reward rows.
    /// </summary>
    private static IEnumerable<ShopTableRowData> Packages => OffersOf(eShopMenuType.Special).Concat(OffersOf(eShopMenuType.Velmo));

    /// <summary>
    /// A tab without offers gives an empty list. RequireAll passes on it, so rules that need an
    /// offer to exist must count or match a pattern.
    /// </summary>
    private static IReadOnlyList<ShopTableRowData> OffersOf(eShopMenuType tab) => Tables.Shop.GroupDict.GetValueOrDefault(tab) ?? [];

    /// <summary>
    /// A package without reward rows gives false. The comparison rests on the order of eRewardType:
    /// members up to Shell count as currency, so one inserted before Shell would join them.
    /// </summary>
    private static bool HoldsOnlyCurrency(ShopTableRowData package) =>
        Tables.ShopPackageReward.GroupDict.GetValueOrDefault(package.Index) is { } items
        && items.All(item => item.RewardType is <= eRewardType.Shell or eRewardType.Ads_coupon);

    private void CheckOffers()
    {
        CheckShop();
        CheckAdvertsAndBoxes();
        CheckCostumes();
        CheckWeather();
        // Asks for filters 1 to 14 by index. The default may lie on either end of the range, but
        // the range itself must not be empty.
        RequireRows(Tables.Camera,
            filter => filter.Min < filter.Max && filter.DefaultValue >= filter.Min && filter.DefaultValue <= filter.Max,
            [.. Enumerable.Range(1, 14)]);
    }

    private void CheckShop()
    {
        RequireRows(Tables.Shop, HoldsOnlyCurrency, 120007, 120008, 120013);
        RequireRows(Tables.Shop, Packages.Contains, ANGLERFISH_PACKAGE);
        // The rules for InApp rows are written as implications: other currencies pass at the first
        // comparison.
        RequireAll(Tables.Shop, offer => offer.PurchaseCurrency != InApp || offer.PriceString == "Free", "is labelled Free");
        // Find gives one offer for a product id, so if two share an id, at least one does not find
        // itself.
        RequireAll(Tables.Shop, offer => offer.PurchaseCurrency != InApp || Tables.Shop.Find(offer.ProductId) == offer,
            "has its own product id");
        // 0 means that no other offer has to come first.
        RequireAll(Tables.Shop, offer => offer.PriorityPurchase == 0 || Tables.Shop[offer.PriorityPurchase] != null,
            "follows an offer that exists");
        RequireAll(Packages.Concat(OffersOf(eShopMenuType.Shell)), offer => offer.PurchaseCurrency == InApp, "is InApp");
        // Lasting contents such as creatures or tank space may be taken once; currency and coupons
        // may be repeated within the next rule's limit.
        RequireAll(Packages, package => package.BuyLimit == 1 || HoldsOnlyCurrency(package), "gives something lasting only once");
        // A limit of 0 means unlimited, so an InApp row with 0 would give its reward without end.
        // Coupon rows are exempt.
        RequireAll(Tables.Shop,
            offer => offer.PurchaseCurrency != InApp || offer.RewardType == eRewardType.Ads_coupon || offer.BuyLimit is >= 1 and <= 5,
            "can be taken one to five times");
        RequireAll(OffersOf(eShopMenuType.Special), offer => offer is { UnlockLevel: 0, PriorityPurchase: 0 },
            "only the Velmo tab has gates");
        Require(OffersOf(eShopMenuType.Item).Count(offer => offer.RewardType == eRewardType.Ads_coupon) == 1, "one coupon pack ships");
        // Sorted by price, the tab needs at least two rows. The advert must be strictly cheaper
        // than the second, since a tie would leave the first place to the table's order.
        Require(OffersOf(eShopMenuType.Ruby).OrderBy(offer => offer.Price).ToList()
                is [{ PurchaseCurrency: Ads_reward, BuyLimit: 0 } advert, var next, ..] && advert.Price < next.Price,
            "the cheapest Ruby row is the unlimited advert");
        // An index without an offer gives null, which is not among the packages, so dangling rows
        // fail here too.
        RequireAll(Tables.ShopPackageReward, item => Packages.Contains(Tables.Shop[item.ShopIdx]), "belongs to a package");
        RequireAll(Tables.ShopPackageReward,
            item => item.RewardType != eRewardType.Friend || Tables.Friend[item.RewardIdx] is { IsPackage: true },
            "gives a package kind");
        RequireAll(Tables.ShopPackageReward,
            item => item.RewardType != eRewardType.Cube_double || Tables.Event[item.EventIdx] is { IsLive: true },
            "doubles the cubes of the live event");
    }

    private void CheckAdvertsAndBoxes()
    {
        RequireRows(Tables.AdReward, offer => offer.RewardType == eRewardType.Moonpiece, LUCKY_BOX);
        RequireRows(Tables.AdReward, offer => offer.RewardType == eRewardType.Heart, LOVE_BOTTLE);
        RequireRows(Tables.AdReward, offer => offer.RewardType == eRewardType.Box_free, 124003);
        RequireRows(Tables.AdReward, offer => offer.RewardType == eRewardType.Ruby, 124004);
        // The comparison with SecondsPerDay shows that Cooltime is in seconds: 86399 passes and
        // 86400 does not.
        RequireAll(Tables.AdReward, offer => offer.Cooltime > 0 && offer.Cooltime < TimeSpan.SecondsPerDay, "returns within the day");
        Require(Enum.GetValues<eOfflineRewardType>()[1..].All(setting => Tables.OfflineReward.Find(setting) > 0),
            "every offline setting is set");
        RequireAll(Tables.ShopGachaList, entry => Tables.GroupFriend[entry.GroupIdx] != null, "names a group");
        RequireAll(Tables.ShopGachaList, entry => entry is { BoxFree: > 0, BoxRuby: > 0, BoxShell: > 0 }, "all three weights are above 0");
        RequireAll(Tables.ShopGachaQuantity, entry => entry is { BoxFree: > 0, BoxRuby: > 0, BoxShell: > 0 },
            "all three weights are above 0");
    }

    private void CheckCostumes()
    {
        ActorItemTable items = Tables.ActorItem;
        foreach (ePartsType slot in Enum.GetValues<ePartsType>()[1..])
        {
            int count = items.PartsTypeDict.GetValueOrDefault(slot)?.Count ?? 0;
            // The arms follow the order of ePartsType: slots before Acc need 8 items, Acc exactly
            // 1 and slots after it 2. A slot without items counts as 0 and fails.
            Require(slot switch { < ePartsType.Acc => count >= 8, ePartsType.Acc => count == 1, _ => count >= 2 },
                $"{slot} has its number of items");
        }

        RequireRows(items, item => item.IsBaseParts, 112001, 113016, 113019, 114001, 115001);
        // Each currency implies its own way to the item: None must be a base part that the loaded
        // player already owns, Ruby and Shell need a price, and Reward needs an unlock condition.
        // The last arm lets InApp through and refuses other currencies.
        RequireAll(items,
            item => item.IsAvailable && item.PurchaseCurrency switch
            {
                None => item.IsBaseParts && DataMgr.Instance.userData.actor.IsOwnedActorItem(item.Index),
                Ruby or Shell => item.Price > 0,
                Reward => Tables.ActorItemUnlockCondition.GroupDict.ContainsKey(item.Index),
                _ => item.PurchaseCurrency == InApp,
            },
            "can be obtained");
        RequireAll(items, item => !item.IsDyeable || HexColor().IsMatch(item.CostumeHexCode), "has a colour");
        RequireAll(Tables.ActorItemUnlockCondition, condition => items[condition.UnlockItemIdx] != null, "unlocks an item");
        RequireRows(Tables.ActorSkinColor,
            skin => skin.ActorIndex == 101001 && new[] { skin.SkinHexCode, skin.SlashHexCode, skin.IconColor }.All(HexColor().IsMatch),
            1, 2, 3, 4, 5, 6);
    }

    private void CheckWeather()
    {
        WeatherItemTable items = Tables.WeatherItem;
        // Counts the categories that have at least 5 items, so one that falls to 4 lowers the
        // result to 5 and breaks the rule.
        Require(items.WeatherItemTypeDict.Values.Count(category => category.Count >= 5) == 6,
            "each of the 6 weather categories has 5 items");
        RequireRows(items, item => item.IsBaseParts, 116001, 117001, 118001, 119001, 124001, 126001);
        // Base parts pass at once. Other items need a price and either a chance in the gacha, when
        // they cost Weather_piece, or an InApp offer; a GachaRate of 0 would keep a Weather_piece
        // item from being drawn.
        RequireAll(items,
            item => item.IsBaseParts
                || item is { IsAvailable: true, Price: > 0 }
                    and ({ PurchaseCurrency: Weather_piece, GachaRate: > 0 } or { PurchaseCurrency: InApp }),
            "can be obtained");
        RequireRows(Tables.WeatherGachaReward, reward => reward.RewardType == eRewardType.Weather_piece, 2);
    }
}
