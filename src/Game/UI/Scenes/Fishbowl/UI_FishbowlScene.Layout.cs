/*
 * Builds the fishbowl screen's tree and fills the widget fields through out parameters and As.
 * OnInitialize wires those fields and OnSetup feeds them, so the tree has to be built before
 * either of them runs.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_FishbowlScene
{
    protected override Element Layout() =>
        Kit.ClearScreen(
            Kit.Widget(out m_budgetContainer),
            Kit.Header(Kit.MenuTitle(eMenuType.Fishbowl, "fishbowl_title"), null, ExitButton()),
            Kit.Row(
                Kit.Column(Kit.Widget(out m_propertyInfoContainer), Kit.Spacer(), Kit.Widget(out m_foodItem)).Wide(Sizes.FIELD),
                Kit.Column(Kit.Spacer(), BowlSwitch()).Grown(),
                Kit.Widget(out m_listContainer).Wide(Sizes.FIELD)).Grown());

    private Element BowlSwitch() =>
        Kit.CenteredRow(
            Kit.IconButton("Prev_Btn", Glyphs.Left, out m_prevBtn),
            Kit.Pill(Kit.Value().Centered().Grown().As(out m_nameText)).Sized(Sizes.FIELD, Sizes.BUTTON).Padded(new Insets(Gap.LARGE, 0f)),
            Kit.IconButton("Next_Btn", Glyphs.Right, out m_nextBtn));
}
