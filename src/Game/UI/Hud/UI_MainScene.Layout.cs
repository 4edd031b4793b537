/*
 * Builds the main screen's widget tree and fills the fields that the rest of the class works with.
 * Layout anchors each widget to an edge or corner, with Below and Above giving the distance from
 * it, and the three button methods build the round buttons. Some buttons start hidden and are
 * switched on later by the refresh methods and the polling in OnUpdate.
 */
namespace Velmo.Game.UI;

// Everything keeps to the edges: the middle belongs to the tank. The tutorial finds its widgets directly under "Root".
public sealed partial class UI_MainScene
{
    private const float BELOW_STRIP = 112f;
    /// <summary>What keeps clear of the menu stands this far above the foot of the screen's margin.</summary>
    internal const float ABOVE_MENU = 144f;

    /// <summary>
    /// The two quick suggestions share the bottom left corner: the upgrade stands 144 above the
    /// margin's foot, and the other is raised by a further item height and gap so that they do not
    /// overlap.
    /// </summary>
    protected override Element Layout()
    {
        var screen = Kit.Overlay(
            Kit.Widget(out m_budgetContainer),
            Kit.Row(Kit.Widget(out m_noticeContainer), Kit.Widget(out m_logContainer)).At(Anchor.TopLeft).Spaced(Below(BELOW_STRIP)),
            Kit.Widget(out m_promotionItem).At(Anchor.Top).Spaced(Below(BELOW_STRIP)),
            Kit.Row(SurpriseButton(), SecondDayButton()).InRow(Gap.LARGE).At(Anchor.TopRight).Spaced(Below(BELOW_STRIP)),
            Kit.Widget(out m_skillContainer).At(Anchor.Right),
            Kit.Widget(out m_quickCreateContainer).At(Anchor.BottomLeft).Spaced(Above(ABOVE_MENU + UI_QuickItem.HEIGHT + Gap.MEDIUM)),
            Kit.Widget(out m_quickUpgradeContainer).At(Anchor.BottomLeft).Spaced(Above(ABOVE_MENU)),
            Kit.Widget(out m_mainMenuContainer).At(Anchor.Bottom),
            DefaultViewButton().At(Anchor.BottomRight).Spaced(Above(Gap.MEDIUM)));
        // The hider is given the overlay's first child, which has to be an Element or the cast
        // throws.
        return screen.With(new CanvasHider((Element)screen.Children[0]), out m_canvasHider);
    }

    private static Insets Below(float distance) => new(Left: 0f, Top: distance, Right: 0f, Bottom: 0f);

    private static Insets Above(float distance) => new(Left: 0f, Top: 0f, Right: 0f, Bottom: distance);

    /// <summary>
    /// Stays hidden until RefreshFriendVisit finds a visitor, and then gets its icon and ring from
    /// there.
    /// </summary>
    private Button SurpriseButton() =>
        Kit.RoundButton("UI_NoticeSurprise", out m_surpriseBtn, Sizes.BUTTON_ROUND,
            Kit.Icon(size: Sizes.BUTTON).As(out m_surpriseIconTex),
            Kit.ProgressRing(out m_surprisePercentImg).Tinted(Theme.Moonpiece),
            Kit.FootTag("hud_visitor", Theme.Moonpiece),
            Kit.Badge().As(out m_surpriseNewNotiObj).Hidden()).Hidden();

    /// <summary>
    /// Not hidden at creation; SetUpWidgets decides whether it stays.
    /// </summary>
    private Button SecondDayButton() =>
        Kit.RoundButton("UI_Notice2DayReward", out m_2dayRewardBtn, Sizes.BUTTON_ROUND,
            Kit.Icon(Icons.Gift).Pulsing(),
            Kit.FootTag("hud_second_day", Theme.Heart));

    /// <summary>
    /// OnUpdate shows it while the camera has left its original place.
    /// </summary>
    private Button DefaultViewButton() =>
        Kit.IconButton("UI_NoticeDefaultView", Glyphs.Target, Tone.Primary, out m_defaultViewBtn, Sizes.BUTTON_ROUND).Appearing().Hidden();
}
