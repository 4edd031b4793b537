/*
 * Shows a gift creature, counts down to it and creates it on request. OnSetup reads the waiting
 * time from the creature's LOGIN_ELAPSED_TIME condition into m_amount, and Remaining measures it
 * from the first login. OnUpdate keeps redrawing the countdown and swaps it for the collect button
 * when the time is over. A click goes through Dialogs.AfterTimeSync to Collect, which checks the
 * time again before it records progress and creates the creature.
 */
namespace Velmo.Game.UI;

public sealed class UI_2DayRewardPopupParam : UIBaseParam
{
    /// <summary>
    /// Goes into the title text alone; the wait itself comes from the unlock table.
    /// </summary>
    public int day = 2;
    public int rewardFriendIdx = UI_2DayRewardPopup.GIFT_FRIEND_IDX;
}

/// <summary>Promises a new player a creature for coming back, counts the time down, and hands it over.</summary>
[UIResourcePath("UI/Popup/UI_2DayRewardPopup")]
public sealed partial class UI_2DayRewardPopup : UI_BlurringPopup
{
    public const int GIFT_FRIEND_IDX = 109008;

    private UIButton m_exitBtn = null!;
    private Label m_nameText = null!;
    private Label m_subText = null!;
    private UI_ModelViewItem m_modelViewItem = null!;
    private Element m_timeObj = null!;
    private CountdownText m_timeText = null!;
    private UIButton m_getRewardBtn = null!;

    /// <summary>Seconds from the first login to the gift.</summary>
    private int m_amount;

    public bool IsCanReward => Remaining <= TimeSpan.Zero;

    private TimeSpan Remaining
    {
        get
        {
            var now = TimeMgr.Instance.CurrentTimeUtc;
            // An unknown first login counts as now, so the full wait remains. With m_amount at
            // 86400 and a first login 20 hours ago, 4 hours are left.
            return (User.account.firstLoginDate ?? now).AddSeconds(m_amount) - now;
        }
    }

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_2DayRewardPopupParam gift)
        {
            return;
        }

        m_nameText.Text = Texts.Format("friend_unlock_criteria31", gift.day);
        if (Tables.Friend[gift.rewardFriendIdx] is { } row)
        {
            m_subText.Key = row.TextcodeName;
            m_modelViewItem.SetData(row, silhouette: false);
            // Without such a condition the amount is 0 and no wait is added to the first login.
            m_amount = Tables.FriendUnlockCondition.ConditionsOf(row.Index)
                .FirstOrDefault(condition => condition.ConditionType == eUnlockConditionType.LOGIN_ELAPSED_TIME)?.Amount ?? 0;
            RefreshRemainTimeText();
            m_getRewardBtn.SetClickEvent(OnGetRewardBtnClick);
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_exitBtn.SetClickEvent(Close);
    }

    protected override void OnUpdate() => RefreshRemainTimeText();

    private void RefreshRemainTimeText()
    {
        var left = Remaining;
        var isOver = left < TimeSpan.Zero;
        m_getRewardBtn.Node.SetActive(isOver);
        m_timeObj.SetActive(!isOver);
        m_timeText.Show(left.TotalSeconds);
    }

    private void OnGetRewardBtnClick(Node go) => Dialogs.AfterTimeSync(Collect);

    private void Collect()
    {
        // The clock may have moved in the sync, so the state at the click does not count.
        if (!IsCanReward)
        {
            return;
        }

        // One commit: once the creature is unlocked, the button that leads here is gone.
        using var transaction = DataMgr.Instance.Transaction();
        Close();
        // Recorded first, because the check below asks whether the unlock conditions are complete.
        Progress.Friends.SetProgress(eUnlockConditionType.LOGIN_ELAPSED_TIME, m_amount);
        if (User.friend.friendUnlock.IsCompleteUnlockConditionAll(GIFT_FRIEND_IDX))
        {
            GameMgr.Instance.CreateFriend(eCreateType.Reward, [GIFT_FRIEND_IDX], returnCurrentScene: false);
        }
    }
}
