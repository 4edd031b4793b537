/*
 * Runs the awards screen and its three tabs. OnInitialize connects the collection button and the
 * lists, while OnSetup fills the title, the budgets and the tabs. A click on a tab reaches
 * OnToggleClick, which shows that view's list, loads it and renews the dots on the tabs. The
 * achievement and friendship lists also call RefreshToggleNewNoti after a claim, so the dots
 * follow without a change of tab.
 */
namespace Velmo.Game.UI;

public sealed class UI_AchievementSceneParam : UIBaseParam;

/// <summary>The awards: achievements, the rewards of friendship, and the pets that have been raised.</summary>
[UIResourcePath("UI/Scene/UI_AchievementScene")]
public sealed partial class UI_AchievementScene : BlurredMenuScene
{
    /// <summary>
    /// Tab positions count from 0, so each is one less than its eViewType. The bowl tab has no
    /// constant here, as no dot is set on it.
    /// </summary>
    private const int ACHIEVEMENT_TAB = 0;
    private const int FRIENDSHIP_TAB = 1;

    private UIButton m_collectionBtn = null!;
    private UI_TitleItem m_titleItem = null!;
    private UI_BudgetContainer m_budgetContainer = null!;
    private UI_ToggleContainer m_toggleContainer = null!;
    private UI_AchievementContainer m_achievementContainer = null!;
    private UI_CommuneAchievementContainer m_communeAchievementContainer = null!;
    private UI_FishbowlAchievementContainer m_fishbowlAchievementContainer = null!;
    /// <summary>
    /// Starts as None, which no tab position gives, so the first tab to be reported gets past the
    /// check in OnToggleClick and is loaded.
    /// </summary>
    private eViewType m_viewType;

    public enum eViewType
    {
        None = 0,
        Achievement = 1,
        CommuneAchievement = 2,
        FishbowlCollection = 3,
    }

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        m_titleItem.SetData(new UI_TitleItemData { logoName = "icon_main_menu04", nameLocalKey = "name_category_achievement" });
        m_budgetContainer.SetData(UI_BudgetContainer.AllBudgets);
        m_toggleContainer.SetData(OnToggleClick);
        Refresh();
    }

    public void Refresh() => m_budgetContainer.Refresh();

    public void RefreshToggleNewNoti()
    {
        m_toggleContainer.SetNewNoti(ACHIEVEMENT_TAB, GameMgr.Instance.AchievementHandler.IsReward);
        m_toggleContainer.SetNewNoti(FRIENDSHIP_TAB, GameMgr.Instance.CollectionHandler.IsReward(eCollectionType.All));
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_collectionBtn.SetClickEvent(_ => UIMgr.Instance.Create<UI_FriendCollectionScene>(new UI_FriendCollectionSceneParam()));
        m_achievementContainer.SetObtainRewardEventHandler(RefreshToggleNewNoti);
        m_communeAchievementContainer.SetObtainRewardEventHandler(RefreshToggleNewNoti);
    }

    private void OnToggleClick(string toggleName)
    {
        // The third tab, at position 2, gives Achievement + 2, which is FishbowlCollection.
        var viewType = eViewType.Achievement + m_toggleContainer.IndexOf(toggleName);
        // Without this stop, a click on the open tab would load its list all over again.
        if (viewType == m_viewType)
        {
            return;
        }

        m_viewType = viewType;
        m_achievementContainer.Node.SetActive(viewType == eViewType.Achievement);
        m_communeAchievementContainer.Node.SetActive(viewType == eViewType.CommuneAchievement);
        m_fishbowlAchievementContainer.Node.SetActive(viewType == eViewType.FishbowlCollection);
        RefreshList();

        // A card that is put away while it waits to change its medal never reports that.
        RefreshToggleNewNoti();
    }

    /// <summary>
    /// The friendship and bowl lists are handed back their own last view and filter, so a return to
    /// either tab keeps the player's choice there. Loading also picks up whatever changed while the
    /// list was hidden.
    /// </summary>
    private void RefreshList()
    {
        switch (m_viewType)
        {
            case eViewType.Achievement:
                m_achievementContainer.SetData(Tables.Achievement.TableRowDataList.Select(row => new UI_AchievementItemData(row)));
                break;
            case eViewType.CommuneAchievement:
                m_communeAchievementContainer.SetData(m_communeAchievementContainer.ViewType, m_communeAchievementContainer.FilterType);
                break;
            case eViewType.FishbowlCollection:
                m_fishbowlAchievementContainer.SetData(m_fishbowlAchievementContainer.ViewType);
                break;
        }
    }
}
