/*
 * Runs the panel where the player starts a free or paid exploration and spends cubes on a weather
 * draw. OnInitialize wires the buttons, and OnSetup fills in the fixed texts and the first state.
 * After that two paths keep it current: ExplorationHandler.OnObtainItemEvent calls Refresh for the
 * amounts and the weather buttons, while OnUpdate polls the run buttons, whose cooldown moves with
 * time. ShowPanel switches between the main content and the two inner panels, and Close uses the
 * same switch to step back. A run that has started, or a weather draw that reports back, removes
 * the popup.
 */
using System.Globalization;

namespace Velmo.Game.UI;

public sealed class UI_ExplorationPopupParam : UIBaseParam
{
    /// <summary>Points at the anglerfish's daily bonus.</summary>
    public bool showPointer;
}

/// <summary>The golem's panel: starts runs, calls the anglerfish, and turns cubes into weather.</summary>
[UIResourcePath("UI/Popup/UI_ExplorationPopup")]
public sealed partial class UI_ExplorationPopup : UIPopup
{
    public const string GOLEM_PORTRAIT = "UI/Icons/Exploration/golem";
    public const string ANGLERFISH_PORTRAIT = "UI/Icons/Exploration/anglerfish";

    private UI_BudgetContainer m_budgetContainer = null!;
    private UIButton m_questionBtn = null!;
    private UIButton m_closeBtn = null!;
    private UI_ExplorationItem m_explorationItem = null!;

    private UI_SliderItem m_sliderItem = null!;
    private UIButton m_freeBtn = null!;
    private Label m_freeBtnAmountText = null!;
    private UI_CountdownItem m_freeBtnCooldown = null!;
    private UIButton m_paidBtn = null!;
    private Label m_fullText = null!;

    private UIButton m_weatherGachaFreeBtn = null!;
    private UIButton m_weatherGachaShellBtn = null!;
    private Label m_weatherDescText = null!;
    private Label m_weatherShortText = null!;

    private Element m_explainPopupObj = null!;
    private UIButton m_explainPopupOkBtn = null!;
    private Element m_maxPopupObj = null!;
    private Label m_maxPopupAmountText = null!;
    private UIButton m_maxPopupOkBtn = null!;

    public bool IsShowExplainPopup => m_explainPopupObj.IsActiveSelf;

    public bool IsShowMaxPopup => m_maxPopupObj.IsActiveSelf;

    /// <summary>
    /// Looked up through GameMgr at each use, so the popup keeps no handler of its own that could
    /// go stale.
    /// </summary>
    private static ExplorationHandler Exploration => GameMgr.Instance.ExplorationHandler;

    private static WeatherGachaHandler WeatherGacha => GameMgr.Instance.WeatherHandler.GachaHandler;

    public static void Open() => UIMgr.Instance.Create<UI_ExplorationPopup>(new UI_ExplorationPopupParam());

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        // A param of another type ends the setup here, before a panel is chosen or a text is
        // filled in.
        if (param is not UI_ExplorationPopupParam opening)
        {
            return;
        }

        m_budgetContainer.SetData([eBudgetType.None, eBudgetType.None, eBudgetType.None, eBudgetType.Ruby, eBudgetType.Shell]);
        m_explorationItem.SetData(eRewardType.Cube_A, OnExplorationItemClickEvent);
        m_freeBtnAmountText.Text = Texts.Format("exploration_run_amount", ExplorationHandler.GENERATE_ITEM_COUNT);
        m_weatherShortText.Text = Texts.Format("exploration_weather_short", WeatherGachaHandler.CUBE_COST);
        SetupAnglerfish(opening.showPointer);
        ShowPanel(m_contentRect);
        Refresh();
        // Called here as well as from OnUpdate, so that the run buttons are right before the first
        // update comes.
        RefreshAnglerfishButtonState();
    }

    /// <summary>Steps back from an inner panel, or else closes.</summary>
    public override void Close(Node? go = null)
    {
        // An inner panel uses up the close request, so leaving from there takes two: the first
        // brings back the main content, and only the second reaches base.Close.
        if (IsShowExplainPopup || IsShowMaxPopup)
        {
            ShowPanel(m_contentRect);
        }
        else
        {
            base.Close(go);
        }
    }

    public void Refresh()
    {
        m_sliderItem.SetData(Exploration.RemainExplorationItemCount, ExplorationHandler.GENERATE_ITEM_COUNT);
        m_explorationItem.UpdateAmount();

        // Two separate tests drive the weather area. Cubes decide whether the buttons are shown,
        // and the pool decides whether they can be pressed. With enough cubes and an empty pool,
        // both buttons are visible but dead, and the description says that the weather is done.
        var hasCubes = User.exploration.IsEnough(eRewardType.Cube_A, WeatherGachaHandler.CUBE_COST);
        var hasWeatherToWin = !WeatherGacha.IsEmptyPool;
        foreach (var button in (ReadOnlySpan<UIButton>)[m_weatherGachaFreeBtn, m_weatherGachaShellBtn])
        {
            button.Node.SetActive(hasCubes);
            button.SetInteractable(hasWeatherToWin);
        }

        Kit.ShowPayable(m_weatherGachaShellBtn, User.wallet.IsEnough(ePurchaseCurrencyType.Shell, (long)WeatherGachaHandler.SHELL_COST));
        // The hint about the cube cost takes the place of the hidden buttons, but only while there
        // is still weather to win. With an empty pool, more cubes would not help.
        m_weatherShortText.SetActive(!hasCubes && hasWeatherToWin);
        m_weatherDescText.Key = hasWeatherToWin ? "exploration_weather_desc" : "exploration_weather_done";
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        // The corner button and both OK buttons share Close, which finds out for itself whether an
        // inner panel is open.
        m_closeBtn.SetClickEvent(Close);
        m_explainPopupOkBtn.SetClickEvent(Close);
        m_maxPopupOkBtn.SetClickEvent(Close);
        m_questionBtn.SetClickEvent(OnQuestionBtnClick);
        m_freeBtn.SetClickEvent(_ => Operate(ExplorationHandler.eOperateType.Free));
        m_paidBtn.SetClickEvent(_ => Operate(ExplorationHandler.eOperateType.Paid));
        m_activePaidUserBtn.SetClickEvent(OnBonusBtnClick);
        m_weatherGachaFreeBtn.SetClickEvent(OnWeatherGachaFreeBtnClick);
        m_weatherGachaShellBtn.SetClickEvent(OnWeatherGachaShellBtnClick);
        // The limit is a constant, so it is written once here. The invariant culture fixes the
        // grouping sign whatever the device's language: 1000 would read 1,000.
        m_maxPopupAmountText.Text = ExplorationHandler.ITEM_LIMIT_COUNT.ToString("N0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The event is static and outlives the popup. Each subscription needs its match in OnDisable,
    /// or a closed popup would stay referenced and would go on being refreshed.
    /// </summary>
    protected override void OnEnable() => ExplorationHandler.OnObtainItemEvent += Refresh;

    protected override void OnDisable() => ExplorationHandler.OnObtainItemEvent -= Refresh;

    protected override void OnUpdate() => RefreshAnglerfishButtonState();

    private void ShowPanel(Element? shown)
    {
        // Panels are compared with the one asked for, so one call both shows it and hides the
        // other two.
        m_contentRect?.SetActive(shown == m_contentRect);
        m_explainPopupObj.SetActive(shown == m_explainPopupObj);
        m_maxPopupObj.SetActive(shown == m_maxPopupObj);
    }

    private void RefreshAnglerfishButtonState()
    {
        RefreshRunButtons();
        RefreshTrial();
        RefreshBonus();
    }

    private void RefreshRunButtons()
    {
        // Being full outranks the cooldown. When full, neither run button shows, only the full
        // text. Otherwise the free button shows when no cooldown runs, and the paid one takes its
        // place while it does. The countdown is given null when there is nothing to count.
        var (isCooldown, isFull) = (Exploration.IsCooldown, Exploration.IsMaxCount);
        m_freeBtn.Node.SetActive(!isCooldown && !isFull);
        m_paidBtn.Node.SetActive(isCooldown && !isFull);
        m_fullText.SetActive(isFull);
        m_freeBtnAmountText.SetActive(!isCooldown);
        m_freeBtnCooldown.SetData(isCooldown ? Exploration.RemainCooldownTime : null);
    }

    private void OnQuestionBtnClick(Node go) => ShowPanel(m_explainPopupObj);

    private void OnExplorationItemClickEvent() => ShowPanel(m_maxPopupObj);

    private void Operate(ExplorationHandler.eOperateType type)
    {
        Log.Info("OnFreeBtnClick");
        // The result comes back through OnOperated, so the popup stays open if the run did not
        // start.
        Exploration.Operate(type, OnOperated);
    }

    private void OnWeatherGachaFreeBtnClick(Node go)
    {
        Log.Info(nameof(OnWeatherGachaFreeBtnClick));
        WeatherGacha.Gacha(eGachaType.Free, OnWeatherDrawn);
    }

    private void OnWeatherGachaShellBtnClick(Node go)
    {
        Log.Info(nameof(OnWeatherGachaShellBtnClick));
        WeatherGacha.Gacha(eGachaType.Shell, OnWeatherDrawn);
    }

    private void OnOperated(bool isStarted)
    {
        if (isStarted)
        {
            // Removes the popup through UIMgr and not through Close, whose override would only
            // step back if an inner panel were open.
            UIMgr.Instance.Remove(this);
        }
    }

    private void OnWeatherDrawn()
    {
        // The popup goes first, and then the handler brings the visibility of the exploration
        // items up to date.
        UIMgr.Instance.Remove(this);
        Exploration.ExplorationItemVisibleUpdate();
    }
}
