namespace Velmo.Game.Core;

/// <summary>The game's hub: it brings everything up in order, and every part reaches the feature handlers through it.</summary>
public sealed partial class GameMgr : Singleton<GameMgr>, IBootTarget
{
    private const string MUSIC = "velmo";
    private const string AMBIENCE = "underwater";

    /// <summary>The game is minimised or in the background, and was logged out on going there.</summary>
    private bool m_isAway;

    public CameraHandler CameraHandler { get; init; } = null!;

    public SkillHandler SkillHandler { get; init; } = null!;

    public ActorHandler ActorHandler { get; init; } = null!;

    public CoralHandler CoralHandler { get; init; } = null!;

    public FriendHandler FriendHandler { get; init; } = null!;

    public FriendVisitHandler FriendVisitHandler { get; init; } = null!;

    public GroupFriendHandler GroupFriendHandler { get; init; } = null!;

    public AchievementHandler AchievementHandler { get; init; } = null!;

    public CollectionHandler CollectionHandler { get; init; } = null!;

    public GachaHandler GachaHandler { get; init; } = null!;

    public QuickCreateHandler QuickCreateHandler { get; init; } = null!;

    public QuickUpgradeHandler QuickUpgradeHandler { get; init; } = null!;

    public PathHandler PathHandler { get; init; } = null!;

    public ExplorationHandler ExplorationHandler { get; init; } = null!;

    public WeatherHandler WeatherHandler { get; init; } = null!;

    public EventHandler EventHandler { get; init; } = null!;

    public DailyQuestHandler DailyQuestHandler { get; init; } = null!;

    public FishbowlHandler FishbowlHandler { get; init; } = null!;

    public bool Initialized { get; private set; }

    /// <summary>Freezes the world. The UI runs on unscaled time and goes on.</summary>
    public bool Pause
    {
        get => Time.Scale == 0f;
        set => Time.Scale = value ? 0f : 1f;
    }

    /// <summary>Starts the game, unless this client is older than <paramref name="appBundleVersion"/> allows.</summary>
    public void Initialize(int? appBundleVersion = null)
    {
        if (GameConfig.App.BundleVersion < appBundleVersion)
        {
            AskForUpdate();
            return;
        }

        Tables.Initialize();
        if (!DataMgr.Instance.Load())
        {
            return;
        }

        Formula.Cache.UpdateAll();
        InitializeHandlers();
        InitializeBudgetGenerator();
        InitializeSetting(User.option);

        SoundMgr.Instance.Play(SoundMgr.eSoundType.Bgm, MUSIC);
        SoundMgr.Instance.Play(SoundMgr.eSoundType.Environment, AMBIENCE);
        InitializeServices();

        // The title soon points the camera elsewhere, but a quick player is past it by then.
        SetCameraMode(eCameraModeType.Default, resetTarget: true);
        UIMgr.Instance.Create<UI_TitleScene>(new UI_TitleSceneParam());
        Initialized = true;
        Login(launch: true);
    }

    protected override void OnWake()
    {
        if (EnvConfig.IsShowFPS)
        {
            UIMgr.Instance.ShowFPS();
        }

        if (EnvConfig.IsShowAppVersion)
        {
            UIMgr.Instance.ShowAppVersion();
        }

        Quorbelin.Engine.Log.IsVerbose = EnvConfig.IsDebugLog;
    }

    protected override void OnUpdate()
    {
        if (Initialized)
        {
            UpdateBudgetGenerator();
        }
    }

    protected override void OnLateUpdate() => UpdateTutorial();

    protected override void OnAppPause(bool paused)
    {
        m_isAway = paused;
        m_recording?.SetPaused(paused);
        if (paused)
        {
            Logout();
        }
        else
        {
            Login(launch: false);
        }
    }

    /// <summary>A window closed while minimised was left when it was minimised: stamping it again would lose the time since.</summary>
    protected override void OnAppQuit()
    {
        if (!m_isAway)
        {
            Logout();
        }
    }

    private void AskForUpdate()
    {
        if (DataMgr.Instance.Load())
        {
            SetLanguage(User.option.language);
            UIMgr.Instance.Create<UI_UpdatePopup>(new UI_UpdatePopupParam());
        }
    }

    public void InitializeHandlers()
    {
        CameraHandler.Initialize();
        SkillHandler.Initialize();
        ActorHandler.Initialize();
        CoralHandler.Initialize();
        FriendHandler.Initialize();
        FriendVisitHandler.Initialize();
        GroupFriendHandler.Initialize();
        AchievementHandler.Initialize();
        CollectionHandler.Initialize();
        GachaHandler.Initialize();
        QuickCreateHandler.Initialize();
        QuickUpgradeHandler.Initialize();
        ExplorationHandler.Initialize();
        WeatherHandler.Initialize();
        EventHandler.Initialize();
        DailyQuestHandler.Initialize();
        FishbowlHandler.Initialize();
    }

    private void InitializeServices()
    {
        CloudSaveMgr.Instance.ShowIndicator = UIMgr.Instance.ShowIndicator;
        CloudSaveMgr.Instance.HideIndicator = UIMgr.Instance.HideIndicator;
        LocalNotificationMgr.Instance.Initialize();

        var device = Runtime.Services.Get<IDeviceService>();
        device.InitializeSocial();
        Runtime.Services.Get<IAnalyticsService>().EnableCollection();
        StartRoutine(CoInitializeAdverts(device.RequestTrackingConsentAsync()));
    }

    /// <summary>Adverts start once the question of consent has been answered, whichever way.</summary>
    private IEnumerator<Wait> CoInitializeAdverts(Task consent)
    {
        yield return Wait.Until(() => consent.IsCompleted);
        AdvertisementMgr.Instance.Initialize(OnWatchVideoAds);
    }
}
