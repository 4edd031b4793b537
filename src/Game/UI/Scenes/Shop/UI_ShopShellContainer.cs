/*
 * Shows the visible Shell rows from the cheapest up, and a notice in their place when none is
 * left. Layout makes a widget for hidden rows too, so there are enough whichever rows are visible
 * when SetData runs.
 */
namespace Velmo.Game.UI;

/// <summary>The Shell tab: a few gifts, until they are all taken.</summary>
public sealed class UI_ShopShellContainer() : UI_ShopContainer(eShopMenuType.Shell)
{
    private readonly List<UI_ShopItem> m_itemList = [];
    private Element m_emptyObj = null!;

    public override void SetData()
    {
        var rows = Rows.Where(row => row.IsVisible).OrderBy(row => row.Price).ToList();
        Fill(m_itemList, rows.Select(row => new UI_ShopItemData(row)));
        m_emptyObj.SetActive(rows.Count == 0);
    }

    protected override Element Layout() =>
        Page("shop_hint_shell", Kit.CenteredRow(
        [
            .. Widgets(Rows, m_itemList),
            ShopCards.Notice(Icons.Shell, "shop_shells_empty_title", "shop_shells_empty_desc").As(out m_emptyObj),
        ]));
}
