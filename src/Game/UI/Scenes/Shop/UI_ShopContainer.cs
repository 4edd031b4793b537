global using OnShopItemClickEventHandler = System.Action<int>;

namespace Velmo.Game.UI;

/// <summary>The panel of one of the shop's tabs. It reports a press with the index of the shop row.</summary>
public abstract class UI_ShopContainer(eShopMenuType tab) : UIComponent
{
    protected OnShopItemClickEventHandler? m_clickEventHandler;

    /// <summary>The tab's rows, in the table's order.</summary>
    protected IReadOnlyList<ShopTableRowData> Rows => Tables.Shop.GroupDict.GetValueOrDefault(tab) ?? [];

    public void SetEventHandler(OnShopItemClickEventHandler handler) => m_clickEventHandler = handler;

    /// <summary>Rebuilds the panel from the table.</summary>
    public abstract void SetData();

    /// <summary>The tab's wares, with a line above that says what they are.</summary>
    protected static Element Page(string hintKey, Element wares) =>
        Kit.Column(Kit.Body(hintKey).Centered().Shadowed(), wares).InColumn(Gap.WIDE, justify: 0.5f).Appearing();

    /// <summary>Builds a widget for each of these rows.</summary>
    protected static Node[] Widgets(IEnumerable<ShopTableRowData> rows, List<UI_ShopItem> widgets, bool isWide = false)
    {
        widgets.AddRange(rows.Select(_ => Build(new UI_ShopItem { IsWide = isWide })));
        return [.. widgets.Select(widget => widget.Node)];
    }

    /// <summary>Hands out the items in order. A widget that gets none is hidden, so that a sold-out offer cannot be pressed.</summary>
    protected void Fill(List<UI_ShopItem> widgets, IEnumerable<UI_ShopItemData> items) =>
        widgets.ShowEach([.. items], (widget, item) => widget.SetData(item, m_clickEventHandler));
}
