/*
 * Runs the viewfinder and decides which view of the camera screen is showing. OnSetup takes the
 * opening mode and calls Aim, and the two capture buttons either capture in the current mode or
 * change to the other. Close first leads from the save view back to the viewfinder and only then
 * out. While the screen is pushed it listens for changes of camera target, from which it derives
 * the name on show and the friend passed along with a picture. OnPop has to undo the pause, the
 * filter and the listener.
 */
namespace Velmo.Game.UI;

public sealed class UI_CameraSceneParam : UIBaseParam
{
    /// <summary>
    /// Aims at the fishbowl and its pets instead of the user's avatar and the friends, and hides
    /// the way to video.
    /// </summary>
    public bool fishbowlMode;

    /// <summary>Runs when the screen closes, in place of opening the main screen.</summary>
    public OnEventHandler? closeEvent;
}

/// <summary>The tank through a viewfinder: the player takes a picture or a video, gives it a filter, and saves or shares it.</summary>
[UIResourcePath("UI/Scene/UI_CameraScene")]
public sealed partial class UI_CameraScene : MenuScene
{
    private static readonly Vector2 s_avatarRange = new(GameMgr.NEAREST_LOOK, GameMgr.FARTHEST_LOOK);
    /// <summary>
    /// The nearest and farthest distance of the orbit camera in fishbowl mode, with the same near
    /// end as for the avatar.
    /// </summary>
    private static readonly Vector2 s_fishbowlRange = new(GameMgr.NEAREST_LOOK, 24f);

    private readonly CameraBtnData m_pictureCameraBtnData = new();
    private readonly CameraBtnData m_videoCameraBtnData = new();
    private UIButton m_defaultTargetBtn = null!;
    private Image m_defaultTargetAvatarObj = null!;
    private Image m_defaultTargetFishbowlObj = null!;
    private Element m_cameraView = null!;
    private Panel m_friendNameObj = null!;
    private Label m_friendNameText = null!;
    private ModeType m_modeType;
    /// <summary>
    /// Null in fishbowl mode and for targets that are no Friend. The picture writers receive it as
    /// it stands.
    /// </summary>
    private FriendTableRowData? m_selectedFriendTableRowData;
    private bool m_fishbowlMode;
    private OnEventHandler? m_closeEvnetHandler;

    public enum ModeType
    {
        Picture = 0,
        Video = 1,

        /// <summary>Never entered.</summary>
        VR = 2,
    }

    private static GameMgr Game => GameMgr.Instance;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        // Without such a parameter both fields keep their values, which on a new screen means the
        // avatar mode and a return to the main screen.
        if (param is UI_CameraSceneParam opening)
        {
            m_fishbowlMode = opening.fishbowlMode;
            m_closeEvnetHandler = opening.closeEvent;
        }

        m_defaultTargetAvatarObj.SetActive(!m_fishbowlMode);
        m_defaultTargetFishbowlObj.SetActive(m_fishbowlMode);
        // In fishbowl mode this removes the only way from picture to video, so the mode stays
        // Picture.
        ShowGroup(m_pictureCameraBtnData.videoBtn, !m_fishbowlMode);
        ShowName("");
        Aim(ModeType.Picture);
    }

    public override void OnPush()
    {
        Game.SetCameraMode(eCameraModeType.Photo, resetTarget: true);
        CameraController.CameraTargetChangedEventHandler = OnCameraTargetChanged;
        // The listener is attached after the mode was set, so a target chosen by SetCameraMode may
        // have gone unheard. This call reads the current one directly.
        OnCameraTargetChanged();
        CameraController.Main?.OrbitCamera.isInput = true;
    }

    public override void OnPop()
    {
        // Leaving by any way ends here, so the game is not left paused or recording.
        DropCapture();
        SwitchEffectOff();
        // Only a camera still on its default target is moved back. One the player has aimed at
        // something else stays where it is.
        if (CameraController.Main is { IsDefaultTargeting: true } camera)
        {
            camera.Reposition(CameraController.LEVEL_VIEW);
        }

        // The handler is static and would otherwise go on calling a screen that has been removed.
        CameraController.CameraTargetChangedEventHandler = null;
        CameraController.Main?.OrbitCamera.isInput = false;
    }

    /// <summary>Goes back one step: from a picture or a recording to the viewfinder, and from there out of the screen.</summary>
    public override void Close(Node? go = null)
    {
        // The back button of the save view, the exit button and an outside call share this method.
        // Aiming in the same mode again makes a dropped video return to the video viewfinder.
        if (m_saveView.IsActiveSelf)
        {
            DropCapture();
            Aim(m_modeType);
            return;
        }

        base.Close(go);
    }

    /// <summary>
    /// The opener's event replaces the main screen and does not run in addition to it.
    /// </summary>
    protected override void ReturnToOpener() => (m_closeEvnetHandler ?? base.ReturnToOpener).SafeInvoke();

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_backBtn.SetClickEvent(Close);
        m_defaultTargetBtn.SetClickEvent(OnDefaultViewBtnClick);
        m_saveBtn.SetClickEvent(OnSaveBtnClick);
        m_shareBtn.SetClickEvent(OnShareBtnClick);
        m_stopRecordBtn.SetClickEvent(OnStopRecordBtnClick);
        // Each set has both buttons. They can share the handlers because those decide by
        // m_modeType whether a press captures or changes mode.
        foreach (var buttons in (CameraBtnData[])[m_pictureCameraBtnData, m_videoCameraBtnData])
        {
            buttons.videoBtn.SetClickEvent(OnVideoBtnClick);
            buttons.pictureBtn.SetClickEvent(OnPictureBtnClick);
        }

        m_slider.ValueChanged += OnSliderValueChange;
        m_listContainer.SetData(OnItemSelected);
    }

    /// <summary>Shows or hides a button together with its caption.</summary>
    private static void ShowGroup(UIButton button, bool isShown) => button.Node.Parent?.SetActive(isShown);

    /// <summary>Shows the viewfinder. A video's filter is chosen beforehand, a picture's afterwards.</summary>
    private void Aim(ModeType mode)
    {
        m_modeType = mode;
        Refresh();
        m_cameraView.SetActive(true);
        m_filterView.SetActive(mode == ModeType.Video);
        m_saveView.SetActive(false);
        if (mode == ModeType.Picture)
        {
            // A picture is framed without a filter. In video mode the effect is kept, so after a
            // dropped recording the chosen filter is still on.
            SwitchEffectOff();
        }
    }

    private void Refresh()
    {
        m_pictureCameraBtnData.obj.SetActive(m_modeType == ModeType.Picture);
        m_videoCameraBtnData.obj.SetActive(m_modeType == ModeType.Video);
    }

    private void OnPictureBtnClick(Node go)
    {
        if (m_modeType == ModeType.Picture)
        {
            TakePicture();
        }
        else
        {
            Aim(ModeType.Picture);
        }
    }

    private void OnVideoBtnClick(Node go)
    {
        if (m_modeType == ModeType.Video)
        {
            StartRecording();
        }
        else
        {
            Aim(ModeType.Video);
            // Comes after Aim because OnItemSelected ignores selections while the filter view is
            // inactive.
            FillFilterList();
        }
    }

    private void OnDefaultViewBtnClick(Node go)
    {
        // Any missing link, such as no current fishbowl or no actor, gives null, and the press
        // then does nothing.
        var target = m_fishbowlMode ? Game.FishbowlHandler.CurrentFishbowl?.DefaultTraget : Game.ActorHandler[eActorType.User]?.Actor?.Node;
        if (target is not null && CameraController.Main is { } camera)
        {
            // The range is set before the target, so the move to the new target already has the
            // right limits.
            camera.OrbitCamera.SetDistanceRange(m_fishbowlMode ? s_fishbowlRange : s_avatarRange);
            camera.SetTarget(target, keepDistance: false);
        }
    }

    private void OnCameraTargetChanged()
    {
        // Without a target the last name and friend are left as they were.
        if (CameraController.Main?.GetTarget() is not { } target)
        {
            return;
        }

        UpdateFocusDistance();
        m_selectedFriendTableRowData = m_fishbowlMode ? null : target.Get<Friend>()?.FriendTableRowData;
        // A single friend's name comes first, then that of a group. When neither is there,
        // ShowName gets an empty text and hides the plaque.
        var nameKey = m_selectedFriendTableRowData?.TextcodeName ?? target.Get<GroupFriend>()?.GroupFriendTableRowData?.TextcodeName;
        ShowName(m_fishbowlMode ? NameOf(target.Get<FriendPet>()) : nameKey is null ? "" : Texts.Get(nameKey));
    }

    private string NameOf(FriendPet? pet)
    {
        // The table row gives the name and the bowl's record the level, so a pet lacking either is
        // shown without a name.
        if (pet?.FriendPetTableRowData is not { TextcodeName: { } nameKey } row
            || Game.FishbowlHandler.CurrentFishbowl?.FishbowlData?.GetFriendPetData(pet.SlotNum) is not { } record)
        {
            return "";
        }

        var name = Texts.Get(nameKey);
        // A name key "A" with a stage key "B" gives the text of A followed by the text of B in
        // brackets. A level without a stage key gives the name alone.
        return row.GetTextcodeName(record.level) is { Length: > 0 } stageKey ? $"{name} ({Texts.Get(stageKey)})" : name;
    }

    private void ShowName(string name)
    {
        m_friendNameText.Text = name;
        m_friendNameObj.SetActive(name.Length > 0);
    }

    /// <summary>The buttons of one mode: the large one captures, the small one changes to the other mode.</summary>
    private sealed class CameraBtnData
    {
        public Element obj = null!;
        public UIButton videoBtn = null!;
        public UIButton pictureBtn = null!;
    }
}
