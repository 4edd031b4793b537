namespace Velmo.Game.UI;

public sealed partial class UI_CoralScene
{
    private const float STRIP_CELL = 104f;

    protected override Element Layout() =>
        Kit.Screen(
            Kit.Widget(out m_budgetContainer),
            Kit.Header(
                Kit.Row(Kit.Icon(Icons.Menu((int)eMenuType.Coral - 1), Sizes.BUTTON), Kit.Title("coral_title")),
                middle: null,
                Kit.CloseButton("Exit_Btn", out m_exitBtn)),
            Kit.Widget(new UI_ListSmallContainer { CellSize = STRIP_CELL }, out m_listSmallContainer).Tall(STRIP_CELL + Gap.MEDIUM),
            Kit.Widget(out m_coralContainer).Grown());
}
