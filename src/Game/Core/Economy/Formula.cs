namespace Velmo.Game.Core;

/// <summary>
/// The idle economy: what single things produce and cost. Totals and rewards are in <see cref="Core"/>.
/// Big numbers round at every step, so the order of the factors is part of each formula.
/// </summary>
public static partial class Formula
{
    private const float PERCENT = 0.01f;

    /// <summary>The avatar's Moonpiece for one cycle, or for one second, before any bonus.</summary>
    public static BigInteger CharacterCurrentMP(bool normalizedToSec) =>
        Normalize(Cache.Actor.Product, Tables.Actor.Default?.ProductTime ?? 1, normalizedToSec);

    public static BigInteger CharacterNextMP(bool normalizedToSec) =>
        CharacterCurrentMP(normalizedToSec) * (Tables.ActorBalance.Find(User.actor.Avatar.level + 1)?.ProductRate ?? 1);

    public static BigInteger CharacterNextCost() => Cache.Actor.Cost;

    /// <summary>A coral's Moonpiece for one cycle, or for one second, before any bonus; that of level 1 when it is not owned.</summary>
    public static BigInteger CoralCurrentMP(int coralIdx, bool normalizedToSec) =>
        Tables.Coral[coralIdx] is { } row ? Normalize(Cache.Coral.Product[coralIdx], row.ProductTime, normalizedToSec) : 0;

    public static BigInteger CoralNextMP(int coralIdx, bool normalizedToSec)
    {
        int tier = Tables.Coral[coralIdx]?.BalanceTier ?? 0;
        int nextLevel = User.coral.GetCoralLevel(coralIdx) + 1;
        return CoralCurrentMP(coralIdx, normalizedToSec) * (Tables.CoralBalance.Find(tier, nextLevel)?.ProductRate ?? 1);
    }

    /// <summary>The price of the next level, or of creating a coral that is not owned.</summary>
    public static BigInteger CoralNextCost(int coralIdx) => Cache.Coral.Cost[coralIdx];

    public static BigInteger CoralResearchBonus(int coralIdx) => Cache.CoralResearch.Bonus[coralIdx];

    public static BigInteger CoralResearchNextCost(int coralIdx) =>
        Tables.Coral[coralIdx] is null ? 0 : Discounted(Cache.CoralResearch.Cost[coralIdx], eRewardType.Research_discount);

    /// <summary>The fraction of a bubble's value that the commune level adds.</summary>
    public static float CommuneBonus() => GameConfig.Balance.CommuneLevelBonus * User.commune.communeLevel;

    public static BigInteger CommuneNextCost() => Discounted(Cache.Commune.Cost, eRewardType.Friendship_discount);

    public static BigInteger FriendCreationBonus_Moonpiece() => Cache.Friend.MoonpieceBonus;

    public static BigInteger FriendCreationBonus_Heart() => Cache.Friend.HeartBonus;

    /// <summary>The price of one more creature of a kind. Freezes the first price of a kind whose row gives none.</summary>
    public static BigInteger FriendNextCost(int friendIdx)
    {
        if (Tables.Friend[friendIdx] is not { } row)
        {
            return 0;
        }

        BigInteger cost = row.InitCost.IsZero ? User.friend.GetFriendCreationInitCost(friendIdx) : row.InitCost;
        int creations = User.friend.GetFriendCreationCount(friendIdx);
        for (int creation = 1; creation <= creations; creation++)
        {
            cost *= Tables.FriendBalance.Find(creation)?.GetFactor(row.BalanceTier) ?? 1;
        }

        return Discounted(cost, eRewardType.Creation_discount);
    }

    /// <summary>A group creature's bonus at the player's level of it: minutes for the offline limit, otherwise a fraction.</summary>
    public static float GroupFriendBonus(int groupFirendIdx)
    {
        int level = User.groupFriend.GetGroupFriendLevel(groupFirendIdx);
        if (Tables.GroupFriend[groupFirendIdx] is not { } group || Tables.GroupFriendLeveling.Find(groupFirendIdx, level) is not { } row)
        {
            return 0;
        }

        return group.EffectType == eGroupFriendEffectType.EXPAND_OFFLINE_LIMIT ? row.BonusTime : row.Bonus;
    }

    /// <summary>The bonus of the first group creature with that effect.</summary>
    public static float GroupFriendBonus(eGroupFriendEffectType effectType, int? targetIdx = null) =>
        Tables.GroupFriend.Find(effectType, targetIdx) is { } group ? GroupFriendBonus(group.Index) : 0;

    /// <summary>In pieces.</summary>
    public static BigInteger GroupFriendNextCost() => UserGroupFriendData.PIECES_PER_LEVEL;

    private static BigInteger Normalize(BigInteger perCycle, int cycleSec, bool toSec) => toSec ? perCycle * (1f / cycleSec) : perCycle;

    /// <summary>The discounts of the packages bought multiply, and never make anything free.</summary>
    private static BigInteger Discounted(BigInteger price, eRewardType discount)
    {
        foreach (UserPurchaseHistoryRawData package in User.purchaseHistory.packageList)
        {
            if (Tables.ShopPackageReward.Find(package.idx, discount) is { } reward)
            {
                price *= (100 - reward.RewardQuantity) * PERCENT;
                price = price < 1 ? 1 : price;
            }
        }

        return price;
    }
}
