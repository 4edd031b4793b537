/*
 * Runs the daily quest board: the list of quests, the creature of the day and the final reward.
 * Refresh takes a creature's index, fills the board from the player's record and rebuilds the list
 * items, which the recycling list asks for through the IListSource methods. A collected Heart
 * comes back through OnObtainHeart, which sorts the list anew and lets the bar grow. ShowView
 * keeps one of the four views active, and Close depends on that to choose between going back and
 * leaving.
 */
namespace Velmo.Game.UI;

public sealed class UI_DailyQuestPopupParam : UIBaseParam
{
    public int friendIdx;
    public bool isShowChangeBtn;
}

/// <summary>The board of the day's quests, and of the creature whose special action they lead to.</summary>
[UIResourcePath("UI/Popup/UI_DailyQuestPopup")]
public sealed partial class UI_DailyQuestPopup : UIPopup, IListSource
{
    private const float CELL_SIZE = 130f;

    private UI_BudgetContainer m_budgetContainer = null!;
    private Panel m_boardObj = null!;
    private UIButton m_closeBtn = null!;
    private UIButton m_questionBtn = null!;
    private Image m_iconTex = null!;
    private Label m_nameText = null!;
    private Image m_communeIconTex = null!;
    private Panel m_communeDoneObj = null!;
    private UIButton m_changeBtn = null!;
    private UI_SliderItem m_sliderItem = null!;
    private UIButton m_rewardBtn = null!;
    private RecyclingList m_scroller = null!;
    private CountdownText m_remainTimeText = null!;
    private Panel m_explainPopupObj = null!;
    private UIButton m_explainPopupCloseBtn = null!;
    /// <summary>
    /// The cells' source in display order. A cell's data index is a position in this list, so it
    /// holds only until the next sort.
    /// </summary>
    private List<UI_DailyQuestItemData> m_dataList = [];
    /// <summary>
    /// Set by Refresh and read by ShowFriend, so a new creature has to pass through Refresh first.
    /// </summary>
    private int m_friendIdx;

    public static bool IsOpened => UIMgr.Instance.CurrentPopup is UI_DailyQuestPopup;

    public bool IsShowChangePopup => m_changePopupObj.IsActiveSelf;

    public bool IsShowChangeResultPopup => m_changeResultPopupObj.IsActiveSelf;

    public bool IsShowExplainPopup => m_explainPopupObj.IsActiveSelf;

    private static DailyQuestHandler Handler => GameMgr.Instance.DailyQuestHandler;

    private static UserDailyQuestData Board => User.dailyQuest;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        // Puts the popup back on the board, whichever view was last active.
        ShowView(m_boardObj);
        if (param is UI_DailyQuestPopupParam data)
        {
            m_budgetContainer.SetData(UI_BudgetContainer.AllBudgets);
            m_changeBtn.Node.SetActive(data.isShowChangeBtn);
            Refresh(data.friendIdx);
        }
    }

    /// <summary>Goes back to the board from any of the other views, and closes from there.</summary>
    public override void Close(Node? go = null)
    {
        if (IsShowChangePopup || IsShowChangeResultPopup || IsShowExplainPopup)
        {
            // An advert watched for a change is counted only after the change has been shown.
            ShowView(m_boardObj);
            ReloadQuestList();
            return;
        }

        // The main scene may be absent. Only a real close gets this far, not a return to the
        // board.
        UIMgr.Instance.GetScene<UI_MainScene>()?.RefreshDailyQuest();
        base.Close(go);
    }

    public void Refresh(int friendIdx)
    {
        m_friendIdx = friendIdx;
        // An unknown creature leaves its part of the board unchanged, while the completion and the
        // quests are still refreshed.
        if (Tables.Friend[friendIdx] is { } row)
        {
            ShowFriend(m_iconTex, m_nameText);
            var isOwned = User.commune.OwnedCommune(friendIdx, row.SpecialCommuneIdx);
            m_communeDoneObj.SetActive(isOwned);
            m_communeIconTex.SetActive(!isOwned);
            m_communeIconTex.Sprite = IconUtils.Commune.GetSprite(Tables.Commune[row.SpecialCommuneIdx]?.IconActivate);
        }

        ShowCompletion();
        // Quests whose table row is missing are dropped here, so later code can count on a row in
        // each item.
        m_dataList = [.. Board.questDataList.Select(quest => quest.Row).OfType<DailyQuestTableRowData>().Select(DataOf)];
        ReloadQuestList();
    }

    /// <summary>Puts the quests that can be collected first, and those that have been last.</summary>
    public void ReloadQuestList()
    {
        // False sorts before true, so the order is collectable, unfinished, collected, and then by
        // index. With quest 7 collectable, 2 unfinished and 3 collected, the list reads 7, 2, 3.
        m_dataList = [.. m_dataList.OrderBy(data => RankOf(data.dailyQuestTableRowData.Index))];
        m_scroller.Reload();

        static (bool, bool, int) RankOf(int idx) =>
            (Board.GetQuestData(idx) is { IsCompleteAndReward: true }, !Handler.IsObtainableHeart(idx), idx);
    }

    /// <summary>
    /// Redraws the cells without sorting, so the rows keep their places; ReloadQuestList is the one
    /// that moves them.
    /// </summary>
    public void RefreshQuestList() => m_scroller.RefreshCells();

    public int GetNumberOfCells(RecyclingList scroller) => m_dataList.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => CELL_SIZE;

    public IListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        // Cells are reused for other rows, so the data has to be set on each request.
        var cell = scroller.CellFor<UI_DailyQuestItem>(dataIndex);
        cell.SetData(dataIndex, m_dataList[dataIndex]);
        return cell;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_scroller.Source = this;
        m_closeBtn.SetClickEvent(Close);
        m_rewardBtn.SetClickEvent(OnRewardBtnClick);
        m_questionBtn.SetClickEvent(OnQuestionBtnClick);
        m_explainPopupCloseBtn.SetClickEvent(Close);
        InitializeChangeViews();
    }

    protected override void OnUpdate()
    {
        RefreshRemainTimeText();
        if (IsShowChangePopup)
        {
            FollowAdvertCooldown();
        }
    }

    private void RefreshRemainTimeText() => m_remainTimeText.ShowUntil(Board.expireTime);

    private void OnQuestionBtnClick(Node go) => ShowView(m_explainPopupObj);

    private UI_DailyQuestItemData DataOf(DailyQuestTableRowData row) => new(row, OnObtainHeart);

    private void ShowView(Panel shown)
    {
        // Exactly one panel matches, so each call both opens a view and hides the other three.
        foreach (var view in (ReadOnlySpan<Panel>)[m_boardObj, m_changePopupObj, m_changeResultPopupObj, m_explainPopupObj])
        {
            view.SetActive(view == shown);
        }
    }

    private void ShowFriend(Image icon, Label name)
    {
        if (Tables.Friend[m_friendIdx] is { } row)
        {
            icon.Sprite = IconUtils.Friend.GetSprite(row.Icon);
            name.Key = row.TextcodeName;
        }
    }

    private void ShowCompletion()
    {
        m_sliderItem.SetData(Board.QuestCompleteCount, (long)Handler.QuestCount);
        m_rewardBtn.SetInteractable(Handler.IsObtainableReward);
    }

    private void OnObtainHeart(int questIdx, int dataIndex)
    {
        // Asks again at the time of the click, as the cell's button shows the state of its last
        // redraw.
        if (!Handler.IsObtainableHeart(questIdx))
        {
            return;
        }

        Handler.ObtainHeart(questIdx);
        // The cell must be looked up before the list is sorted, because dataIndex may then belong
        // to another quest. If no quest cell is found there, only the effect is skipped.
        if (m_scroller.CellAt(dataIndex) is UI_DailyQuestItem cell)
        {
            m_budgetContainer.ShowExplosionEffect(eRewardType.Heart, cell.RewardBtn.CachedRect.CanvasPosition);
        }

        ReloadQuestList();
        // Starts one below the present count, so with three complete the bar runs from 2 to 3.
        IncreaseProgress(Board.QuestCompleteCount - 1, Board.QuestCompleteCount);
    }

    private void IncreaseProgress(int from, int to)
    {
        var max = Handler.QuestCount;
        // Stops a growth still under way, so that two of them do not write to the slider at once.
        StopAllRoutines();
        // The label rounds the moving value to a whole number: with a maximum of 5, 2.4 reads 2/5
        // and 2.6 reads 3/5. ShowCompletion is handed over as the follow-up, and it sets the exact
        // count and the reward button.
        StartRoutine(ProgressGrowth.CoRun(from, to, value => m_sliderItem.SetData(value, max, $"{value:F0}/{max}"), ShowCompletion));
    }

    private void OnRewardBtnClick(Node go)
    {
        if (Handler.IsObtainableReward)
        {
            Handler.ObtainReward(OnRewardObtained);
        }
    }

    private void OnRewardObtained(bool isNewCommune)
    {
        if (UIMgr.Instance.GetScene<UI_MainScene>() is { } main)
        {
            // The effect plays in the main scene's own budget bar, as this popup is about to
            // close. The button's position is read before that.
            main.BudgetContainer.ShowExplosionEffect(eRewardType.Shell, m_rewardBtn.CachedRect.CanvasPosition);
            Close();
            main.Refresh();
        }

        // Takes the player to the new action, provided that such a creature is in the tank.
        if (isNewCommune)
        {
            GameMgr.Instance.FriendHandler.GetFriendRandom(m_friendIdx)?.OnTouched();
        }
    }
}
