/*
 * Builds the shop's screen: a header with the tab strip, the six panels stacked in one place, and
 * the package detail panels beside the root. The panels start hidden, and OnToggleClick shows the
 * one whose position matches the pressed toggle. That works because s_tabs and m_panels keep the
 * same order.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_ShopScene
{
    /// <summary>
    /// The order has to follow eShopMenuType, whose first tab has the value 1: position 3 is Item,
    /// value 4. OnToggleClick finds the position by ToggleName, so the names must differ.
    /// </summary>
    private static readonly (string ToggleName, string TabKey, string TitleKey)[] s_tabs =
    [
        ("UI_ToggleItem", "shop_tab_special", "name_category_shop1"),
        ("UI_ToggleItem (0)", "shop_tab_velmo", "name_category_shop6"),
        ("UI_ToggleItem (1)", "shop_tab_goods", "name_category_shop2"),
        ("UI_ToggleItem (2)", "shop_tab_item", "name_category_shop3"),
        ("UI_ToggleItem (3)", "name_currency_ruby", "name_category_shop4"),
        ("UI_ToggleItem (4)", "name_currency_shell", "name_category_shop5"),
    ];

    protected override Element Layout()
    {
        m_panels =
        [
            m_specialContainer = Build(new UI_ShopSpecialContainer(eShopMenuType.Special, "shop_hint_special", this)),
            m_velmoContainer = Build(new UI_ShopSpecialContainer(eShopMenuType.Velmo, "shop_hint_velmo", this)),
            m_ingameContainer = Build<UI_ShopIngameContainer>(),
            m_itemContainer = Build<UI_ShopItemContainer>(),
            m_rubyContainer = Build<UI_ShopRubyContainer>(),
            m_shellContainer = Build<UI_ShopShellContainer>(),
        ];
        // DetailPanels is empty until a container's Layout has made its packages, so this has to
        // follow the builds.
        m_innerPopupList.AddRange([.. m_specialContainer.DetailPanels, .. m_velmoContainer.DetailPanels]);

        // A detail panel hides the root, so the currency strip lies over it and only keeps a place in it.
        return Kit.Screen(
                new Element().Tall(Sizes.BUDGET_BAR),
                Kit.Header(Kit.MenuTitle(eMenuType.Shop, Kit.Widget(out m_titleItem)), Tabs(), ExitButton()),
                Kit.Layers([.. m_panels.Select(panel => panel.CachedRect.Hidden())]).Grown())
            .With([.. m_innerPopupList, Kit.Widget(out m_budgetContainer).Spaced(Kit.ScreenMargin)]);
    }

    private Element Tabs()
    {
        var toggles = Array.ConvertAll(s_tabs, tab => new UI_ToggleItem(Kit.TabText(tab.TabKey)));
        var strip = Kit.Widget(new UI_ToggleContainer(toggles), out m_toggleContainer);
        foreach (var (toggle, tab) in toggles.Zip(s_tabs))
        {
            toggle.Name = tab.ToggleName;
        }

        return strip;
    }
}
