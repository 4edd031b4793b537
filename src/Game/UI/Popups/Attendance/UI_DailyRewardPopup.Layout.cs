/*
 * Builds the calendar dialog and a separate layer with one day's details. Out arguments fill the
 * fields that the rest of the class uses. The details start hidden, and their active state later
 * tells Close and OnItemClicked which of the two the player is dealing with.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_DailyRewardPopup
{
    private const float DAYS_HEIGHT = 304f;
    private const float DETAIL_WIDTH = 640f;

    protected override Element Layout() =>
        Kit.Root(
            Kit.Dim(out m_backgroundBtn),
            Kit.DialogPanel(Sizes.DIALOG_FULL,
                Kit.Row(
                    Kit.Column(
                        Kit.MenuTitle(eMenuType.Attendance, "popup_attendance_title"),
                        Kit.Value().Wrapping().As(out m_subText),
                        Kit.Widget(new UI_ToggleContainer("attendance_season1", "attendance_season2"), out m_toggleContainer)
                            .At(Anchor.Left))
                        .InColumn(Gap.WIDE, justify: 0.5f).Padded(new Insets(Sizes.BUTTON, 0f, 0f, 0f)).Grown(),
                    Kit.Widget(out m_modelViewItem).Grown()).Tall(Sizes.HERO),
                Kit.Widget(out m_itemContainer).Tall(DAYS_HEIGHT),
                Kit.CornerClose("Exit_Btn", out m_exitBtn)),
            Detail(),
            Kit.Widget(out m_budgetContainer).Spaced(Kit.ScreenMargin));

    /// <summary>
    /// Has its own dim and close buttons, apart from the calendar's. OnInitialize sends them to the
    /// same Close, which hides this layer before it touches the calendar.
    /// </summary>
    private Element Detail() =>
        Kit.Layers(
            Kit.Dim(out m_detailBackgroundBtn),
            Kit.DialogPanel(DETAIL_WIDTH,
                Kit.DialogTitle().As(out m_dayText),
                Kit.Showcase(Kit.Layers(Kit.Rays(Theme.Moonpiece).Spaced(-Gap.HUGE), Kit.Icon(size: Sizes.PORTRAIT).As(out m_iconTex))),
                Kit.Value().Wrapping().As(out m_contentText),
                Kit.Button("Receive_Btn", "attendance_collect", Tone.Gold, out m_receiveBtn),
                Kit.CornerClose("Close_Btn", out m_detailExitBtn))).Named("Detail").Hidden().As(out m_detailPopupObj);
}
