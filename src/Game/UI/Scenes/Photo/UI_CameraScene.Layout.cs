/*
 * Builds the camera screen as stacked views: the viewfinder, the filters, the save view and a
 * notice on top of the flash. All of them exist from the start. Aim and ShowSaveView then switch
 * between them by showing and hiding, so nothing is rebuilt when the mode changes. The builders
 * also fill the fields and the two CameraBtnData objects, which OnInitialize needs for its wiring.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_CameraScene
{
    /// <summary>
    /// Only the flash, by its opacity, and the notice start out unseen. The three views are left as
    /// they are until Aim chooses among them during set-up.
    /// </summary>
    protected override Element Layout() =>
        Kit.Overlay(
            Kit.Shape("Flash", Panels.Plain).Pinned(Anchor.Fill).As(out m_flash).Set(flash => flash.Opacity = 0f),
            CameraView().Named("CameraView").As(out m_cameraView),
            FilterView().Named("FilterView").As(out m_filterView),
            SaveView().Named("SaveView").As(out m_saveView),
            Kit.Plaque(
                    Kit.CheckMark().As(out m_noticeCheck),
                    Kit.Icon(Glyphs.Spinner, Sizes.ICON_SMALL).Spinning(1f).As(out m_noticeSpinner),
                    Kit.Name().As(out m_noticeText))
                .Named("Notice").Pinned(Anchor.Top, Sizes.ICON_HUGE).Appearing().Hidden().As(out m_notice));

    /// <summary>The column at the right edge. Its three places stay put, so the next thing to press is always under the pointer.</summary>
    private static Element Controls(Element? above, Element? middle, Element? below) =>
        Kit.Column([.. new[] { above, middle, below }.Select(control => Kit.Layers(control ?? new Element()).Tall(Sizes.CELL_SMALL))])
            .InColumn(Gap.NONE).Wide(Sizes.CELL_SMALL).At(Anchor.Right).Spaced(new Insets(0f, 0f, 0f, Sizes.ICON_LARGE));

    /// <summary>
    /// Both button sets lie over each other in the same area, and Refresh shows the one that
    /// belongs to the current mode. Each builder receives its CameraBtnData to fill, while the
    /// set's root goes into obj.
    /// </summary>
    private Element CameraView() =>
        Kit.Layers(
            Kit.Plaque(Kit.Icon(Glyphs.Target, Sizes.ICON_TINY).Tinted(Theme.Action), Kit.Value().As(out m_friendNameText))
                .At(Anchor.Top).As(out m_friendNameObj),
            ExitButton().At(Anchor.TopRight),
            Controls(Kit.Captioned(DefaultTargetButton(), "camera_recentre"), null, null),
            PictureSet(m_pictureCameraBtnData).Named("PictureSet").As(out m_pictureCameraBtnData.obj),
            VideoSet(m_videoCameraBtnData).Named("VideoSet").As(out m_videoCameraBtnData.obj));

    /// <summary>
    /// Both pictures sit on the one button, and OnSetup shows the avatar's or the fishbowl's
    /// according to the mode the screen was opened in.
    /// </summary>
    private Button DefaultTargetButton() =>
        Kit.RoundButton("DefaultTarget_Btn", out m_defaultTargetBtn, Sizes.BUTTON_ROUND,
            Kit.Icon(Icons.Menu(eMenuType.Actor)).As(out m_defaultTargetAvatarObj),
            Kit.Icon(Icons.Menu(eMenuType.Fishbowl)).As(out m_defaultTargetFishbowlObj),
            Kit.CornerGlyph(Glyphs.Target, Tone.Quiet));

    /// <summary>
    /// The shutter takes the middle place and the change to video the one below. The video button
    /// needs its captioned wrapper, because ShowGroup hides a button's parent, and in fishbowl mode
    /// that must take the caption along but not the shutter.
    /// </summary>
    private static Element PictureSet(CameraBtnData set) =>
        Kit.Layers(
            Kit.Viewfinder(),
            Kit.Plaque(Kit.Caption("camera_hint").Tinted(Theme.Text)).Tall(Sizes.TARGET).At(Anchor.Bottom),
            Controls(
                null,
                Kit.Shutter("Picture_Btn", Glyphs.Camera, Theme.Text, out set.pictureBtn),
                Kit.Captioned(Kit.IconButton("Video_Btn", Glyphs.Video, out set.videoBtn), "camera_video")));

    /// <summary>
    /// Mirrors PictureSet with the roles swapped, so here videoBtn is the shutter and pictureBtn
    /// the small button. As the places match, pressing the lower one repeatedly goes back and forth
    /// between the modes.
    /// </summary>
    private static Element VideoSet(CameraBtnData set) =>
        Controls(
            null,
            Kit.Shutter("Video_Btn", Glyphs.Video, Theme.Alert, out set.videoBtn),
            Kit.Captioned(Kit.IconButton("Picture_Btn", Glyphs.Camera, out set.pictureBtn), "camera_photo"));

    private Element FilterView()
    {
        // The list builds its cells from this template, so the cell size and the template have to
        // be set before FillFilterList supplies rows.
        var filters = new UI_ListContainer { CellSize = Sizes.LIST_ROW, CellTemplate = Build<UI_CameraListItem> };
        return Kit.Column(
            new Panel("Strength", Panels.Smoked).With(Kit.Name("camera_adjust"), Kit.Slider(out m_slider).Wide(Sizes.PANEL_NARROW))
                .InRow().Padded(new Insets(Gap.WIDE, Gap.SMALL)).At(Anchor.Center).As(out m_sliderObj),
            new Panel("Filters", Panels.Smoked).With(Kit.Widget(filters, out m_listContainer))
                .Tall(Sizes.PORTRAIT - Gap.MEDIUM).Padded(new Insets(Gap.MEDIUM, Gap.MEDIUM, Gap.MEDIUM, Gap.NONE)))
            .InColumn(justify: 1f);
    }

    /// <summary>
    /// Save and stop share the middle place and are shown in turn. The stop button has a layer of
    /// its own because ShowGroup hides the parent: directly beside the save button, hiding it would
    /// take the shared layer, and the save button with it.
    /// </summary>
    private Element SaveView() =>
        Kit.Layers(
            Kit.Plaque(
                    Kit.Shape("Dot", Panels.Bead).Tinted(Theme.Alert).Sized(Gap.LARGE).Pulsing().As(out m_recordDot),
                    Kit.Value().With(new CountdownText(), out m_recordTimeText))
                .At(Anchor.Top).As(out m_recordTimeObj),
            Kit.IconButton("Back_Btn", Glyphs.Left, out m_backBtn).At(Anchor.TopLeft),
            Controls(
                null,
                Kit.Layers(
                    Kit.Captioned(Kit.IconButton("Save_Btn", Glyphs.Save, Tone.Primary, out m_saveBtn, Sizes.BUTTON_ROUND), "camera_save"),
                    Kit.Layers(Kit.Shutter("StopRecord_Btn", Glyphs.Stop, Theme.Alert, out m_stopRecordBtn))),
                Kit.Captioned(Kit.IconButton("Share_Btn", Glyphs.Share, out m_shareBtn, Sizes.BUTTON_ROUND), "camera_share")));
}
