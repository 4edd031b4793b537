/*
 * Runs the attendance calendar, from choosing a season to paying out a day. The season toggle
 * leads to OnSeason, which hands rows to the item container; the container reports pages to
 * OnPageChanged and clicks to OnItemClicked, which opens the details. Collecting goes through
 * OnGetRewardBtnClick: currencies first, then the tick and the save, and a creature last, after
 * the calendar has closed. Close and OnItemClicked both depend on whether the details are open, so
 * the order of these calls matters.
 */
using static Velmo.Game.UI.UI_DailyRewardItemContainer;

namespace Velmo.Game.UI;

public sealed class UI_DailyRewardPopupParam : UIBaseParam
{
    /// <summary>It opens by itself, which it does once a day.</summary>
    public bool ForceOpen;
}

/// <summary>The attendance calendar: a gift for each day on which the player looks in, and a creature on every page.</summary>
[UIResourcePath("UI/Popup/UI_DailyRewardPopup")]
public sealed partial class UI_DailyRewardPopup : UI_BlurringPopup
{
    private UIButton m_exitBtn = null!;
    private Label m_subText = null!;
    private UI_ModelViewItem m_modelViewItem = null!;
    private UI_ToggleContainer m_toggleContainer = null!;
    private UI_DailyRewardItemContainer m_itemContainer = null!;
    private Element m_detailPopupObj = null!;
    private UIButton m_detailBackgroundBtn = null!;
    private UIButton m_detailExitBtn = null!;
    private Image m_iconTex = null!;
    private Label m_dayText = null!;
    private Label m_contentText = null!;
    private UIButton m_receiveBtn = null!;
    private UI_BudgetContainer m_budgetContainer = null!;
    /// <summary>
    /// Counted from 1, as the keys of SeasonDict are looked up; toggle positions count from 0.
    /// </summary>
    private int m_season = 1;
    private AttendanceRewardTableRowData? m_selectedTableRowData;

    public bool IsShowDetailPopup => m_detailPopupObj.IsActiveSelf;

    private static UserAttendanceRewardData Attendance => User.attendanceReward;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_DailyRewardPopupParam opening)
        {
            return;
        }

        // Asking this first moves the calendar on, should the date have changed since anyone last looked.
        var isDue = Attendance.IsCanAttendance && Attendance.IsCanCheckAttendanceReward(Attendance.today);
        // A lastCheckDay of 19 focuses the first toggle, 20 the second: a finished season gives
        // way to the next.
        m_toggleContainer.Focus(Attendance.lastCheckDay / DAYS_PER_SEASON);
        // Has to come before OnItemClicked, which ignores calls while the details are open.
        m_detailPopupObj.SetActive(false);
        if (isDue)
        {
            OnItemClicked(Attendance.today);
        }

        m_budgetContainer.SetData(UI_BudgetContainer.AllBudgets);
        if (opening.ForceOpen)
        {
            // Recorded and saved when the popup opened by itself; an opening by hand leaves the
            // record alone.
            Attendance.CheckForceOpenPopup();
            DataMgr.Instance.Save(eUserDataType.AttendanceReward);
        }
    }

    /// <summary>Closes a day's details first, and only then the calendar.</summary>
    public override void Close(Node? go = null)
    {
        if (IsShowDetailPopup)
        {
            m_detailPopupObj.SetActive(false);
            return;
        }

        base.Close(go);
        UI_MainScene.Reopen();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_exitBtn.SetClickEvent(Close);
        m_detailExitBtn.SetClickEvent(Close);
        m_detailBackgroundBtn.SetClickEvent(Close);
        m_receiveBtn.SetClickEvent(OnGetRewardBtnClick);
        // Set here, before a season is chosen, because the container calls back as soon as it gets
        // rows.
        m_itemContainer.SetEventHandler(OnPageChanged, OnItemClicked);
        m_toggleContainer.SetData(OnSeason);
    }

    /// <summary>
    /// Progress goes first, since it can be what unlocks the creature. Actions are taught in the
    /// callback, once creation has succeeded.
    /// </summary>
    private static void GiveFriend(FriendTableRowData friend, int loginDays)
    {
        Progress.Friends.SetProgress(eUnlockConditionType.LOGIN_DAY_COUNT, loginDays);
        if (friend.IsUnlocked)
        {
            GameMgr.Instance.CreateFriend(eCreateType.Reward, [friend.Index], returnCurrentScene: false, isCreated =>
            {
                if (isCreated)
                {
                    TeachAllActions(friend);
                }
            });
        }
    }

    private static void TeachAllActions(FriendTableRowData friend)
    {
        foreach (var action in friend.CommuneActionList.Where(action => !User.commune.OwnedCommune(friend.Index, action)))
        {
            User.commune.SetCommune(friend.Index, action);
        }

        // One save after the loop instead of one per action.
        DataMgr.Instance.Save(eUserDataType.Commune);
    }

    private void OnSeason(string toggleName)
    {
        m_season = m_toggleContainer.IndexOf(toggleName) + 1;
        // A season missing from the table becomes an empty list.
        m_itemContainer.SetData(m_season, Tables.AttendanceReward.SeasonDict.GetValueOrDefault(m_season) ?? []);
    }

    private void OnPageChanged(int pageNum)
    {
        if (Tables.AttendanceReward.FindFishRewardPageByPage(CELL_PER_ROW, m_season, pageNum) is { } row
            && Tables.Friend[row.RewardIdxList.GetSafe(0)] is { } friend)
        {
            // Season 2, page 3 gives 20 + 3 * 5 = day 35.
            var lastDay = (m_season - 1) * DAYS_PER_SEASON + pageNum * CELL_PER_ROW;
            m_subText.Text = Texts.Format("popup_attendance_reward_desc", lastDay, Texts.Get(friend.TextcodeName));
            m_modelViewItem.SetData(friend, silhouette: false);
        }
    }

    private void OnItemClicked(int index)
    {
        if (IsShowDetailPopup || Tables.AttendanceReward[index] is not { } row)
        {
            return;
        }

        m_selectedTableRowData = row;
        m_detailPopupObj.SetActive(true);
        m_iconTex.Sprite = UI_DailyRewardItem.IconOf(row);
        m_dayText.Text = Texts.Format("popup_attendance_label01", row.LoginDays);
        m_contentText.Text = row.ToString();
        m_receiveBtn.Node.SetActive(Attendance.IsCanCheckAttendanceReward(row.Index));
    }

    private void OnGetRewardBtnClick(Node go)
    {
        // Checked again, though the button is hidden for other days: the state may have changed
        // since the details opened.
        if (m_selectedTableRowData is not { } row || !Attendance.IsCanCheckAttendanceReward(row.Index))
        {
            return;
        }

        // One commit, so that a day can never be ticked off without its creature.
        using var transaction = DataMgr.Instance.Transaction();
        // Hides the details, which are open when this button can be clicked. The Close further
        // down then reaches the calendar itself.
        Close();
        var friend = PayOut(row);
        Attendance.CheckAttendanceReward(row.Index);
        DataMgr.Instance.Save(eUserDataType.Wallet, eUserDataType.AttendanceReward);
        // Comes after the tick, so that the cell is redrawn as collected.
        m_itemContainer.Refresh();
        if (friend is not null)
        {
            Close();
            GiveFriend(friend, row.LoginDays);
        }
    }

    /// <summary>Pays a day's currencies, and answers its creature if it has one.</summary>
    private FriendTableRowData? PayOut(AttendanceRewardTableRowData row)
    {
        FriendTableRowData? friend = null;
        // The reward lists run in parallel: the type at position 1 goes with the index or quantity
        // at position 1. Should a row hold two creatures, the later one is answered.
        foreach (var (i, type) in row.RewardTypeList.Index())
        {
            if (type == eRewardType.Friend)
            {
                friend = Tables.Friend[row.RewardIdxList.GetSafe(i)];
            }
            else
            {
                Pay(type, row.RewardQuantityList.GetSafe(i));
            }
        }

        return friend;
    }

    private void Pay(eRewardType type, int quantity)
    {
        // Moonpieces and hearts are counted in packages: a quantity of 3 adds three times the
        // formula's value. The other listed types are added as they are.
        switch (type)
        {
            case eRewardType.Moonpiece:
                User.wallet.Add(type, Formula.Core.PurchasePackageMoonpieceValue * quantity);
                break;
            case eRewardType.Heart:
                User.wallet.Add(type, Formula.Core.PurchasePackageHeartValue * quantity);
                break;
            case eRewardType.Ruby or eRewardType.Shell or eRewardType.Ads_coupon:
                User.wallet.Add(type, quantity);
                break;
        }

        UI_BudgetContainer.Current?.ShowExplosionEffect(type, CachedRect.CanvasPosition);
    }
}
