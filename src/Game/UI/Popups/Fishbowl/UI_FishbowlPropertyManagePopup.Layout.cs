/*
 * Builds the two views of the bowl care popup, the list of gauges and the detail of one machine,
 * of which ShowDetail shows one at a time.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_FishbowlPropertyManagePopup
{
    /// <summary>
    /// The refill offer sits inside a room of fixed height with a field of its own, so that Refresh
    /// can hide the offer and still keep its space.
    /// </summary>
    protected override Element Layout() =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG,
            Kit.Column(
                Kit.DialogTitle("name_category_bowl_management").Centered(),
                Kit.Note("fishbowl_care_desc").Centered(),
                Kit.Widget(out m_propertyManageContainer)).InColumn(Gap.LARGE).Named("DefaultView").As(out m_defaultView),
            Kit.Column(
                Kit.DialogTitle().Centered().As(out m_nameText),
                Kit.Note().Centered().As(out m_subText),
                Machine(),
                Kit.Widget(out m_propertyInfoItem),
                Kit.Layers(Refill().As(out m_refillObj)).Tall(Sizes.BUTTON).As(out m_refillRoom)).Named("DetailView").As(out m_detailView),
            Kit.CornerClose("Close_Btn", out m_closeBtn));

    private Element Machine()
    {
        var stage = Kit.ModelView(out m_modelView);
        (m_modelView.Yaw, m_modelView.Pitch) = (168f, 10f);

        // The machine never turns, so it needs less room than the view would leave it.
        stage.Spaced(new Insets(-Gap.HUGE, -Gap.LARGE));
        // The tap handler is attached to the whole well, not just to the model or the hand icon.
        return Kit.Well(stage, Kit.Icon(Icons.TappingHand, Sizes.ICON_LARGE).Pinned(Anchor.BottomRight, Gap.MEDIUM).Pulsing())
            .InLayers().Padded(0f).Tall(Sizes.FIELD).Named("Machine").With(new InputTapHandler(), out m_inputTapHandler);
    }

    private Element Refill() => Kit.Row(Kit.Body().Grown().As(out m_refillText), Kit.Widget(out m_buttonItem));
}
