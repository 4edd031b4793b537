namespace Velmo.Game.Core;

// The tutorial's flow: resuming, moving from step to step, the closing gift and the skip. The steps are in GameMgr.TutorialSteps.
public sealed partial class GameMgr
{
    public const int MAX_TUTORIAL_STEP = 23;

    private const int FIRST_CORAL_IDX = 105001;
    private const int FIRST_FRIEND_IDX = UserFriendData.FIRST_FRIEND_IDX;
    private const int TUTORIAL_ACTOR_LEVEL = 3;
    private const long STARTING_MOONPIECE = 1400;
    private const int GIFT_RUBY = 1000;
    private const int GIFT_SHELL = 300;
    private const int GIFT_COUPONS = 10;

    private Helper? m_helper;
    private bool m_isProcessingTutorialSkip;

    public bool IsTutorialCompleted => CompleteStep == MAX_TUTORIAL_STEP;

    /// <summary>The last step that was completed. Setting it saves.</summary>
    public int CompleteStep
    {
        get => User.tutorial.step;
        set
        {
            User.tutorial.step = value;
            DataMgr.Instance.Save(eUserDataType.Tutorial);
        }
    }

    /// <summary>The step that is showing.</summary>
    public int CurrentStep { get; private set; }

    /// <summary>Starts the tutorial, or resumes it at the nearest step that can begin on the main screen.</summary>
    public void TutorialStart()
    {
        // Nothing is earned or spent before the first step ends, so a balance means that an earlier start has paid already.
        if (CompleteStep <= 0 && User.wallet.moonpiece.IsZero)
        {
            User.wallet.Add(eRewardType.Moonpiece, STARTING_MOONPIECE);
            DataMgr.Instance.Save(eUserDataType.Wallet);
        }

        CurrentStep = CompleteStep switch
        {
            <= 0 => 1,
            <= 4 => 3,
            <= 6 => User.coral.IsOwned(FIRST_CORAL_IDX) ? 11 : 6,
            <= 11 => User.friend.IsOwnedFriend(FIRST_FRIEND_IDX) ? 15 : 11,
            <= 15 => 15,
            _ => MAX_TUTORIAL_STEP,
        };
        UIMgr.Instance.TutorialMode = true;
        Play();
    }

    /// <summary>Grants what the remaining steps would have brought, and restarts the game at the last one.</summary>
    public void TutorialSkip()
    {
        if (m_isProcessingTutorialSkip)
        {
            return;
        }

        m_isProcessingTutorialSkip = true;
        UIMgr.Instance.Remove(UIMgr.Instance.CurrentPopup);
        if (UIMgr.Instance.CurrentScene is not UI_MainScene)
        {
            UIMgr.Instance.Remove(UIMgr.Instance.CurrentScene);
        }

        using (DataMgr.Instance.Transaction())
        {
            GrantSkippedSteps();
            User.tutorial.step = MAX_TUTORIAL_STEP - 1;
            DataMgr.Instance.Save(eUserDataType.All);
        }

        AppMgr.Instance.Restart();
    }

    /// <summary>Shows the current step, unless what it needs is missing.</summary>
    public void Play()
    {
        var number = CurrentStep;
        if (m_isProcessingTutorialSkip || PrepareStep(number) is not { } step)
        {
            return;
        }

        var data = step.Shows with
        {
            displayTargetRoot = step.On?.CachedRootTransform,
            status = step.Status?.Invoke() ?? "",
            completeType = step.IsDone is null ? eCompleteType.Tap : eCompleteType.Poll,
            completeHandler = () => TestStep(step, number),
        };
        Create(step.On, data, step.Delay);
    }

    /// <summary>Lays the overlay on a screen or popup at once, and has it show a step after <paramref name="delay"/> seconds.</summary>
    public void Create(UIBase? target, HelperData data, float? delay = null) => StartRoutine(CoCreate(target, data, delay));

    /// <summary>Saves a step as done. The next one shows a frame later, when the screen has answered the player's click.</summary>
    public void OnComplete(int completeStep)
    {
        if (completeStep == MAX_TUTORIAL_STEP)
        {
            FinishTutorial();
            return;
        }

        CompleteStep = completeStep;
        CurrentStep = completeStep + 1;
        Delay(0f, Play);
    }

    private void UpdateTutorial()
    {
        if (!m_isProcessingTutorialSkip)
        {
            m_helper?.UpdateCustomHandler();
        }
    }

    private IEnumerator<Wait> CoCreate(UIBase? target, HelperData data, float? delay)
    {
        if (!m_helper.IsAlive())
        {
            m_helper = UIComponent.Build<Helper>();
        }

        var helper = m_helper;
        helper.Node.SetParentReset(target?.Node ?? UIMgr.Instance.CachedHUDRootTransform);
        helper.Node.SetActive(true);
        helper.Initialize();
        if (delay is { } seconds)
        {
            yield return Wait.Seconds(seconds);
        }

        helper.SetData(data);
    }

    private void TestStep(TutorialStep step, int number)
    {
        // A finished step is still polled until the next one reaches the overlay.
        if (number != CurrentStep)
        {
            return;
        }

        if (step.Status is not null)
        {
            m_helper?.StatusText.Text = step.Status();
        }

        if (step.IsDone?.Invoke() ?? true)
        {
            step.Then?.Invoke();
            OnComplete(number);
        }
    }

    private void FinishTutorial()
    {
        m_helper?.Retrieve();
        m_helper.SafeDestroy();
        m_helper = null;

        var ui = UIMgr.Instance;
        using (DataMgr.Instance.Transaction())
        {
            CompleteStep = MAX_TUTORIAL_STEP;
            ui.Remove(ui.CurrentPopup);
            var main = ui.Create<UI_MainScene>(new UI_MainSceneParam());
            ui.Remove(ui.CurrentPopup);
            main?.CanvasHider.SetState(true);

            User.wallet.Add(eRewardType.Ruby, GIFT_RUBY);
            User.wallet.Add(eRewardType.Shell, GIFT_SHELL);
            User.wallet.Add(eRewardType.Ads_coupon, GIFT_COUPONS);
            DataMgr.Instance.Save(eUserDataType.Wallet);
        }

        ui.Create<UI_PreorderRewardPopup>(new UI_PreorderRewardPopupParam
        {
            ruby = GIFT_RUBY,
            shell = GIFT_SHELL,
            adsCoupon = GIFT_COUPONS,
            closeEventHandler = OpenFirstAttendance,
        });
        ui.TutorialMode = false;
    }

    private static void OpenFirstAttendance()
    {
        UIMgr.Instance.Remove(UIMgr.Instance.CurrentScene);
        UIMgr.Instance.Create<UI_DailyRewardPopup>(new UI_DailyRewardPopupParam { ForceOpen = true });
    }

    private void GrantSkippedSteps()
    {
        if (User.actor.Avatar.level < TUTORIAL_ACTOR_LEVEL)
        {
            User.actor.Avatar.level = TUTORIAL_ACTOR_LEVEL;
            ActorHandler.ReportLevel();
        }

        if (!User.coral.IsOwned(FIRST_CORAL_IDX))
        {
            var coral = new CoralData { idx = FIRST_CORAL_IDX, level = 1 };
            User.coral.coralDataList.Add(coral);
            Progress.Friends.ReportCoral(coral, isNew: true);
        }

        if (!User.friend.IsOwnedFriend(FIRST_FRIEND_IDX))
        {
            TryGrantFriends(eCreateType.Reward, [FIRST_FRIEND_IDX]);
            CountCreationProgress([FIRST_FRIEND_IDX]);
        }

        if (User.commune.communeLevel == 0)
        {
            ActorHandler.RaiseFriendshipLevel();
        }
    }
}
