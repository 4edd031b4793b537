/*
 * Runs the anglerfish card of the exploration popup. SetupAnglerfish fills it once, and
 * RefreshTrial and RefreshBonus then choose between button and countdown from the exploration
 * state. A trial goes through an advert flow, and the bonus through a server time check that ends
 * in TakeBonus, which swaps this popup for a reward message.
 */
namespace Velmo.Game.UI;

// The anglerfish's card: its trial until it is owned, and its daily bonus from then on.
public sealed partial class UI_ExplorationPopup
{
    private Label m_anglerfishDescText = null!;

    private UI_ButtonItem m_activeFreeUserBtn = null!;
    private UI_CountdownItem m_activeFreeUserTime = null!;

    private UIButton m_activePaidUserBtn = null!;
    private Label m_activePaidUserBtnAmountText = null!;
    private UI_CountdownItem m_activePaidUserTime = null!;
    private Element m_pointerObj = null!;
    /// <summary>
    /// Advert readiness when the trial button was last set up; RefreshTrial compares against it.
    /// </summary>
    private bool m_wasAdvertReady;

    /// <summary>
    /// The trial text gives the duration in minutes: 600 seconds would read as 10.
    /// </summary>
    private void SetupAnglerfish(bool showPointer)
    {
        m_anglerfishDescText.Text = Exploration.IsOwnedAnglerfish
            ? Texts.Get("exploration_anglerfish_owned")
            : Texts.Format("exploration_anglerfish_trial", TimeSpan.FromSeconds(ExplorationHandler.FREE_ANGLERFISH_DURATION).TotalMinutes);
        m_activePaidUserBtnAmountText.Text = $"+{Exploration.AnglerfishCubeRewardAmount}";
        m_pointerObj.SetActive(showPointer);
        OfferTrial();
    }

    private void OfferTrial()
    {
        m_wasAdvertReady = AdvertisementMgr.Instance.IsRewardedAdReady();
        m_activeFreeUserBtn.SetAdvertOffer(_ => OnTrialBtnClick());
    }

    /// <summary>
    /// Sets the advert button up again only when readiness has changed, so repeated calls leave it
    /// alone. The button gives way while the anglerfish is at work, and the countdown then shows
    /// for a trial only, as passing null hides it.
    /// </summary>
    private void RefreshTrial()
    {
        if (m_wasAdvertReady != AdvertisementMgr.Instance.IsRewardedAdReady())
        {
            OfferTrial();
        }

        var isAtWork = Exploration.IsDurationAnglerfish;
        m_activeFreeUserBtn.Node.SetActive(!isAtWork);
        m_activeFreeUserTime.SetData(isAtWork && !Exploration.IsOwnedAnglerfish ? Exploration.RemainAnglerfishDurationTime : null);
    }

    /// <summary>
    /// Three cases: a due bonus shows the button, an owned anglerfish whose bonus is not due shows
    /// the countdown, and one that is not owned shows neither.
    /// </summary>
    private void RefreshBonus()
    {
        var isDue = Exploration.IsCanRewardAnglerfish;
        m_activePaidUserBtn.Node.SetActive(isDue);
        m_activePaidUserTime.SetData(!isDue && Exploration.IsOwnedAnglerfish ? Exploration.RemainAnglerfishRewardCooldownTime : null);
    }

    /// <summary>
    /// Checks the state again at the click, so a trial is not started on top of an active one.
    /// </summary>
    private void OnTrialBtnClick()
    {
        if (Exploration.IsDurationAnglerfish)
        {
            Log.Warning(Exploration.IsOwnedAnglerfish ? "초롱아귀 보유중" : "초롱아귀 활성화중");
            return;
        }

        new AdvertFlow { Grant = BeginTrial, Granted = OfferTrial, AttributionMoment = "anglerfish_trial" }.Run();

        static bool BeginTrial()
        {
            Exploration.UseAnglerfish();
            return true;
        }
    }

    private void OnBonusBtnClick(Node go)
    {
        if (Exploration.IsCanRewardAnglerfish)
        {
            Dialogs.AfterTimeSync(TakeBonus);
        }
    }

    private void TakeBonus()
    {
        // Asked again, because the server's answer may have put the clock back to a day that has had its bonus.
        if (!Exploration.IsCanRewardAnglerfish)
        {
            return;
        }

        Exploration.GetRewardAnglerfish();
        m_pointerObj.SetActive(false);
        // This popup goes before the message appears. The message's handler fires however it is
        // closed, so Open runs in every case.
        UIMgr.Instance.Remove(this);
        UIMgr.Instance.Create<UI_ConfirmIconPopup>(new UI_ConfirmIconPopupParam
        {
            name = Texts.Get("anglerfish_daily_reward_desc_01"),
            iconSpr = Icons.CubeBlue,
            content = Texts.Format("anglerfish_daily_reward_desc_02", Exploration.AnglerfishCubeRewardAmount),
            btnText = Texts.Get("btn_confirm"),
            okBtnEventHandler = Open,
        });
    }
}
