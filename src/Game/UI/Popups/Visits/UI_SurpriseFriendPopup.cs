/*
 * Runs the visitor popup: the current visitor with its points, quests and reward, and a list from
 * which a creature can be opened in the detail view. OnSetup fills the normal view from the user's
 * visit data and FriendVisitHandler; IncreaseProgress later moves the gauge, and RefreshRewardBtn
 * swaps the hint for the button once the reward can be had. The list asks this class for its
 * count, cell size and cells. While Handler.IsRewardAction is set, neither Close nor a click in
 * the list leaves the normal view.
 */
namespace Velmo.Game.UI;

public sealed class UI_SurpriseFriendPopupParam : UIBaseParam;

/// <summary>The visitor, its quests and what it brings if it stays; below them, every creature that may ever visit.</summary>
[UIResourcePath("UI/Popup/UI_SurpriseFriendPopup")]
public sealed partial class UI_SurpriseFriendPopup : UIPopup, IListSource
{
    private const float CELL_SIZE = 115f;
    private const int RUBY_ICON_COUNT = 5;
    /// <summary>
    /// Like the count above, this is the number of icons in the reward effect, not an amount paid.
    /// </summary>
    private const int MOONPIECE_ICON_COUNT = 15;

    private readonly List<UI_SurpriseFriendQuestItem> m_questItemList = [];
    private Panel m_normalViewObj = null!;
    private UI_BudgetContainer m_budgetContainer = null!;
    private UIButton m_closeBtn = null!;
    private Image m_iconTex = null!;
    private Label m_nameText = null!;
    private Image m_rewardFriendIconTex = null!;
    private Label m_rewardMoonpieceText = null!;
    private Element m_rewardCommuneObj = null!;
    private Image m_rewardCommuneIconTex = null!;
    private Element m_rewardRubyObj = null!;
    private UI_SliderItem m_sliderItem = null!;
    private UIButton m_rewardBtn = null!;
    private Label m_hintText = null!;
    private RecyclingList m_scroller = null!;
    private Panel m_detailViewObj = null!;
    private UI_ModelViewItem m_modelViewItem = null!;
    private Label m_friendNameText = null!;
    private Label m_friendDescText = null!;
    private UIButton m_detailCloseBtn = null!;

    public static bool IsOpened => UIMgr.Instance.CurrentPopup is UI_SurpriseFriendPopup;

    private static FriendVisitHandler Handler => GameMgr.Instance.FriendVisitHandler;

    private static IReadOnlyList<FriendVisitTableRowData> Visitors => Tables.FriendVisit.TableRowDataList;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        // Resets the view before the parameter is checked, so a popup set up again does not open
        // on the detail view.
        ShowDetailView(false);
        if (param is not UI_SurpriseFriendPopupParam)
        {
            return;
        }

        // Without a row for the visitor the card, budget and points are left alone, but the quests
        // and the list are still filled.
        if (Tables.Friend[User.friendVisit.visitFriendIdx] is { } row)
        {
            m_budgetContainer.SetData(UI_BudgetContainer.AllBudgets);
            ShowVisitor(row);
            ShowPoints(Handler.CurrentPoint);
            RefreshRewardBtn();
        }

        RefreshQuestList();
        m_scroller.Reload();
    }

    /// <summary>Leaves the detail view first. During the reward's show it does nothing: the show takes the popup down itself.</summary>
    public override void Close(Node? go = null)
    {
        if (m_detailViewObj.IsActiveSelf)
        {
            ShowDetailView(false);
        }
        else if (!Handler.IsRewardAction)
        {
            (UIMgr.Instance.CurrentScene as UI_MainScene)?.RefreshFriendVisit();
            base.Close(go);
        }
    }

    public void RefreshQuestList()
    {
        // Goes by widgets, not quests: a place without a quest gets a null row.
        for (var i = 0; i < m_questItemList.Count; i++)
        {
            m_questItemList[i].SetData(this, User.friendVisit.questDataList.GetSafe(i)?.Row);
        }
    }

    public void IncreaseProgress(int from, int to)
    {
        // Stops a growth still under way first, so that two routines do not write to the same
        // gauge.
        StopAllRoutines();
        StartRoutine(ProgressGrowth.CoRun(from, to, ShowPoints, RefreshRewardBtn));
    }

    public int GetNumberOfCells(RecyclingList scroller) => Visitors.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => CELL_SIZE;

    public IListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.CellFor<UI_SurpriseFriendListItem>(dataIndex);
        cell.SetData(Visitors[dataIndex].FriendIdx, OnItemSelected);
        return cell;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        // Has to be set before OnSetup calls Reload, since the list gets its cells through it.
        m_scroller.Source = this;
        m_rewardBtn.SetClickEvent(OnRewardBtnClick);
        m_closeBtn.SetClickEvent(Close);
        m_detailCloseBtn.SetClickEvent(Close);
    }

    private void ShowVisitor(FriendTableRowData row)
    {
        m_iconTex.Sprite = m_rewardFriendIconTex.Sprite = IconUtils.Friend.GetSprite(row.Icon);
        m_nameText.Key = row.TextcodeName;
        m_rewardMoonpieceText.Text = FriendVisitHandler.MoonpieceReward.ToString();

        // Picks the first commune action the player does not own yet; with two actions and the
        // first owned, that is the second. When all are owned, FirstOrDefault yields the default
        // value, which must have no row in the table for the ruby prize to take the commune's
        // place.
        var nextAction = Tables.Commune[row.CommuneActionList.FirstOrDefault(action => !User.commune.OwnedCommune(row.Index, action))];
        m_rewardRubyObj.SetActive(nextAction is null);
        m_rewardCommuneObj.SetActive(nextAction is not null);
        m_rewardCommuneIconTex.Sprite = IconUtils.Commune.GetSprite(nextAction?.IconActivate);
    }

    /// <summary>
    /// The cast cuts off fractions: 12.7 points show as 12.
    /// </summary>
    private void ShowPoints(float points) => m_sliderItem.SetData((long)points, Handler.NeedPoint);

    private void RefreshRewardBtn()
    {
        // With no visit on and nothing to obtain, both the button and the hint are hidden.
        m_rewardBtn.Node.SetActive(Handler.IsCanObtainable);
        m_hintText.SetActive(Handler.IsVisiting && !Handler.IsCanObtainable);
    }

    /// <summary>
    /// The blur camera goes on and off with the detail view, so a change of view has to come
    /// through here to keep the two in step.
    /// </summary>
    private void ShowDetailView(bool isShown)
    {
        m_normalViewObj.SetActive(!isShown);
        m_detailViewObj.SetActive(isShown);
        if (isShown)
        {
            GameMgr.Instance.CameraHandler.Main.ShowUIPostCamera();
        }
        else
        {
            GameMgr.Instance.CameraHandler.Main.HideUIPostCamera();
        }
    }

    private void OnRewardBtnClick(Node go) => Handler.GetReward(OnRewarded);

    private void OnRewarded(bool isSuccess, List<eRewardType>? rewards)
    {
        foreach (var reward in rewards ?? [])
        {
            m_budgetContainer.ShowExplosionEffect(
                reward, m_rewardBtn.CachedRect.CanvasPosition, reward == eRewardType.Ruby ? RUBY_ICON_COUNT : MOONPIECE_ICON_COUNT);
        }

        // After a success the button is locked against a second press; after a failure it can be
        // tried again.
        m_rewardBtn.SetInteractable(!isSuccess);
    }

    private void OnItemSelected(int friendIdx)
    {
        if (!Handler.IsRewardAction && Tables.Friend[friendIdx] is { } row)
        {
            ShowDetailView(true);
            m_modelViewItem.SetData(row, silhouette: false);
            m_friendNameText.Key = row.TextcodeName;
            m_friendDescText.Key = row.TextcodeDesc;
        }
    }
}
