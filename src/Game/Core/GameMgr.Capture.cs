global using OnCaptureWrittenEventHandler = System.Action<string?>;

namespace Velmo.Game.Core;

// Pictures and videos. Saving or sharing reports the file's path, or null when it could not be written: only a written one counts.
public sealed partial class GameMgr
{
    private const int APP_REVIEW_LEVEL = 50;

    private Recording? m_recording;

    public bool IsRecording => m_recording is { VideoPath: null };

    /// <summary>The length of the recording so far, in ticks of 100 ns.</summary>
    public long RecordTimeStamp => m_recording?.Length.Ticks ?? 0;

    private static IGalleryService Gallery => Runtime.Services.Get<IGalleryService>();

    private static IShareService Sharing => Runtime.Services.Get<IShareService>();

    public void RecordScreen(bool isRecord)
    {
        if (isRecord)
        {
            StartRecording();
        }
        else
        {
            StopRecording(isDelete: false);
        }
    }

    public void CancelRecordScreen() => StopRecording(isDelete: true);

    public void StartRecording()
    {
        if (!IsRecording)
        {
            CancelRecordScreen();
            m_recording = new Recording(CameraHandler.Main.CameraController.Camera);
        }
    }

    /// <param name="isDelete">Throws the recording away, even a finished one, as soon as no save or share needs it.</param>
    public void StopRecording(bool isDelete)
    {
        m_recording?.Stop();
        if (isDelete && m_recording is not null)
        {
            StartRoutine(CoDelete(m_recording));
            m_recording = null;
        }
    }

    /// <param name="selectedFriendTableRowData">The creature that the picture is of, if any.</param>
    public void SavePicture(Texture screenshot, FriendTableRowData? selectedFriendTableRowData, OnCaptureWrittenEventHandler? written)
    {
        StartRoutine(CoWrite(Gallery.SavePictureAsync(screenshot, CaptureName("screenshot")), Count, written));

        void Count()
        {
            if (selectedFriendTableRowData is { } friend)
            {
                CountPhoto(friend, eUnlockConditionType.TAKE_FRIEND_PHOTO, eVisitQuestType.QUEST_PHOTO_SAVE);
            }
        }
    }

    /// <inheritdoc cref="SavePicture"/>
    public void SharePicture(Texture screenshot, FriendTableRowData? selectedFriendTableRowData, OnCaptureWrittenEventHandler? written)
    {
        var message = Texts.Format("share_message_label1", Texts.Get(selectedFriendTableRowData?.TextcodeName ?? "Velmo"));
        StartRoutine(CoWrite(Sharing.SharePictureAsync(screenshot, CaptureName("screenshot"), message), Count, written));

        // The day's quest asks for a shared photo of anything; what a creature asks for is a photo of that creature.
        void Count()
        {
            Progress.DailyQuests.SetProgress(eDailyQuestType.DAILY_QUEST_PHOTO_SHARE, 1);
            if (selectedFriendTableRowData is { } friend)
            {
                CountPhoto(friend, eUnlockConditionType.SHARE_FRIEND_PHOTO, eVisitQuestType.QUEST_PHOTO_SHARE);
            }
        }
    }

    /// <summary>Saves the recording that was stopped last, once its file is finished. With none, nothing happens.</summary>
    public void SaveVideo(OnCaptureWrittenEventHandler? written) => StartRoutine(CoWriteVideo(Gallery.SaveVideoAsync, written));

    /// <summary>Shares what <see cref="SaveVideo"/> would save.</summary>
    public void ShareVideo(OnCaptureWrittenEventHandler? written) => StartRoutine(CoWriteVideo(Sharing.ShareVideoAsync, written));

    /// <summary>Asks for a rating, but only a player who has stayed a while.</summary>
    public void RequestAppReview()
    {
        if (User.actor.Avatar.level >= APP_REVIEW_LEVEL)
        {
            Runtime.Services.Get<IDeviceService>().RequestReview();
        }
    }

    private static string CaptureName(string kind)
    {
        var now = TimeMgr.Instance.CurrentTime;
        return $"{kind}_{now.Year}_{now.Month}_{now.Day}_{now.Hour}_{now.Minute}_{now.Second}";
    }

    private static void CountPhoto(FriendTableRowData friend, eUnlockConditionType condition, eVisitQuestType quest)
    {
        Progress.Friends.SetProgress(condition, friend.Index, 1);
        Progress.Events.SetProgress(condition, friend.Index, 1);
        Progress.EarnCommunePoint(eIngameActionType.TakePhoto);
        Progress.VisitQuests.SetProgress(quest, friend.Index, 1);
    }

    private static void CountVideo() => Progress.Achievements.Set(eAchievementType.VIDEO_RECORD_COUNT, 1);

    private static IEnumerator<Wait> CoDelete(Recording recording)
    {
        yield return Wait.Until(() => recording.Readers == 0);
        recording.Dispose();
    }

    private IEnumerator<Wait> CoWriteVideo(Func<string, string, Task<string>> copy, OnCaptureWrittenEventHandler? written)
    {
        if (m_recording is not { VideoPath: { } file } recording)
        {
            yield break;
        }

        recording.Readers++;
        yield return Wait.Until(() => file.IsCompleted);
        yield return Wait.For(CoWrite(file.IsCompletedSuccessfully ? copy(file.Result, CaptureName("video")) : file, CountVideo, written));
        recording.Readers--;
    }

    private IEnumerator<Wait> CoWrite(Task<string> file, Action count, OnCaptureWrittenEventHandler? written)
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => file.IsCompleted);
        if (file.IsCompletedSuccessfully)
        {
            count();
            written.SafeInvoke(file.Result);
            yield break;
        }

        Quorbelin.Engine.Log.Warning($"A capture could not be written: {file.Exception?.GetBaseException().Message}");
        written.SafeInvoke(null);
        Dialogs.Notify("capture_failed_title", Texts.Get("capture_failed_desc"));
    }
}
