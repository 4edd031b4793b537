namespace Velmo.Game.UI;

public sealed class UI_AchievementSceneParam : UIBaseParam;

/// <summary>The awards: achievements, the rewards of friendship, and the pets that have been raised.</summary>
[UIResourcePath("UI/Scene/UI_AchievementScene")]
public sealed partial class UI_AchievementScene : UIScene
{
    private const int ACHIEVEMENT_TAB = 0;
    private const int FRIENDSHIP_TAB = 1;

    private UIButton m_exitBtn = null!;
    private UIButton m_collectionBtn = null!;
    private UI_TitleItem m_titleItem = null!;
    private UI_BudgetContainer m_budgetContainer = null!;
    private UI_ToggleContainer m_toggleContainer = null!;
    private UI_AchievementContainer m_achievementContainer = null!;
    private UI_CommuneAchievementContainer m_communeAchievementContainer = null!;
    private UI_FishbowlAchievementContainer m_fishbowlAchievementContainer = null!;

    private AwardList[] Views => [m_achievementContainer, m_communeAchievementContainer, m_fishbowlAchievementContainer];

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        m_titleItem.SetData(new UI_TitleItemData { logoName = "icon_main_menu04", nameLocalKey = "name_category_achievement" });
        m_budgetContainer.SetData(UI_BudgetContainer.AllBudgets);
        m_toggleContainer.SetData(OnToggleClick);
        Refresh();
        RefreshToggleNewNoti();
    }

    public override void OnPush() => GameMgr.Instance.CameraHandler.Main.ShowUIPostCamera();

    public override void OnPop() => GameMgr.Instance.CameraHandler.Main.HideUIPostCamera();

    public override void Close(Node? go = null)
    {
        base.Close(go);
        UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam());
    }

    public void Refresh() => m_budgetContainer.Refresh();

    public void RefreshToggleNewNoti()
    {
        m_toggleContainer.SetNewNoti(ACHIEVEMENT_TAB, GameMgr.Instance.AchievementHandler.IsReward);
        m_toggleContainer.SetNewNoti(FRIENDSHIP_TAB, GameMgr.Instance.CollectionHandler.IsReward(eCollectionType.All));
    }

    protected override void OnInitialize()
    {
        m_exitBtn.SetClickEvent(Close);
        m_collectionBtn.SetClickEvent(_ => UIMgr.Instance.Create<UI_FriendCollectionScene>(new UI_FriendCollectionSceneParam()));
        m_achievementContainer.SetObtainRewardEventHandler(RefreshToggleNewNoti);
        m_communeAchievementContainer.SetObtainRewardEventHandler(RefreshToggleNewNoti);
    }

    private void OnToggleClick(string toggleName)
    {
        var chosen = Views[m_toggleContainer.IndexOf(toggleName)];
        if (!chosen.Node.IsActiveSelf)
        {
            Array.ForEach(Views, view => view.Node.SetActive(view == chosen));
            chosen.Rebuild();
        }
    }
}
