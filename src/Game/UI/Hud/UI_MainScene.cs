/*
 * Runs the main screen: OnSetup decides between tutorial, attendance popup and normal display,
 * then fills the widgets and refreshes them. OnPush and OnPop give camera input and friend bubbles
 * to the player and take them back. While the screen is up, OnUpdate polls a few states on a short
 * timer, and an exploration event renews the event mark. Clicks lead to static handlers that open
 * popups or move the camera. The widget fields are filled by Layout, so it has to come before
 * OnInitialize and OnSetup.
 */
namespace Velmo.Game.UI;

/// <summary>
/// The flag is false unless set, so a screen brought back by Reopen neither starts the tutorial nor
/// gives way to the attendance popup.
/// </summary>
public sealed class UI_MainSceneParam : UIBaseParam
{
    /// <summary>The first main screen of this run.</summary>
    public bool isFirstEntry;

    public override bool IsReusable => true;
}

/// <summary>The display over the tank, and the hub from which every other screen is opened.</summary>
[UIResourcePath("UI/Scene/UI_MainScene")]
public sealed partial class UI_MainScene : UIScene
{
    /// <summary>
    /// Keeps the camera and quest checks in OnUpdate from running on every frame.
    /// </summary>
    private const float POLL_SECONDS = 0.15f;

    /// <summary>The skills down the right edge, top first.</summary>
    public static readonly IReadOnlyList<eSkillType> BarSkills =
        [eSkillType.PRODUCT_AVATAR_IMMEDIATELY, eSkillType.PRODUCT_HEART_AUTO, eSkillType.PRODUCT_INCREASE];

    private UI_BudgetContainer m_budgetContainer = null!;
    private UI_NoticeContainer m_noticeContainer = null!;
    private UI_LogContainer m_logContainer = null!;
    private UI_QuickCreateContainer m_quickCreateContainer = null!;
    private UI_QuickUpgradeContainer m_quickUpgradeContainer = null!;
    private UI_MenuContainer m_mainMenuContainer = null!;
    private UI_SkillContainer m_skillContainer = null!;
    private UI_PromotionItem m_promotionItem = null!;
    private UIButton m_defaultViewBtn = null!;
    private UIButton m_2dayRewardBtn = null!;
    private UIButton m_surpriseBtn = null!;
    private Image m_surpriseIconTex = null!;
    private Graphic m_surprisePercentImg = null!;
    private Panel m_surpriseNewNotiObj = null!;
    private CanvasHider m_canvasHider = null!;
    private float m_timer;

    public static bool IsOpened => UIMgr.Instance.CurrentScene is UI_MainScene;

    public UI_BudgetContainer BudgetContainer => m_budgetContainer;

    public UI_QuickUpgradeContainer QuickUpgradeContainer => m_quickUpgradeContainer;

    public CanvasHider CanvasHider => m_canvasHider;

    private static GameMgr Game => GameMgr.Instance;

    private static CameraController MainCamera => Game.CameraHandler.Main.CameraController;

    private static bool IsAttendanceDue => User.attendanceReward is { IsCanAttendance: true, IsCanForceOpenPopup: true };

    /// <summary>Brings the display back after another screen.</summary>
    public static void Reopen() => UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam());

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        // The rewarded ad is requested only once the tutorial is done, and before the early
        // returns below, so it is also loaded when the attendance popup takes over.
        if (Game.IsTutorialCompleted)
        {
            AdvertisementMgr.Instance.LoadRewardedAd();
        }

        if (param is not UI_MainSceneParam data)
        {
            return;
        }

        // The tutorial has precedence over attendance. It hides the canvas but goes on to the
        // widget setup below, while the attendance branch leaves the method.
        if (data.isFirstEntry && !Game.IsTutorialCompleted)
        {
            Game.TutorialStart();
            m_canvasHider.SetState(false);
        }
        else if (data.isFirstEntry && IsAttendanceDue)
        {
            // This screen steps aside before its widgets are filled, so they get their data only
            // from a later OnSetup.
            UIMgr.Instance.Remove(this);
            Open<UI_DailyRewardPopup>(new UI_DailyRewardPopupParam { ForceOpen = true });
            return;
        }

        // Comes before the refreshes because it hands the widgets the data and handlers that those
        // work on.
        SetUpWidgets();
        Game.CameraHandler.Main.HideUIPostCamera();
        Refresh();
        RefreshNewNoti();
        RefreshUnlock();
        RefreshFriendVisit();
        RefreshDailyQuest();
    }

    public override void OnPush()
    {
        // A first entry may have given way to the attendance popup already.
        if (!Node.IsActiveSelf)
        {
            return;
        }

        MainCamera.OrbitCamera.isInput = true;
        Game.FriendHandler.FriendBubbleController.Show(onlyBubble: false);
        // A target that no longer exists would leave the camera without a subject, so it goes back
        // to the default view. A living target keeps the view the player had.
        if (!MainCamera.GetTarget().IsAlive())
        {
            MainCamera.Reposition(CameraController.DEFAULT_VIEW);
        }
    }

    /// <summary>
    /// Mirrors OnPush: what is switched on there has to be switched off here.
    /// </summary>
    public override void OnPop()
    {
        MainCamera.OrbitCamera.isInput = false;
        Game.FriendHandler.FriendBubbleController.Hide();
    }

    public override void Escape()
    {
        // While either gacha is playing, the exit popup is held back.
        if (!Game.GachaHandler.IsPlaying && !Game.WeatherHandler.GachaHandler.IsPlaying)
        {
            Open<UI_ExitPopup>(new UIBaseParam());
        }
    }

    /// <summary>
    /// Covers only budgets and skills; the marks, visitor, quest and unlocks have their own
    /// methods, which callers add as needed.
    /// </summary>
    public void Refresh()
    {
        m_budgetContainer.Refresh();
        m_skillContainer.Refresh();
    }

    /// <summary>Announces the creatures that have been unlocked since the last look.</summary>
    public void RefreshUnlock()
    {
        // Both trackers are initialised before either flag is read, so that one popup can list the
        // unlocked friends of both, ordinary ones first.
        Progress.Friends.Initialize();
        Progress.Events.Initialize();
        if (Progress.Friends.IsUnlocked || Progress.Events.IsUnlocked)
        {
            Open<UI_FriendUnlockPopup>(new UI_FriendUnlockPopupParam
            {
                friendIdxList = [.. Progress.Friends.UnlockFriendIdxList, .. Progress.Events.UnlockFriendIdxList],
            });
        }
    }

    public void RefreshFriendVisit()
    {
        Game.FriendVisitHandler.Generate();
        // A visit already rewarded, or an index without a table row, gives null and so hides the
        // button.
        var visitor = User.friendVisit.rewarded ? null : Tables.Friend[User.friendVisit.visitFriendIdx];
        m_surpriseBtn.Node.SetActive(visitor is not null);
        if (visitor is not null)
        {
            m_surpriseIconTex.Sprite = IconUtils.Friend.GetSprite(visitor.Icon);
            m_surprisePercentImg.FillAmount = Game.FriendVisitHandler.Progress;
        }
    }

    /// <summary>
    /// A completed quest passes null in place of a list, so no notice is left to take.
    /// </summary>
    public void RefreshDailyQuest() =>
        m_noticeContainer.SetData(Game.DailyQuestHandler.IsComplete ? null : [new UI_NoticeItemData(User.dailyQuest, OnNotice)]);

    protected override void OnInitialize()
    {
        Game.SetLogContainer(m_logContainer);
        m_defaultViewBtn.SetClickEvent(OnDefaultViewBtnClick);
        m_2dayRewardBtn.SetClickEvent(On2DayRewardBtnClick);
        m_surpriseBtn.SetClickEvent(OnSurpriseBtnClick);
        m_canvasHider.SetEvent(OnCanvasHider);
    }

    protected override void OnEnable()
    {
        ExplorationHandler.OnObtainItemEvent += RefreshNewNotiEvent;
        // Catches up on items obtained while the screen was off and not subscribed.
        RefreshNewNotiEvent();
    }

    /// <summary>
    /// Has to pair with OnEnable: without it each return would add another subscription, and the
    /// event would go on reaching a switched-off screen.
    /// </summary>
    protected override void OnDisable() => ExplorationHandler.OnObtainItemEvent -= RefreshNewNotiEvent;

    protected override void OnUpdate()
    {
        m_timer += Time.Delta;
        if (m_timer < POLL_SECONDS)
        {
            return;
        }

        // The timer restarts from zero and drops the excess. With frames of 0.06 seconds it
        // reaches 0.06, 0.12 and 0.18, so the checks run on every third frame.
        m_timer = 0f;
        m_defaultViewBtn.Node.SetActive(MainCamera.IsDefaultTargetNotOriginPos);
        m_surpriseNewNotiObj.SetActive(Game.FriendVisitHandler.IsQuestClear);
        m_noticeContainer.SetNewNoti(Game.DailyQuestHandler.IsQuestClear);
    }

    /// <summary>
    /// The row may be null when a skill type has no table entry; OnSkill then ignores the click.
    /// </summary>
    private static UI_SKillItemData SkillEntry(SkillTableRowData? row) => new() { skillTableRowData = row, clickEventHandler = OnSkill };

    private static void OnSkill(SkillTableRowData? skillTableRowData)
    {
        if (skillTableRowData is not null)
        {
            Open<UI_SkillPopup>(new UI_SkillPopupParam { skillTableRowData = skillTableRowData });
        }
    }

    private static void OnSkillRecharge()
    {
        // Asks again at the click and does not rely on what the button showed at its last refresh.
        if (Game.SkillHandler.IsAvailableRechargeSkill)
        {
            Open<UI_InitialSkillPopup>(new UI_InitialSkillPopupParam());
        }
    }

    private static void OnNotice(int friendIdx)
    {
        // The count has to exceed this: with four friends owned the change button is hidden, with
        // five it is shown.
        const int KINDS_BEFORE_CHANGE_IS_OFFERED = 4;

        Open<UI_DailyQuestPopup>(new UI_DailyQuestPopupParam
        {
            friendIdx = friendIdx,
            isShowChangeBtn = User.friend.OwnedFriendCount > KINDS_BEFORE_CHANGE_IS_OFFERED,
        });
    }

    private static void On2DayRewardBtnClick(Node go) => Open<UI_2DayRewardPopup>(new UI_2DayRewardPopupParam());

    private static void OnSurpriseBtnClick(Node go) => Open<UI_SurpriseFriendPopup>(new UI_SurpriseFriendPopupParam());

    private static void OnDefaultViewBtnClick(Node go)
    {
        // If the camera is already on its default target, resetting the camera mode and target
        // brings it home; from any other target it is repositioned to the default view.
        if (MainCamera.IsDefaultTargeting)
        {
            Game.SetCameraMode(eCameraModeType.Default, resetTarget: true);
        }
        else
        {
            MainCamera.Reposition(CameraController.DEFAULT_VIEW);
        }
    }

    /// <summary>
    /// Supplies data and handlers to the widgets and sets the visibility that depends on the
    /// player's progress. The quick containers and the skill column refresh themselves as part of
    /// SetData.
    /// </summary>
    private void SetUpWidgets()
    {
        m_budgetContainer.SetData(UI_BudgetContainer.AllBudgets);
        m_quickCreateContainer.SetData(OnQuickCreate);
        m_quickUpgradeContainer.SetData(OnQuickUpgrade);
        m_mainMenuContainer.SetData([.. s_menuTypes.Select(type => new UI_MenuItemData(type, OnCreateMenu))]);
        m_skillContainer.SetData(
            [.. BarSkills.Select(Tables.Skill.Find).Select(SkillEntry)],
            new UI_SkillRechargeItemData { clickEventHandler = OnSkillRecharge });
        m_promotionItem.SetData(Game.GetPromotionData());
        // The button goes once all unlock conditions of the gift friend are met.
        m_2dayRewardBtn.Node.SetActive(!User.friend.friendUnlock.IsCompleteUnlockConditionAll(UI_2DayRewardPopup.GIFT_FRIEND_IDX));
        // Follows the menu's SetData because it picks an entry by its position in that list. The
        // entry is hidden once attendance has reached its maximum.
        m_mainMenuContainer.ItemList[IndexOf(eMenuType.Attendance)].Node.SetActive(!User.attendanceReward.IsMaxCount);
    }

    /// <summary>Has every widget run its activation again when the display comes back.</summary>
    private void OnCanvasHider(bool isShow)
    {
        if (isShow)
        {
            // Off and then on, in this order, so that the root ends up active and the widgets'
            // OnEnable runs. The recharge button, for one, uses it to finish a clip that was cut
            // short.
            CachedRootTransform?.SetActive(false);
            CachedRootTransform?.SetActive(true);
        }
    }
}
