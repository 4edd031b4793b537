/*
 * Runs the exchange from the offer to the result, paid for with Rubies or an advert.
 * OnChangeBtnClick opens the offer, and while it is open OnUpdate calls FollowAdvertCooldown. Both
 * ways of paying end in DrawAnother, which has the board generated again with its quests kept, and
 * then in ShowChangeResult. The views, ShowView, ShowFriend and the current creature's index are
 * shared with the rest of the class.
 */
namespace Velmo.Game.UI;

// Exchanging the creature of the day for another. The quests stay as they are.
public sealed partial class UI_DailyQuestPopup
{
    private Panel m_changePopupObj = null!;
    private UIButton m_changePopupCloseBtn = null!;
    private Image m_changePopupIconTex = null!;
    private Label m_changePopupNameText = null!;
    private UI_ButtonItem m_changePopupAdsBtn = null!;
    private Element m_changePopupCooldownObj = null!;
    private CountdownText m_changePopupAdsBtnCooldownTimeText = null!;
    private UI_ButtonItem m_changePopupOkBtn = null!;
    private Panel m_changeResultPopupObj = null!;
    private UIButton m_changeResultPopupCloseBtn = null!;
    private Image m_changeResultPopupIconTex = null!;
    private Label m_changeResultPopupNameText = null!;
    private UIButton m_changeResultPopupOkBtn = null!;

    private static bool IsCanChangeWatchAds => Board.IsCanChangeWatchAds(TimeMgr.Instance.CurrentTimeUtc);

    private static bool CanPayForChange => User.wallet.IsEnough(ePurchaseCurrencyType.Ruby, (long)DailyQuestHandler.CHANGE_COST);

    /// <summary>
    /// Returns true because AdvertFlow takes it as its Grant; the Ruby path ignores the result.
    /// </summary>
    private static bool DrawAnother(bool watchVideoAds)
    {
        Board.Generate(TimeMgr.Instance.CurrentTimeUtc, keepQuest: true, watchVideoAds);
        return true;
    }

    private void InitializeChangeViews()
    {
        m_changeBtn.SetClickEvent(OnChangeBtnClick);
        m_changePopupCloseBtn.SetClickEvent(Close);
        m_changeResultPopupCloseBtn.SetClickEvent(Close);
        m_changeResultPopupOkBtn.SetClickEvent(Close);
    }

    private void OnChangeBtnClick(Node go)
    {
        ShowView(m_changePopupObj);
        ShowFriend(m_changePopupIconTex, m_changePopupNameText);
        m_changePopupOkBtn.SetData(ePurchaseCurrencyType.Ruby, DailyQuestHandler.CHANGE_COST, CanPayForChange, OnChangePopupOkBtnClick);
        RefreshAdvertOffer();
    }

    private void FollowAdvertCooldown()
    {
        m_changePopupAdsBtnCooldownTimeText.ShowUntil(Board.changeWatchAdsNextTime);
        // The countdown still showing after the wait has ended means the offer is out of date. The
        // refresh hides it, so this succeeds once for each wait and not on every update.
        if (m_changePopupCooldownObj.IsActiveSelf && IsCanChangeWatchAds)
        {
            RefreshAdvertOffer();
        }
    }

    private void RefreshAdvertOffer()
    {
        // Three outcomes are possible: the countdown during the wait, the button when a coupon or
        // a loaded advert is at hand, and neither when the wait is over but both are lacking.
        var isOffered = IsCanChangeWatchAds && (User.wallet.adsCoupon > 0 || AdvertisementMgr.Instance.IsRewardedAdReady());
        m_changePopupCooldownObj.SetActive(!IsCanChangeWatchAds);
        m_changePopupAdsBtn.Node.SetActive(isOffered);
        m_changePopupAdsBtn.SetAdvertOffer(OnChangePopupAdsBtnClick);
    }

    private void OnChangePopupOkBtnClick(bool canPay)
    {
        if (canPay)
        {
            // The price is charged only after the time sync, because the new draw is stamped with
            // the current time.
            Dialogs.AfterTimeSync(ChangeForRubies);
        }
    }

    private void ChangeForRubies()
    {
        using var transaction = DataMgr.Instance.Transaction();
        // Checks the balance again, since canPay was worked out when the offer was opened. If the
        // Rubies no longer suffice, nothing is drawn.
        if (User.wallet.TryUse(ePurchaseCurrencyType.Ruby, (long)DailyQuestHandler.CHANGE_COST))
        {
            DataMgr.Instance.Save(eUserDataType.Wallet);
            DrawAnother(watchVideoAds: false);
            ShowChangeResult();
        }
    }

    private void OnChangePopupAdsBtnClick(bool canPay) =>
        new AdvertFlow
        {
            Grant = static () => DrawAnother(watchVideoAds: true),
            Granted = ShowChangeResult,
            AttributionMoment = "daily_quest_change",
        }.Run();

    private void ShowChangeResult()
    {
        // Must come before ShowFriend, which reads the index that Refresh stores; otherwise the
        // result would show the previous creature.
        Refresh(Board.friendIdx);
        ShowView(m_changeResultPopupObj);
        ShowFriend(m_changeResultPopupIconTex, m_changeResultPopupNameText);
    }
}
