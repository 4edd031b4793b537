namespace Velmo.Game.UI;

/// <summary>The Ruby tab: the cheapest row is had for an advert, and the others are gifts.</summary>
public sealed class UI_ShopRubyContainer() : UI_ShopAdvertContainer(eShopMenuType.Ruby, OFFER_IDX)
{
    /// <summary>The advert offer of the free Ruby.</summary>
    public const int OFFER_IDX = 124004;

    private readonly List<UI_ShopItem> m_itemList = [];

    protected override UI_ButtonItem CooldownAdsBtn => m_itemList[0].ButtonItem;

    public override void SetData()
    {
        var rows = Rows.OrderBy(row => row.Price).ToList();
        Fill(m_itemList, rows.Where(row => row.IsVisible).Select(row => row == rows[0] ? AdvertItem(row) : new UI_ShopItemData(row)));
        UpdateCooldownAdsBtn();
    }

    protected override Element Layout() => Page("shop_hint_ruby", Kit.CenteredRow(Widgets(Rows, m_itemList)));
}
