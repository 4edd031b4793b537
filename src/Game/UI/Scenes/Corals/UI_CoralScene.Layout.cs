/*
 * Stacks the budget bar, the header, the small selection strip and the row of cards, which takes
 * the remaining height; the strip is a cell plus a gap tall.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_CoralScene
{
    private const float STRIP_CELL = 104f;

    protected override Element Layout() =>
        Kit.Screen(
            Kit.Widget(out m_budgetContainer),
            Kit.Header(
                Kit.MenuTitle(eMenuType.Coral, "coral_title"),
                middle: null,
                ExitButton()),
            Kit.Widget(new UI_ListSmallContainer { CellSize = STRIP_CELL }, out m_listSmallContainer).Tall(STRIP_CELL + Gap.MEDIUM),
            Kit.Widget(out m_coralContainer).Grown());
}
