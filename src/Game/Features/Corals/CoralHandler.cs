/*
 * Carries out the three coral purchases: a new coral, a level and a research level. Payment comes
 * first; only then are the user data, the reef's model and the progress counters changed and saved
 * inside one DataMgr transaction. The coral's cached formula figures are refreshed before the
 * callback hears true, and a refused purchase reports false. Initialize also sets the reef's stage
 * from the avatar's level and shows its terrain.
 */
namespace Velmo.Game.Features;

/// <summary>Sells corals, their levels and their research. The reef's terrain grows with the avatar's level.</summary>
public sealed partial class CoralHandler : Component
{
    private const float LEVEL_UP_EFFECT_INTERVAL = 0.5f;

    public required CoralController CoralController { get; init; }

    public void Initialize()
    {
        CoralController.Initialize();
        // Must come before the terrain is shown, which picks its clip by Step: at avatar level 250
        // Step becomes 3, but without this call it would still be 1.
        RefreshStep();
        SetTerrainExpansions(instant: true);
    }

    /// <summary>Buys a coral that the avatar's level has unlocked.</summary>
    public void Create(int idx, Action<bool>? result = null)
    {
        // TryUse stands last because it spends: an owned, unknown or still locked coral ends the
        // test before any Moonpieces are taken.
        if (User.coral.IsOwned(idx)
            || Tables.Coral[idx] is not { } row
            || User.actor.Avatar.level < row.UnlockLevel
            || !User.wallet.TryUse(ePurchaseCurrencyType.Moonpiece, Formula.CoralNextCost(idx)))
        {
            result.SafeInvoke(false);
            return;
        }

        using (DataMgr.Instance.Transaction())
        {
            var coral = new CoralData { idx = idx, level = 1 };
            User.coral.coralDataList.Add(coral);
            CoralController.Create(idx, 1);
            Progress.Friends.ReportCoral(coral, isNew: true);
            DataMgr.Instance.Save(eUserDataType.Wallet, eUserDataType.Coral, eUserDataType.Friend);
        }

        GameMgr.Instance.QuickCreateHandler.Initialize();
        Formula.Cache.Coral.Update(idx);
        result.SafeInvoke(true);
    }

    public void LevelUpgrade(int idx, Action<bool>? result = null)
    {
        if (User.coral.GetCoralData(idx) is not { } coral
            || !User.wallet.TryUse(ePurchaseCurrencyType.Moonpiece, Formula.CoralNextCost(idx)))
        {
            result.SafeInvoke(false);
            return;
        }

        using (DataMgr.Instance.Transaction())
        {
            coral.level++;
            CoralController.LevelUp(idx, LEVEL_UP_EFFECT_INTERVAL);
            Progress.Friends.ReportCoral(coral, isNew: false);
            Progress.EarnCommunePoint(eIngameActionType.LevelUpCoral);
            Progress.VisitQuests.SetProgress(eVisitQuestType.QUEST_CORAL_LEVEL, 1);
            DataMgr.Instance.Save(eUserDataType.Wallet, eUserDataType.Coral, eUserDataType.Friend, eUserDataType.FriendVisit);
        }

        Formula.Cache.Coral.Update(idx);
        result.SafeInvoke(true);
    }

    /// <summary>Buys the next research level for Hearts, which also adds a piece to the coral.</summary>
    public void ResearchLevelUpgrade(int idx, Action<bool>? result = null)
    {
        if (User.coral.GetCoralData(idx) is not { } coral)
        {
            result.SafeInvoke(false);
            return;
        }

        // Read before the level rises, so that the payment and CheckPromotion work with the same
        // price.
        var cost = Formula.CoralResearchNextCost(idx);
        var isPaid = User.wallet.TryUse(ePurchaseCurrencyType.Heart, cost);
        if (isPaid)
        {
            RaiseResearchLevel(coral);
        }

        result.SafeInvoke(isPaid);
        GameMgr.Instance.CheckPromotion(cost);
    }

    private void RaiseResearchLevel(CoralData coral)
    {
        // Stays open until the method returns, so the cache update below falls inside it, while
        // the caller's callback runs after it has closed.
        using var transaction = DataMgr.Instance.Transaction();
        coral.researchLevel++;
        // Piece 1 came with the purchase, so research level 1 adds piece 2.
        CoralController.Create(coral.idx, coral.researchLevel + 1);

        // Summed after the increment, so the total includes the level just bought.
        var total = User.coral.GetCoralResearchLevelTotal();
        Progress.Achievements.Set(eAchievementType.CORAL_RESEARCH_LEVEL_TOTAL, total);
        Progress.Friends.SetProgress(eUnlockConditionType.CORAL_RESEARCH_LEVEL, coral.idx, coral.researchLevel);
        Progress.Friends.SetProgress(eUnlockConditionType.CORAL_RESEARCH_LEVEL_TOTAL, total);
        DataMgr.Instance.Save(eUserDataType.Wallet, eUserDataType.Coral, eUserDataType.Achievement, eUserDataType.Friend);
        Formula.Cache.CoralResearch.Update(coral.idx);
    }
}
