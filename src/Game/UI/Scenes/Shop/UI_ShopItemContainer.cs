/*
 * Shows boxes and coupons side by side, with a notice that takes the boxes' place when the gacha
 * pool is empty. SetData fills the cards first and then starts the countdown, which writes to the
 * free box's button over what Fill put there.
 */
namespace Velmo.Game.UI;

/// <summary>The Item tab: the three boxes, and advert coupons.</summary>
public sealed class UI_ShopItemContainer() : UI_ShopAdvertContainer(eShopMenuType.Item, OFFER_IDX)
{
    /// <summary>The advert offer of the free box.</summary>
    public const int OFFER_IDX = 124003;

    private readonly List<UI_ShopItem> m_gachaItemList = [];
    private readonly List<UI_ShopItem> m_adsCouponItemList = [];
    private Element m_gachaItemEmptyObj = null!;

    /// <summary>
    /// The countdown goes to the first box card, so the free box has to come first among the
    /// table's box rows.
    /// </summary>
    protected override UI_ButtonItem CooldownAdsBtn => m_gachaItemList[0].ButtonItem;

    /// <summary>
    /// The range follows the enum's order, so a member added between these two would count as a
    /// box.
    /// </summary>
    private IEnumerable<ShopTableRowData> BoxRows =>
        Rows.Where(row => row.RewardType is >= eRewardType.Box_free and <= eRewardType.Box_shell);

    private IEnumerable<ShopTableRowData> CouponRows => Rows.Where(row => row.RewardType == eRewardType.Ads_coupon);

    public override void SetData()
    {
        var isEmpty = GameMgr.Instance.GachaHandler.IsEmptyPool;
        m_gachaItemEmptyObj.SetActive(isEmpty);
        Fill(m_gachaItemList, isEmpty ? [] : BoxRows.Select(BoxItem));
        Fill(m_adsCouponItemList, CouponRows.Select(row => new UI_ShopItemData(row)));
        if (!isEmpty)
        {
            UpdateCooldownAdsBtn();
        }
    }

    protected override Element Layout() =>
        Page("shop_hint_item", Kit.CenteredRow(
        [
            .. Widgets(BoxRows, m_gachaItemList),
            ShopCards.Notice(Icons.Common("box3_1"), "shop_boxes_empty_title", "shop_boxes_empty_desc").As(out m_gachaItemEmptyObj),
            .. Widgets(CouponRows, m_adsCouponItemList),
        ]));

    private UI_ShopItemData BoxItem(ShopTableRowData row) => row.RewardType == eRewardType.Box_free ? AdvertItem(row) : new(row);
}
