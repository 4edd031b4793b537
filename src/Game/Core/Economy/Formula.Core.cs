/*
 * Combines base production, bonuses and the player's progress into the figures that the game pays
 * out or shows. Production for the avatar and for corals passes through WithBonuses, where flags
 * switch the skill and the group bonuses on or off. TotalProduct adds the two up per second, and
 * offline, lucky box and package values build on the total without the skill. Heart rewards build
 * on BubbleValue instead. Nothing is stored here, so each reading computes its figure again from
 * the current progress.
 */
namespace Velmo.Game.Core;

public static partial class Formula
{
    /// <summary>Totals, rewards and the units that packages are measured in.</summary>
    public static class Core
    {
        private const float BASE_OFFLINE_LIMIT_SEC = 7200;
        private const float OFFLINE_SEC_PER_BUBBLE = 10;
        private const int GOLD_BUBBLE_FACTOR = 10;

        public static BigInteger TotalProductPerSec => TotalProduct(applySkillMultiplier: true);

        /// <summary>What rewards are measured in, so that a running skill does not swell them.</summary>
        public static BigInteger TotalProductPerSec_NotSkillEffect => TotalProduct(applySkillMultiplier: false);

        /// <summary>
        /// The group bonus counts in minutes: a bonus of 30 adds 1800 seconds to the base 7200 and
        /// gives 9000.
        /// </summary>
        public static float LimitOfflineTimeSec =>
            TimeSpan.SecondsPerMinute * GroupFriendBonus(eGroupFriendEffectType.EXPAND_OFFLINE_LIMIT) + BASE_OFFLINE_LIMIT_SEC;

        public static BigInteger BubbleValue => GameConfig.Balance.BubbleStartValue * (CommuneBonus() + 1) * FriendCreationBonus_Heart();

        public static BigInteger GoldBubbleValue => BubbleValue * GOLD_BUBBLE_FACTOR;

        public static BigInteger PurchasePackageMoonpieceValue => TotalProductPerSec_NotSkillEffect;

        public static BigInteger PurchasePackageHeartValue => BubbleValue;

        /// <summary>The places that bought packages add to the tank.</summary>
        public static int TankExpand => User.purchaseHistory.packageList.Sum(
            package => Tables.ShopPackageReward.Find(package.idx, eRewardType.Tank_expand)?.RewardQuantity ?? 0);

        /// <summary>How many creatures a tank holds.</summary>
        public static int TankCapacity
        {
            get
            {
                int fromCorals = GameConfig.Friend.Tank.AddTankCapacity * User.coral.coralDataList.Count;
                // The maximum caps the whole sum, bought places included. Starting at 10, with 5
                // for each of 4 corals and 10 bought, the capacity is 40 unless the maximum is
                // lower.
                return Math.Min(GameConfig.Friend.Tank.MaxTankCapacity, GameConfig.Friend.Tank.StartTankCapacity + fromCorals + TankExpand);
            }
        }

        public static BigInteger ActorProduct(bool normalizedToSec, bool applySkillMultiplier, bool applyGroupFriendBonus) =>
            WithActorBonuses(CharacterCurrentMP(normalizedToSec), applySkillMultiplier, applyGroupFriendBonus);

        public static BigInteger NextActorProduct(bool normalizedToSec, bool applySkillMultiplier, bool applyGroupFriendBonus) =>
            WithActorBonuses(CharacterNextMP(normalizedToSec), applySkillMultiplier, applyGroupFriendBonus);

        /// <summary>0 for a coral that is not owned.</summary>
        public static BigInteger CoralProduct(int coralIdx, bool normalizedToSec, bool applySkillMultiplier, bool applyGroupFriendBonus) =>
            User.coral.IsOwned(coralIdx) && Tables.Coral[coralIdx] is not null
                ? WithCoralBonuses(coralIdx, CoralCurrentMP(coralIdx, normalizedToSec), applySkillMultiplier, applyGroupFriendBonus)
                : 0;

        /// <summary>
        /// Unlike CoralProduct, this makes no check of ownership or of the table row itself.
        /// </summary>
        public static BigInteger NextCoralProduct(
            int coralIdx, bool normalizedToSec, bool applySkillMultiplier, bool applyGroupFriendBonus) =>
            WithCoralBonuses(coralIdx, CoralNextMP(coralIdx, normalizedToSec), applySkillMultiplier, applyGroupFriendBonus);

        public static BigInteger CoralProductAll(bool normalizedToSec, bool applySkillMultiplier, bool applyGroupFriendBonus)
        {
            BigInteger total = 0;
            foreach (CoralData coral in User.coral.coralDataList)
            {
                total += CoralProduct(coral.idx, normalizedToSec, applySkillMultiplier, applyGroupFriendBonus);
            }

            return total;
        }

        public static BigInteger OfflineMoonpieceReward(int offlineTimeSec) => TotalProductPerSec_NotSkillEffect * PaidSec(offlineTimeSec);

        /// <summary>
        /// The division is in floating point, so a part of a bubble is paid as well: 25 seconds are
        /// worth 2.5 bubbles.
        /// </summary>
        public static BigInteger OfflineHeartReward(int offlineTimeSec) => BubbleValue * (PaidSec(offlineTimeSec) / OFFLINE_SEC_PER_BUBBLE);

        /// <summary>
        /// The total already holds the group bonuses on production, and the treasure effect is
        /// multiplied on top of them.
        /// </summary>
        public static BigInteger LuckyBoxReward(float multiplier) =>
            TotalProductPerSec_NotSkillEffect * multiplier * GroupFactor(eGroupFriendEffectType.INCREASE_TREASURE_REWARD);

        public static BigInteger LoveBottleReward(float multiplier) =>
            BubbleValue * multiplier * GroupFactor(eGroupFriendEffectType.INCREASE_HEART_LETTER_REWARD);

        private static float PaidSec(int offlineTimeSec) => MathF.Min(offlineTimeSec, LimitOfflineTimeSec);

        /// <summary>
        /// Turns an added fraction into a factor: a bonus of 0.2 becomes 1.2, and a bonus of 0
        /// leaves the product as it is.
        /// </summary>
        private static float GroupFactor(eGroupFriendEffectType effect, int? targetIdx = null) => 1 + GroupFriendBonus(effect, targetIdx);

        private static BigInteger TotalProduct(bool applySkillMultiplier) =>
            ActorProduct(normalizedToSec: true, applySkillMultiplier, applyGroupFriendBonus: true)
            + CoralProductAll(normalizedToSec: true, applySkillMultiplier, applyGroupFriendBonus: true);

        private static BigInteger WithActorBonuses(BigInteger product, bool skill, bool groups) =>
            WithBonuses(product, skill, groups, GroupFactor(eGroupFriendEffectType.INCREASE_AVATAR_MOONPIECE));

        /// <summary>
        /// The research factor goes in before the flags are looked at, so it counts even with skill
        /// and groups both off.
        /// </summary>
        private static BigInteger WithCoralBonuses(int coralIdx, BigInteger product, bool skill, bool groups) => WithBonuses(
            product * CoralResearchBonus(coralIdx), skill, groups, GroupFactor(eGroupFriendEffectType.INCREASE_CORAL_MOONPIECE, coralIdx));

        /// <summary>
        /// The creatures' Moonpiece bonus applies whatever the flags say. The two group factors
        /// multiply and do not add: bonuses of 0.1 for all and 0.2 for its own kind give 1.1 × 1.2
        /// = 1.32, not 1.3.
        /// </summary>
        private static BigInteger WithBonuses(BigInteger product, bool skill, bool groups, float ownGroupFactor)
        {
            product *= FriendCreationBonus_Moonpiece();
            if (skill)
            {
                product *= ProductIncreaseSkill.Multiplier;
            }

            if (groups)
            {
                product *= GroupFactor(eGroupFriendEffectType.INCREASE_ALL_MOONPIECE) * ownGroupFactor;
            }

            return product;
        }
    }
}
