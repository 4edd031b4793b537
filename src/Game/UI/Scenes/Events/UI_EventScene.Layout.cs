/*
 * Stacks the header with the cube count, a hint, the creature's card and the shelf of creatures,
 * and fills the fields that OnSetup and Refresh write to.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_EventScene
{
    protected override Element Layout() =>
        Kit.Screen(
            Kit.Header(
                Kit.MenuTitle(eMenuType.Event, Kit.Title().As(out m_titleText)),
                null,
                Kit.Row(Kit.CurrencyPill(Icons.CubeBlue, out m_cubeText), ExitButton())),
            Kit.Row(Kit.Icon(Sprite.Find(UI_ExplorationPopup.GOLEM_PORTRAIT)), Kit.Body("event_hint").Shadowed().Grown()).Tall(Sizes.ICON),
            Kit.Widget(out m_infoContainer).Grown(),
            Kit.CreatureShelf(out m_listContainer, "event_none", out m_emptyText));
}
