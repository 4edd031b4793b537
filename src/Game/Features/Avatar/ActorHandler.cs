/*
 * Creates the two avatars and raises the avatar's level and friendship level, passing each new
 * level on to whatever counts it. Initialize sets up the costume conditions, feeds them the saved
 * totals and then creates the actors. The two upgrade methods take payment first and raise a level
 * only if it succeeds; the raise changes the records and saves inside a transaction, then updates
 * the cached formulas.
 */
namespace Velmo.Game.Features;

/// <summary>Makes the avatars, and sells the avatar's levels for Moonpiece and its friendship levels for Hearts.</summary>
public sealed class ActorHandler : Component
{
    public const string BASE_BODY_PATH = "Actor/BaseBody";

    private readonly Dictionary<eActorType, ActorInfo> m_actorInfoDict = [];
    private readonly ActorItemUnlockController m_actorItemUnlockController = new();

    public ActorInfo? this[eActorType type] => m_actorInfoDict.GetValueOrDefault(type);

    public void Initialize()
    {
        // The controller is set up before the totals below are reported to it.
        m_actorItemUnlockController.Initialize();
        using (DataMgr.Instance.Transaction())
        {
            SetProgress(eUnlockConditionType.ACTOR_LEVEL, User.actor.Avatar.level);
            SetProgress(eUnlockConditionType.COMMUNE_RESEARCH_LEVEL, User.commune.communeLevel);
            SetProgress(eUnlockConditionType.TOTAL_NORMAL_FRIEND_COUNT, User.friend.OwnedFriendCountAll);
        }

        CreateActor(eActorType.User);
        CreateActor(eActorType.UserDummy);
    }

    /// <summary>Reports progress to the costumes' conditions, and saves it.</summary>
    public void SetProgress(eUnlockConditionType type, int amount)
    {
        m_actorItemUnlockController.SetProgress(type, amount);
        DataMgr.Instance.Save(eUserDataType.Actor);
    }

    public void LevelUpgrade(Action<bool>? result = null)
    {
        var isPaid = User.wallet.TryUse(ePurchaseCurrencyType.Moonpiece, Formula.CharacterNextCost());
        if (isPaid)
        {
            RaiseLevel();
        }

        // The callback also runs when payment fails, with false, and before the promotion check,
        // which runs either way.
        result.SafeInvoke(isPaid);

        // Read after the raise, so going from level 9 to 10 looks up the milestone for 10.
        var level = User.actor.Avatar.level;
        if (isPaid && Tables.ActorAttribution.Find(level) is { } milestone)
        {
            Runtime.Services.Get<IAnalyticsService>().LogAttribution(milestone.AttributionToken);
        }

        GameMgr.Instance.CheckPromotion(level);
    }

    /// <param name="result">Also gets the commune action that the new level teaches, if any. It is not called at the highest level.</param>
    public void FriendshipLevelUpgrade(Action<bool, CommuneUnlockLevelTableRowData?>? result = null)
    {
        if (User.commune.IsMaxLevel)
        {
            return;
        }

        // Taken before the raise, because the next cost depends on progress; CheckPromotion thus
        // gets the price of this attempt, paid or not.
        var cost = Formula.CommuneNextCost();
        var isPaid = User.wallet.TryUse(ePurchaseCurrencyType.Heart, cost);
        var lesson = isPaid ? RaiseFriendshipLevel() : null;
        result.SafeInvoke(isPaid, lesson);
        GameMgr.Instance.CheckPromotion(cost);
    }

    /// <summary>Reports the avatar's level to everything that counts it.</summary>
    public void ReportLevel()
    {
        var level = User.actor.Avatar.level;
        Progress.Achievements.Set(eAchievementType.ACTOR_LEVEL, level);
        SetProgress(eUnlockConditionType.ACTOR_LEVEL, level);
        Progress.Friends.SetProgress(eUnlockConditionType.ACTOR_LEVEL, level);
    }

    /// <summary>Raises the friendship level without payment, and answers the commune action that it teaches.</summary>
    public CommuneUnlockLevelTableRowData? RaiseFriendshipLevel()
    {
        // The new level is reported to costumes and creatures within the same transaction as the
        // raise. Wallet is among the saved parts although nothing is spent here, which covers the
        // Hearts taken by FriendshipLevelUpgrade.
        using var transaction = DataMgr.Instance.Transaction();
        User.commune.LevelUp(out var lesson);
        SetProgress(eUnlockConditionType.COMMUNE_RESEARCH_LEVEL, User.commune.communeLevel);
        Progress.Friends.SetProgress(eUnlockConditionType.COMMUNE_RESEARCH_LEVEL, User.commune.communeLevel);
        DataMgr.Instance.Save(eUserDataType.Wallet, eUserDataType.Commune, eUserDataType.Actor, eUserDataType.Friend);

        if (lesson is not null)
        {
            GameMgr.Instance.CollectionHandler.Refresh(eCollectionType.Friend);
        }

        Formula.Cache.Commune.Update();
        return lesson;
    }

    private void RaiseLevel()
    {
        using (DataMgr.Instance.Transaction())
        {
            User.actor.Avatar.level++;
            // Unlock is called for every skill in the table at each level gained, after the level
            // has gone up.
            foreach (var skill in Tables.Skill.TableRowDataList)
            {
                GameMgr.Instance.SkillHandler.Unlock(skill.Index);
            }

            ReportLevel();
            Progress.EarnCommunePoint(eIngameActionType.LevelUpActor);
            DataMgr.Instance.Save(
                eUserDataType.Wallet, eUserDataType.Actor, eUserDataType.Skill, eUserDataType.Achievement, eUserDataType.Friend);
        }

        // Runs once the transaction's block has ended, with the new level already in the records.
        GameMgr.Instance.CoralHandler.UpdateTerrainExpansions();
        Formula.Cache.Actor.Update();
    }

    private void CreateActor(eActorType type)
    {
        var info = new ActorInfo(type);
        // TryAdd comes first, so a second call for the same type spawns no second actor. If the
        // template fails to load, the ActorInfo stays registered without an actor, and the indexer
        // still returns it.
        if (m_actorInfoDict.TryAdd(type, info)
            && Runtime.Resources.Load<Template>(BASE_BODY_PATH)?.Invoke().Spawn().Get<Actor>() is { } actor)
        {
            actor.Initialize(type);
            info.SetActor(actor);
        }
    }
}
