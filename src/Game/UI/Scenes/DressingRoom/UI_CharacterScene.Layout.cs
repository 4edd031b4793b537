/*
 * Builds the screen's element tree and, through the out parameters and As, fills the widget fields
 * that the rest of the class uses. The preview, the info view and the dressing view share one set
 * of layers. OnToggleClick shows one of the two views at a time, and both stay clear of the
 * preview by means of s_beside.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_CharacterScene
{
    /// <summary>
    /// The toggle captions must stay in the order of ePartsCategory, with the info tab in the place
    /// of None, because OnToggleClick casts a tab's index to that enum.
    /// </summary>
    private const float BUDGET_HEIGHT = 88f;
    private const float CELL_WIDTH = 216f;
    private const float PANELS_HEIGHT = 816f;

    /// <summary>The room beside the preview.</summary>
    private static readonly Insets s_beside = new(Sizes.PANEL + Gap.MEDIUM, 0f, 0f, 0f);

    protected override Element Layout() =>
        Kit.Screen(
            // The strip's place is kept while the dye view hides it.
            Kit.Layers(Kit.Widget(out m_budgetContainer)).Tall(BUDGET_HEIGHT),
            Kit.Header(
                Kit.MenuTitle(eMenuType.Actor, "menu_actor"),
                Kit.Widget(
                    new UI_ToggleContainer("avatar_tab_info", "avatar_tab_hair", "avatar_tab_cape", "avatar_tab_clothes", "avatar_tab_acc"),
                    out m_toggleContainer),
                ExitButton()),
            Kit.Layers(Preview(), InfoView(), DressingView()).Grown().NoWiderThanContent());

    private static Element Beside(params ReadOnlySpan<Node> panels) =>
        Kit.Column(panels).At(Anchor.Across).Tall(PANELS_HEIGHT).Spaced(s_beside);

    // It runs to the foot of the screen, so that a close-up is cut off by nothing but the window.
    private Element Preview() =>
        Kit.Widget(new UI_ModelViewItem { Sways = true }, out m_modelViewItem).At(Anchor.LeftEdge).Wide(Sizes.PANEL).Spaced(new Insets(0f, 0f, 0f, -Kit.ScreenMargin.Bottom));

    private Element InfoView() =>
        Kit.Layers(
            Kit.Widget(out m_skinColorContainer).At(Anchor.BottomLeft),
            Beside(Kit.Widget(out m_infoContainer).Grown(2f), Kit.Widget(out m_friendshipInfoContainer).Grown(3f)))
            .Named("Info").As(out m_defaultViewObj);

    /// <summary>
    /// Starts hidden, as the info tab comes first. The hair colour layer lies outside the column,
    /// so that OnHairDyeingOpened can hide the list and the offer panel while the dye view stays
    /// up.
    /// </summary>
    private Element DressingView() =>
        Kit.Layers(
            Beside(
                Kit.Layers(Kit.Widget(new UI_BuyPopup { IsPanel = true }, out m_buyPopup)).Grown(),
                Kit.Widget(new UI_ActorListContainer { CellSize = CELL_WIDTH }, out m_listContainer).Tall(Sizes.CELL)),
            Kit.Widget(new UI_HairColorContainer { ViewMargin = s_beside }, out m_hairColorContainer))
            .Named("Dressing").As(out m_dressroomViewObj).Hidden();
}
