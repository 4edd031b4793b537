/*
 * Carries out the two quick suggestions by passing them to the game's handlers. Each request gets
 * a callback that acts on success only, and the callback refreshes as much of the screen as the
 * upgrade can affect, from the budgets and skills alone up to marks, unlocks and promotion.
 */
namespace Velmo.Game.UI;

// What the two quick suggestions do when they are taken.
public sealed partial class UI_MainScene
{
    private void OnQuickCreate(int friendIdx) =>
        Game.CreateFriend(eCreateType.Create, [friendIdx], returnCurrentScene: false, OnSuccess(m_quickCreateContainer.Refresh));

    /// <summary>
    /// The idx counts only for the coral cases; the friendship and actor levels belong to the
    /// player and take none.
    /// </summary>
    private void OnQuickUpgrade(eUpgradePriority priority, int idx)
    {
        switch (priority)
        {
            case eUpgradePriority.FirstResearch:
                Game.CoralHandler.ResearchLevelUpgrade(idx, OnSuccess(RefreshWithUnlocks));
                break;
            case eUpgradePriority.FriendshipLevel:
                Game.ActorHandler.FriendshipLevelUpgrade(OnFriendshipUpgraded);
                break;
            case eUpgradePriority.Research:
                Game.CoralHandler.ResearchLevelUpgrade(idx, OnSuccess(RefreshAll));
                break;
            case eUpgradePriority.NewCoral:
                Game.CoralHandler.Create(idx, OnSuccess(Refresh));
                break;
            case eUpgradePriority.ActorLevel:
                Game.ActorHandler.LevelUpgrade(OnSuccess(RefreshAll));
                break;
            case eUpgradePriority.CoralLevel:
                Game.CoralHandler.LevelUpgrade(idx, OnSuccess(RefreshWithUnlocks));
                break;
        }

        // Runs after every request without looking at its result, while the callbacks refresh the
        // other widgets and only on success.
        m_quickUpgradeContainer.Refresh();
    }

    /// <summary>
    /// Wraps an action as a result callback that drops a failure silently.
    /// </summary>
    private static Action<bool> OnSuccess(Action action) => success =>
    {
        if (success)
        {
            action();
        }
    };

    /// <summary>
    /// Has its own method because this callback carries the unlocked row as well, which OnSuccess
    /// has no place for.
    /// </summary>
    private void OnFriendshipUpgraded(bool success, CommuneUnlockLevelTableRowData? unlocked)
    {
        if (success)
        {
            Dialogs.CommuneUnlocked(unlocked);
            RefreshAll();
        }
    }

    private void RefreshWithUnlocks()
    {
        Refresh();
        RefreshUnlock();
    }

    /// <summary>
    /// The widest refresh, for upgrades that may also change the menu's marks and the promotion on
    /// offer.
    /// </summary>
    private void RefreshAll()
    {
        RefreshNewNoti();
        RefreshWithUnlocks();
        m_promotionItem.SetData(Game.GetPromotionData());
    }
}
