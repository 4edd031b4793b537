namespace Velmo.Game.Core;

// The shop packages that the main screen's banner offers as the player gets on.
public sealed partial class GameMgr
{
    private const int HEART_PACKAGE_IDX = 120007;
    private const int LARGE_HEART_PACKAGE_IDX = 120008;

    /// <summary>How many digits more than a bubble's value a price must have before a Heart package is offered.</summary>
    private const int COSTLY_DIGITS = 3;

    /// <summary>Promotes the newest package that this level unlocks, and badges all of them in the shop.</summary>
    public void CheckPromotion(int avatarLevel)
    {
        ShopTableRowData? earlier = null;
        foreach (var row in Tables.Shop.GroupDict.GetValueOrDefault(eShopMenuType.Velmo) ?? [])
        {
            if (row.Index is HEART_PACKAGE_IDX or LARGE_HEART_PACKAGE_IDX || row.UnlockLevel > avatarLevel)
            {
                continue;
            }

            if (row.UnlockLevel > 0)
            {
                User.newNoti.AddNewIdx(eNewNotiType.ShopPackage, row.Index);
            }

            User.promotion.Add(row.Index);
            if (earlier is not null)
            {
                User.promotion.Show(earlier.Index);
            }

            earlier = row;
        }
    }

    /// <summary>Promotes the Heart packages once a price in Hearts has outgrown what bubbles bring in.</summary>
    public void CheckPromotion(BigInteger researchCost)
    {
        var gap = researchCost.Digit - Formula.Core.BubbleValue.Digit;
        if (gap >= COSTLY_DIGITS)
        {
            User.promotion.Add(HEART_PACKAGE_IDX);
        }

        if (gap > COSTLY_DIGITS)
        {
            User.promotion.Add(LARGE_HEART_PACKAGE_IDX);
        }
    }

    public UI_PromotionItemData GetPromotionData() => new()
    {
        packageIdxList = [.. User.promotion.packageList.Where(package => !package.wasShown).Select(package => package.idx).Order()],
    };

    /// <summary>Counts a rewarded advert, or the coupon that stood in for one.</summary>
    public void OnWatchVideoAds()
    {
        Progress.EarnCommunePoint(eIngameActionType.WatchVideoAds);
        Progress.DailyQuests.SetProgress(eDailyQuestType.DAILY_QUEST_ADS_WATCH, 1);
    }
}
