/*
 * Takes the picture or video and runs the view in which it is saved or shared. TakePicture only
 * pauses the game, so a filter can still be tried on the still scene. The image itself is drawn by
 * CoCaptureScreenshot once save or share is pressed. A video is recorded between StartRecording
 * and OnStopRecordBtnClick and is written afterwards. Write sends both kinds to GameMgr, and
 * ShowNotice reports the progress, with OnUpdate timing the notice and the flash.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_CameraScene
{
    private const float FLASH_SEC = 0.35f;
    private const float FLASH_OPACITY = 0.7f;
    private const float NOTICE_SEC = 4f;

    private Element m_saveView = null!;
    private UIButton m_backBtn = null!;
    private UIButton m_saveBtn = null!;
    private UIButton m_shareBtn = null!;
    private UIButton m_stopRecordBtn = null!;
    private Panel m_recordTimeObj = null!;
    private Panel m_recordDot = null!;
    private CountdownText m_recordTimeText = null!;
    private Panel m_flash = null!;
    private Panel m_notice = null!;
    private Panel m_noticeCheck = null!;
    private Image m_noticeSpinner = null!;
    private Label m_noticeText = null!;
    /// <summary>
    /// Seconds until the notice goes. Zero or less hides it, and infinity holds it until ShowNotice
    /// is called again.
    /// </summary>
    private float m_noticeSecondsLeft;

    // Real time throughout, since the game's stands still behind a picture.
    protected override void OnUpdate()
    {
        if (Game.IsRecording)
        {
            // Turns ticks into seconds at 10,000,000 to the second, so 30,000,000 shows as 3.
            m_recordTimeText.Show(Game.RecordTimeStamp / TimeSpan.TicksPerSecond);
        }

        // Infinity less a frame's time is still infinity, which keeps the saving notice up however
        // long the writing takes.
        m_noticeSecondsLeft -= Time.UnscaledDelta;
        m_notice.SetActive(m_noticeSecondsLeft > 0f);
        // Fades by 0.7 / 0.35 = 2 a second, so a frame of 0.1 seconds takes off 0.2. The lower
        // bound stops it at 0.
        m_flash.Opacity = MathF.Max(0f, m_flash.Opacity - Time.UnscaledDelta * FLASH_OPACITY / FLASH_SEC);
    }

    private void TakePicture()
    {
        Game.Pause = true;
        m_flash.Opacity = FLASH_OPACITY;
        ShowSaveView(isRecording: false);
        FillFilterList();
        Game.RequestAppReview();
    }

    private void StartRecording()
    {
        ShowSaveView(isRecording: true);
        // OnUpdate touches the clock only while recording, so without this it would open on the
        // time of the previous video.
        m_recordTimeText.Show(0);
        Game.RecordScreen(true);
    }

    private void OnStopRecordBtnClick(Node go)
    {
        ShowSaveView(isRecording: false);
        Game.RecordScreen(false);
        Game.RequestAppReview();
    }

    /// <summary>
    /// Also runs from OnPop when nothing was captured, and for pictures and videos alike, so both
    /// calls must tolerate having nothing to undo.
    /// </summary>
    private void DropCapture()
    {
        Game.Pause = false;
        Game.CancelRecordScreen();
    }

    /// <summary>
    /// The recording clock stays up after a video stops, and only its dot goes. Saving and sharing
    /// are hidden during a recording, when stopping takes their place.
    /// </summary>
    private void ShowSaveView(bool isRecording)
    {
        m_cameraView.SetActive(false);
        m_filterView.SetActive(m_modeType == ModeType.Picture);
        m_saveView.SetActive(true);
        m_recordTimeObj.SetActive(m_modeType == ModeType.Video);
        m_recordDot.SetActive(isRecording);
        ShowGroup(m_saveBtn, !isRecording);
        ShowGroup(m_shareBtn, !isRecording);
        ShowGroup(m_stopRecordBtn, isRecording);
    }

    private void OnSaveBtnClick(Node go) => Write(Game.SavePicture, Game.SaveVideo);

    private void OnShareBtnClick(Node go) => Write(Game.SharePicture, Game.ShareVideo);

    private void Write(
        Action<Texture, FriendTableRowData?, OnCaptureWrittenEventHandler> writePicture, Action<OnCaptureWrittenEventHandler> writeVideo)
    {
        ShowNotice("capture_saving", isDone: false);
        if (m_modeType == ModeType.Video)
        {
            writeVideo(OnVideoWritten);
        }
        else
        {
            // A picture has to be drawn first, so its writer waits inside the routine's callback,
            // whereas a video already exists and is written at once.
            StartRoutine(CoCaptureScreenshot(picture => writePicture(picture, m_selectedFriendTableRowData, OnPictureWritten)));
        }
    }

    /// <summary>The screenshot is drawn for the purpose, so the controls are gone from it without blinking in the window.</summary>
    private IEnumerator<Wait> CoCaptureScreenshot(Action<Texture> result)
    {
        yield return Wait.EndOfFrame;
        // No yield may come between the two changes of opacity, or a frame without controls would
        // reach the window.
        CachedRect.Opacity = 0f;
        var picture = Util.Screen.Capture();
        CachedRect.Opacity = 1f;
        result(picture);
    }

    private void OnPictureWritten(string? path) => ShowNotice(path is null ? null : "capture_picture_saved", isDone: true);

    private void OnVideoWritten(string? path) => ShowNotice(path is null ? null : "capture_video_saved", isDone: true);

    /// <param name="key">Null takes the notice down.</param>
    private void ShowNotice(string? key, bool isDone)
    {
        m_noticeText.Key = key;
        m_noticeCheck.SetActive(isDone);
        m_noticeSpinner.SetActive(!isDone);
        // No key gives 0 and hides the notice on the next update, a finished job gives 4 seconds,
        // and a running one has no limit.
        m_noticeSecondsLeft = key is null ? 0f : isDone ? NOTICE_SEC : float.PositiveInfinity;
    }
}
