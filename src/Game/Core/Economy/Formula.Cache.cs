/*
 * Keeps running products of production, prices and bonuses, so that a high level need not be
 * multiplied out at each reading. The level caches remember the level they have reached, and
 * Update multiplies in the table band of each level gained since then. They only climb: after
 * progress is replaced or a level falls, CleanUp must come first, as UpdateAll does. Between
 * CleanUp and Update the single values read 0 and the coral dictionaries are empty. Friend alone
 * keeps no level and is worked out anew each time.
 */
namespace Velmo.Game.Core;

public static partial class Formula
{
    /// <summary>
    /// The values that are products over every level reached so far. Whoever raises a level updates its cache afterwards,
    /// which costs one multiplication for each level gained.
    /// </summary>
    public static class Cache
    {
        /// <summary>Rebuilds everything from the tables and the progress.</summary>
        public static void UpdateAll()
        {
            Actor.CleanUp();
            Actor.Update();

            Coral.CleanUp();
            CoralResearch.CleanUp();
            // Goes through the whole coral table and not just the corals owned, so each coral in
            // the table has an entry in the dictionaries afterwards.
            foreach (CoralTableRowData row in Tables.Coral.TableRowDataList)
            {
                Coral.Update(row);
                CoralResearch.Update(row);
            }

            Commune.CleanUp();
            Commune.Update();

            Friend.CleanUp();
            Friend.Update();
        }

        /// <summary>
        /// An unknown coral index throws, whereas a missing balance band only logs a warning.
        /// </summary>
        private static CoralTableRowData CoralRow(int coralIdx) =>
            Tables.Coral[coralIdx] ?? throw new ArgumentOutOfRangeException(nameof(coralIdx), coralIdx, "There is no such coral.");

        /// <summary>
        /// Production levels and research levels look up the same bands. Coral takes the product
        /// and upgrade rates from a band, CoralResearch its research ratio.
        /// </summary>
        private static CoralBalanceTableRowData? CoralBand(CoralTableRowData row, int level) =>
            WarnIfMissing(Tables.CoralBalance.Find(row.BalanceTier, level), "[확인 필요] CoralBalanceTableRowData 를 찾을 수 없습니다.");

        /// <summary>
        /// Hands the band back unchanged so that callers can test it in a pattern. On null they
        /// skip the multiplication but have already counted the level, so it is not tried again
        /// until CleanUp.
        /// </summary>
        private static T? WarnIfMissing<T>(T? band, string warning)
            where T : class
        {
            if (band is null)
            {
                Log.Warning(warning);
            }

            return band;
        }

        /// <summary>The avatar's production for one cycle, and the price of its next level.</summary>
        public static class Actor
        {
            private const string MISSING_BAND = "[확인 필요] ActorBalanceTableRowData 을 찾을 수 없습니다.";

            /// <summary>
            /// The level that Product and Cost stand at. 0 means that the starting values have not
            /// been read yet.
            /// </summary>
            private static int s_cachedLevel;

            public static BigInteger Product { get; private set; }

            public static BigInteger Cost { get; private set; }

            public static void CleanUp()
            {
                Product = 0;
                Cost = 0;
                s_cachedLevel = 0;
            }

            public static void Update()
            {
                // The starting values belong to level 1, so the first band applied is that of
                // level 2. Without a default row both values start at 0, and no multiplication
                // lifts them from there.
                if (s_cachedLevel == 0)
                {
                    Product = Tables.Actor.Default?.InitProduct ?? 0;
                    Cost = Tables.Actor.Default?.InitCost ?? 0;
                    s_cachedLevel = 1;
                }

                // Going from a cached level 3 to level 5 multiplies in the bands of 4 and 5. A
                // second call at the same level changes nothing.
                while (s_cachedLevel < User.actor.Avatar.level)
                {
                    s_cachedLevel++;
                    if (WarnIfMissing(Tables.ActorBalance.Find(s_cachedLevel), MISSING_BAND) is { } band)
                    {
                        Product *= band.ProductRate;
                        Cost *= band.UpgradeRatio;
                    }
                }
            }
        }

        /// <summary>Each coral's production for one cycle, and the price of its next level.</summary>
        public static class Coral
        {
            private static readonly Dictionary<int, BigInteger> s_product = [];
            private static readonly Dictionary<int, BigInteger> s_cost = [];
            private static readonly Dictionary<int, int> s_cachedLevel = [];

            public static IReadOnlyDictionary<int, BigInteger> Product => s_product;

            public static IReadOnlyDictionary<int, BigInteger> Cost => s_cost;

            public static void CleanUp()
            {
                s_product.Clear();
                s_cost.Clear();
                s_cachedLevel.Clear();
            }

            public static void Update(int coralIdx) => Update(CoralRow(coralIdx));

            public static void Update(CoralTableRowData row)
            {
                int idx = row.Index;
                // TryAdd succeeds only the first time after a CleanUp, so the starting values are
                // set once and later calls build on the product so far.
                if (s_cachedLevel.TryAdd(idx, 1))
                {
                    s_product[idx] = row.InitProduct;
                    s_cost[idx] = row.InitCost;
                }

                int level = User.coral.GetCoralLevel(idx);
                while (s_cachedLevel[idx] < level)
                {
                    s_cachedLevel[idx]++;
                    if (CoralBand(row, s_cachedLevel[idx]) is { } band)
                    {
                        s_product[idx] *= band.ProductRate;
                        s_cost[idx] *= band.UpgradeRatio;
                    }
                }
            }
        }

        /// <summary>Each coral's research factor, and the price of its next research level.</summary>
        public static class CoralResearch
        {
            private static readonly Dictionary<int, BigInteger> s_bonus = [];
            private static readonly Dictionary<int, BigInteger> s_cost = [];
            private static readonly Dictionary<int, int> s_cachedLevel = [];

            public static IReadOnlyDictionary<int, BigInteger> Bonus => s_bonus;

            public static IReadOnlyDictionary<int, BigInteger> Cost => s_cost;

            public static void CleanUp()
            {
                s_bonus.Clear();
                s_cost.Clear();
                s_cachedLevel.Clear();
            }

            public static void Update(int coralIdx) => Update(CoralRow(coralIdx));

            public static void Update(CoralTableRowData row)
            {
                int idx = row.Index;
                // Research counts from 0, not from 1 as the coral's level does, so research level
                // 1 already earns a factor and applies a band.
                if (s_cachedLevel.TryAdd(idx, 0))
                {
                    s_bonus[idx] = 1;
                    s_cost[idx] = row.ResearchCost;
                }

                int level = User.coral.GetCoralResearchLevel(idx);
                while (s_cachedLevel[idx] < level)
                {
                    s_cachedLevel[idx]++;
                    // Stands outside the band check, so a missing band holds back only the price.
                    // With a bonus of 2, research level 3 gives a factor of 8.
                    s_bonus[idx] *= GameConfig.Balance.ResearchLevelBonus;
                    if (CoralBand(row, s_cachedLevel[idx]) is { } band)
                    {
                        s_cost[idx] *= band.ResearchRatio;
                    }
                }
            }
        }

        /// <summary>The price of the next commune level.</summary>
        public static class Commune
        {
            private const string MISSING_BAND = "[확인 필요] CommuneBalanceTableRowData 를 찾을 수 없습니다.";

            private static int s_cachedLevel;

            public static BigInteger Cost { get; private set; }

            public static void CleanUp()
            {
                Cost = 0;
                s_cachedLevel = 0;
            }

            public static void Update()
            {
                // Here 0 is also a real level: the starting cost is the price of the first level,
                // and it is read again at each call until that level is reached.
                if (s_cachedLevel == 0)
                {
                    Cost = GameConfig.Balance.CommuneStartCost;
                }

                while (s_cachedLevel < User.commune.communeLevel)
                {
                    s_cachedLevel++;
                    if (WarnIfMissing(Tables.CommuneBalance.Find(s_cachedLevel), MISSING_BAND) is { } band)
                    {
                        Cost *= band.CommuneCostRatio;
                    }
                }
            }
        }

        /// <summary>The factors that the creatures owned put on Moonpiece and on Heart.</summary>
        public static class Friend
        {
            public static BigInteger MoonpieceBonus { get; private set; }

            public static BigInteger HeartBonus { get; private set; }

            public static void CleanUp()
            {
                MoonpieceBonus = 0;
                HeartBonus = 0;
            }

            public static void Update()
            {
                BigInteger fromCreatures = 1;
                // Each copy brings the bonus of its own number: three copies of a creature
                // multiply in the rows for 1, 2 and 3. A missing row counts as 1.
                foreach (FriendData friend in User.friend.friendDataList)
                {
                    for (int copy = 1; copy <= friend.count; copy++)
                    {
                        fromCreatures *= Tables.FriendBalanceBonus.Find(copy)?.CreationBonus ?? 1;
                    }
                }

                int visitors = User.friendVisit.OwnedFriendCountAll;
                MoonpieceBonus = Compound(fromCreatures, GameConfig.Balance.FriendVisitMoonpieceBonus, visitors);
                // The first creature adds nothing, so five creatures give the factor to the fourth
                // power. With none owned the count is -1, the loop in Compound does not run, and
                // the bonus stays 1.
                HeartBonus = Compound(1, GameConfig.Balance.FriendBubbleBonus, User.friend.OwnedFriendCountAll - 1);
            }

            private static BigInteger Compound(BigInteger value, float factor, int times)
            {
                for (int i = 0; i < times; i++)
                {
                    value *= factor;
                }

                return value;
            }
        }
    }
}
