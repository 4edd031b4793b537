/*
 * Shows two rows of wide cards, one per reward currency. Layout makes the widgets from the table,
 * and SetData later fills them in the same order, hiding any left without an item.
 */
namespace Velmo.Game.UI;

/// <summary>The Goods tab: Moonpiece and Hearts for Ruby.</summary>
public sealed class UI_ShopIngameContainer() : UI_ShopContainer(eShopMenuType.Goods)
{
    private readonly List<UI_ShopItem> m_moonpieceItemList = [];
    private readonly List<UI_ShopItem> m_heartItemList = [];

    public override void SetData()
    {
        Fill(m_moonpieceItemList, RowsOf(eRewardType.Moonpiece).Select(ItemOf));
        Fill(m_heartItemList, RowsOf(eRewardType.Heart).Select(ItemOf));
    }

    protected override Element Layout() =>
        Page("shop_hint_goods", Kit.Column(
            Kit.CenteredRow(Widgets(RowsOf(eRewardType.Moonpiece), m_moonpieceItemList, isWide: true)),
            Kit.CenteredRow(Widgets(RowsOf(eRewardType.Heart), m_heartItemList, isWide: true))));

    /// <summary>
    /// The quantity is converted by the same GoodsValue call that the purchase grants with, so the
    /// card shows what the player receives.
    /// </summary>
    private static UI_ShopItemData ItemOf(ShopTableRowData row) =>
        new(row) { rewardQuantity = ShopGrants.GoodsValue(row.RewardType, row.RewardQuantity).ToString() };

    private IEnumerable<ShopTableRowData> RowsOf(eRewardType currency) => Rows.Where(row => row.RewardType == currency);
}
