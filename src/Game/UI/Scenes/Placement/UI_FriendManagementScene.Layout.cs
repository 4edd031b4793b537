/*
 * Lays out the placement screen from top to bottom: a header with two tabs, the target beside the
 * tank panel, the filter with a hint, and the shelf of owned creatures or shoals. The out
 * arguments and As calls fill the control fields that the rest of the class works on, so
 * OnInitialize and the refresh methods need the layout to be built first.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_FriendManagementScene
{
    private const float LIST_HEIGHT = 248f;
    private const float LIST_HEADER_HEIGHT = 72f;
    /// <summary>
    /// Fixed, so that the slider beside the text keeps its length when the share grows from 9/10 to
    /// 10/10.
    /// </summary>
    private const float SLIDER_TEXT_WIDTH = 136f;

    /// <summary>
    /// The empty text gets no key here because RefreshList sets the one for the open tab.
    /// </summary>
    protected override Element Layout() =>
        Kit.Screen(
            Kit.Header(
                Kit.MenuTitle(eMenuType.FishManagement, "placement_title"),
                Kit.Widget(new UI_ToggleContainer("catalogue_tab_friends", "catalogue_tab_groups"), out m_toggleContainer),
                ExitButton()),
            Kit.Row(TargetBlock().Grown(), Kit.Widget(out m_velmoContainer).Wide(Sizes.DIALOG_WIDE)).InRow(Gap.WIDE).Grown(),
            Kit.Row(Kit.Widget(out m_filterItem), Kit.Note().Tinted(Theme.Text).Shadowed().As(out m_listHintText).Grown())
                .InRow(Gap.LARGE).Tall(LIST_HEADER_HEIGHT),
            Kit.CreatureShelf(out m_listContainer, emptyKey: null, out m_emptyText).Tall(LIST_HEIGHT));

    /// <summary>
    /// The model and the prompt share one place; ShowTarget shows the prompt when there is no
    /// target, and hides the whole pill when nothing is owned.
    /// </summary>
    private Element TargetBlock() =>
        Kit.Column(
            Kit.Row(
                Kit.Heading().Shadowed().As(out m_nameText).Grown(),
                Kit.Value().Tinted(Theme.Action).Shadowed().As(out m_amountText)),
            Kit.Layers(Kit.Widget(out m_modelViewItem), Kit.Body("placement_choose").Centered().Shadowed().As(out m_noTargetText))
                .Grown(),
            Kit.Pill(
                Kit.Lines(Kit.Caption("placement_swimming").Centered(), Kit.Value().Centered().As(out m_sldierText))
                    .Wide(SLIDER_TEXT_WIDTH),
                Kit.IconButton("Down_Btn", Glyphs.Minus, Tone.Quiet, out m_sliderDownBtn, Sizes.BUTTON_SMALL),
                Kit.Slider(out m_slider, wholeNumbers: true).Set(slider => slider.Width = null).Grown(),
                Kit.IconButton("Up_Btn", Glyphs.Plus, Tone.Primary, out m_sliderUpBtn, Sizes.BUTTON_SMALL))
                .Padded(new Insets(Gap.WIDE, Gap.SMALL, Gap.MEDIUM, Gap.SMALL)).Tall(Sizes.BUTTON_ROUND)
                .At(Anchor.Across).As(out m_sliderObj))
            .InColumn(Gap.SMALL);
}
