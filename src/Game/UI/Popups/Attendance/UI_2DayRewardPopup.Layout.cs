/*
 * Lays out the second-day gift dialog and hands its elements to the fields through out arguments.
 * The collect button starts hidden while the countdown pill holds its place. RefreshRemainTimeText
 * swaps the two once the time has run out.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_2DayRewardPopup
{
    private const float CLOCK_WIDTH = 288f;

    protected override Element Layout() =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG,
            Kit.DialogTitle().As(out m_nameText),
            Kit.Widget(out m_modelViewItem).Tall(Sizes.HERO),
            Kit.Column(
                Kit.Heading().Centered().Tinted(Theme.Moonpiece).As(out m_subText),
                Kit.Note("second_day_desc").Centered()).InColumn(Gap.SMALL),
            Kit.Pill(
                Kit.Icon(Glyphs.Clock, Sizes.ICON_SMALL).Tinted(Theme.Action),
                Kit.Heading().Centered().Grown().With(new CountdownText { ShowsHours = true }, out m_timeText))
                .Sized(CLOCK_WIDTH, Sizes.BUTTON).At(Anchor.Center).As<Element>(out m_timeObj),
            Kit.Button("Reward_Btn", "attendance_collect", Tone.Gold, out m_getRewardBtn).Hidden(),
            Kit.CornerClose("Exit_Btn", out m_exitBtn));
}
