/*
 * Builds the growth popup's element tree: the pet's present growth on the left, the chosen target
 * with its minus and plus buttons on the right, and below them the price line and the confirm
 * button. The texts and icons that change are left empty here and filled in by OnSetup and
 * SetTarget.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_FishbowlGrowthPopup
{
    /// <summary>
    /// The out and As calls assign the fields that the other half of the class uses, so this must
    /// run before OnInitialize wires the buttons or OnSetup writes to the labels.
    /// </summary>
    protected override Element Layout() =>
        Kit.Root(
            Kit.Dim(out m_backgroundBtn),
            Kit.DialogPanel(Sizes.DIALOG,
                Kit.Lines(
                    Kit.DialogTitle("name_fish_bowl_growth_boost").Centered(),
                    Kit.Name().Tinted(Theme.QuietText).Centered().As(out m_nameText)),
                Kit.Row(
                    Kit.Well(
                        Kit.Caption("fishbowl_growth_now").Centered(),
                        Kit.Layers(Kit.Icon(size: Sizes.ICON_LARGE).As(out m_currentIconTex)).Tall(Sizes.ICON_HUGE),
                        Kit.Heading().Centered().Tall(Sizes.TARGET).As(out m_currentPercentText)).Wide(Sizes.CELL),
                    Kit.Icon(Glyphs.Arrow, Sizes.ICON_SMALL).Tinted(Theme.Action),
                    Kit.Tile(
                        Kit.Caption("fishbowl_growth_after").Centered(),
                        Kit.Showcase(Kit.Icon(size: Sizes.ICON_HUGE).As(out m_targetIconTex)),
                        Kit.Row(
                            Kit.IconButton("Down_Btn", Glyphs.Minus, Tone.Quiet, out m_downBtn, Sizes.TARGET),
                            Kit.Heading().Tinted(Theme.Action).Centered().Grown().As(out m_targetPercentText),
                            Kit.IconButton("Up_Btn", Glyphs.Plus, Tone.Quiet, out m_upBtn, Sizes.TARGET))).Grown()),
                Kit.Amount(Kit.Icon(Icons.Shell, Sizes.ICON_SMALL), Kit.Value().Tinted(Theme.Shell).As(out m_contentText)),
                Kit.Widget(out m_buttonItem),
                Kit.CornerClose("Close_Btn", out m_closeBtn)),
            Kit.Widget(out m_budgetContainer).Spaced(Kit.ScreenMargin));
}
