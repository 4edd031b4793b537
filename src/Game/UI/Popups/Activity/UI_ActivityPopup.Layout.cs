/*
 * Builds the popup's element tree and, through the out arguments, fills the fields that the rest
 * of the class switches, labels and listens to. Layout places the shared parts and layers
 * FriendView and GroupView in one spot, since ShowView activates at most one of them. It has to
 * run before OnInitialize, which attaches click handlers to two of these buttons.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_ActivityPopup
{
    protected override Element Layout() =>
        Kit.Overlay(
            Kit.Widget(out m_budgetContainer),
            Kit.Column(
                Kit.Card(Kit.Lines(Kit.Heading().As(out m_nameText), Kit.Note().As(out m_typeText)))
                    .As(out m_nameplate).Wide(Sizes.PANEL_NARROW)).At(Anchor.BottomLeft),
            Kit.Layers(FriendView(), GroupView()).Named("Content").At(Anchor.Bottom).Appearing(),
            Kit.IconButton("Camera_Btn", Glyphs.Camera, out m_cameraBtn, Sizes.BUTTON_ROUND)
                .Set(button => button.LocalPosition = new Vector3(-Sizes.BUTTON_ROUND - Gap.MEDIUM, 0f, 0f)).At(Anchor.BottomRight),
            Kit.IconButton("Close_Btn", Glyphs.Close, out m_backgroundBtn, Sizes.BUTTON_ROUND).At(Anchor.BottomRight));

    /// <summary>
    /// The activity list, stop button and busy notice share this row because Refresh shows at most
    /// one of the three.
    /// </summary>
    private Element FriendView() =>
        Kit.CenteredRow(
            Kit.Widget(out m_activityContainer),
            Kit.Button("Stop_Btn", Tone.Primary, out m_stopBtn,
                Kit.ButtonGlyph(Tone.Primary, Glyphs.Stop),
                Kit.ButtonText(Tone.Primary, "activity_stop")),
            Kit.Pill(Kit.Icon(Glyphs.Clock, Sizes.ICON_TINY), Kit.Name("activity_busy")).As(out m_noticeTextObj))
        .Named("FriendView").As(out m_friendView);

    /// <summary>
    /// The effect text serves groups and the anglerfish alike; the cube row is for the latter and
    /// waits for RefreshCubeInfo.
    /// </summary>
    private Element GroupView() =>
        Kit.Card(
            Kit.Body().Centered().As(out m_groupFriendEffectText),
            Kit.CenteredRow(
                Kit.Icon(Icons.CubeBlue, Sizes.ICON_SMALL),
                Kit.Value().As(out m_cubeCountText),
                Kit.Value("activity_cubes_max").Tinted(Theme.Moonpiece).As(out m_cubeMaxText)).As(out m_cubeInfoObj))
        .Named("GroupFriendView").Wide(Sizes.PANEL).As(out m_groupFriendView);
}
