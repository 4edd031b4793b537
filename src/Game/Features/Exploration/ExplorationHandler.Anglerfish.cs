namespace Velmo.Game.Features;

// The anglerfish: borrowed for a while with an advert, or owned for good through its package.
public sealed partial class ExplorationHandler
{
    /// <summary>The seconds of a trial.</summary>
    public const int FREE_ANGLERFISH_DURATION = 900;

    /// <summary>The daily bonus of an owned anglerfish, before any doubling.</summary>
    public const int CUBE_REWARD_AMOUNT = 300;

    private const string ANGLERFISH_LOG_KEY = "anglerfish";
    private const float FOCUS_DISTANCE = 3f;
    private const float FOCUS_SEC = 1.5f;

    public required ExplorationAnglerfish Anglerfish { get; init; }

    public required SchoolController AnglerfishSchoolController { private get; init; }

    public bool IsOwnedAnglerfish => Record.anglerfish.Owned;

    /// <summary>It is at work: owned, or on trial.</summary>
    public bool IsDurationAnglerfish => IsOwnedAnglerfish || Now <= Record.anglerfish.expireDurationTime;

    public TimeSpan RemainAnglerfishDurationTime => Record.anglerfish.expireDurationTime - Now;

    public bool IsCanRewardAnglerfish => IsOwnedAnglerfish && Record.anglerfish.expireRewardCooldownTime <= Now;

    public TimeSpan RemainAnglerfishRewardCooldownTime => Record.anglerfish.expireRewardCooldownTime - Now;

    public int AnglerfishCubeRewardAmount => CUBE_REWARD_AMOUNT * CubeMultiple;

    public void InitializeAnglerfish()
    {
        if (!IsDurationAnglerfish)
        {
            return;
        }

        Anglerfish.Create(reposition: true, createCompleted: null);
        if (!IsOwnedAnglerfish)
        {
            LogTrial();
        }
    }

    /// <summary>Begins a trial. At its first arrival the popup makes way for a look at it.</summary>
    public void UseAnglerfish()
    {
        if (IsDurationAnglerfish)
        {
            return;
        }

        Record.anglerfish.expireDurationTime = Now.AddSeconds(FREE_ANGLERFISH_DURATION);
        DataMgr.Instance.Save(eUserDataType.Exploration);
        Anglerfish.Create(reposition: false, () =>
        {
            UIMgr.Instance.Remove(UIMgr.Instance.CurrentPopup);
            FocusAnglerfish(UI_ExplorationPopup.Open);
        });
        LogTrial();
    }

    /// <summary>Its package has been bought, which ends any trial.</summary>
    public void GetAnglerfish()
    {
        Record.anglerfish.expireDurationTime = DateTime.MinValue;
        DataMgr.Instance.Save(eUserDataType.Exploration);
        Anglerfish.Create(reposition: false, () => FocusAnglerfish(finished: null));
        GameMgr.Instance.DeleteLog(ANGLERFISH_LOG_KEY);
    }

    /// <summary>Pays the daily bonus, which is then due again with the next day's first moment.</summary>
    public void GetRewardAnglerfish()
    {
        Record.anglerfish.expireRewardCooldownTime = Now.Date.AddDays(1).AddSeconds(-1);
        Record.AddItem(eRewardType.Cube_A, AnglerfishCubeRewardAmount);
        DataMgr.Instance.Save(eUserDataType.Exploration);
        AnnounceCubes();
    }

    private static void LogTrial() => GameMgr.Instance.LogTimer(
        IconUtils.Log.GetSprite("anglerfish"), "status_cube_collecting_log", Record.anglerfish.expireDurationTime, ANGLERFISH_LOG_KEY);

    private void FocusAnglerfish(OnEventHandler? finished) =>
        CameraController.Main?.Focus(Anglerfish.Node.Position, FOCUS_DISTANCE, FOCUS_SEC, finished);
}
