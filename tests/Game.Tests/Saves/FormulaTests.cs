/*
 * Checks the production, price and reward formulas, which combine Progress with factors held in
 * Formula.Cache. Tests that set levels directly on Progress refresh the cache before they read a
 * formula, because the cached factors do not follow such a change by themselves. Many expected
 * values are spelled out as products, which shows where each multiplier enters.
 */
namespace Velmo.Game.Tests.Saves;

public sealed class FormulaTests : SaveFixture
{
    [Fact]
    public void LevelsCompoundByTheirBandsWhetherReachedInStepsOrRebuilt()
    {
        Assert.Equal([100, 500, 80, 200, 1, 1000, 1500], LevelFigures());
        Assert.True(Formula.Core.CoralProduct(CORAL, false, false, false).IsZero);

        var coral = new CoralData { idx = CORAL };
        Progress.coral.coralDataList.Add(coral);
        for (int level = 1; level <= 3; level++)
        {
            // The avatar runs one level ahead and ends at 4 while the others end at 3. That gives
            // three steps for its production (2 * 2 * 5), two for the coral's (2 * 2) and three
            // for research (1.5 cubed is 3.375).
            Progress.actor.Avatar.level = level + 1;
            coral.level = coral.researchLevel = Progress.commune.communeLevel = level;
            Formula.Cache.Actor.Update();
            Formula.Cache.Coral.Update(CORAL);
            Formula.Cache.CoralResearch.Update(CORAL);
            Formula.Cache.Commune.Update();
        }

        float[] expected = [100 * 2 * 2 * 5, 500 * 3 * 3 * 10, 80 * 2 * 2, 200 * 4 * 4, 3.375f, 1_000_000, 1500 * 8];
        Assert.Equal(expected, LevelFigures());
        // A full rebuild must land on the same figures as the three single steps.
        Formula.Cache.UpdateAll();
        Assert.Equal(expected, LevelFigures());
        Assert.Equal((2500, 80), (Formula.CharacterNextMP(true).Value, Formula.CoralNextMP(CORAL, true).Value));

        // Nothing was saved, so loading brings back a new player, and the rebuild must drop the
        // old factors.
        Saver.Load();
        Formula.Cache.UpdateAll();
        Assert.Equal([100, 500, 80, 200, 1, 1000, 1500], LevelFigures());
    }

    [Fact]
    public void CreaturesVisitorsResearchAndGroupsAllMultiplyProductionAndRewards()
    {
        Progress.coral.coralDataList.Add(new CoralData { idx = CORAL, level = 1, researchLevel = 1 });
        Array.ForEach([COMMON_FISH, COMMON_FISH, SHARK], Progress.friend.AddFriend);
        Progress.friendVisit.AddFriend(109141);
        Progress.commune.communeLevel = 2;
        Array.ForEach([1, 2, 3, 4, 5, 6], Progress.groupFriend.SetGroupFriend);
        Formula.Cache.UpdateAll();

        const float CREATURES = 2 * 1.5f * 2 * 3;
        // CREATURES comes to 18, the two terms here to 3600 and 675, and PER_SECOND to 4275;
        // BUBBLE is 600.
        const float PER_SECOND = (25 * CREATURES * 2 * 4) + (10 * 1.5f * CREATURES * 2 * 1.25f);
        const float BUBBLE = 100 * 1.5f * 2 * 2;
        Assert.Equal(100 * CREATURES, Formula.Core.ActorProduct(false, false, applyGroupFriendBonus: false).Value);
        Assert.Equal(PER_SECOND, Formula.Core.TotalProductPerSec.Value);
        Assert.Equal(BUBBLE * 10, Formula.Core.GoldBubbleValue.Value);
        // An absence of 20,000 seconds pays for only 9,000, and a negative one pays nothing.
        Assert.Equal(PER_SECOND * 9000, Formula.Core.OfflineMoonpieceReward(20_000).Value);
        Assert.True(Formula.Core.OfflineMoonpieceReward(-5).IsZero);
        Assert.Equal(BUBBLE * 3.5f, Formula.Core.OfflineHeartReward(35).Value);
        Assert.Equal(PER_SECOND * 60 * 1.5f, Formula.Core.LuckyBoxReward(60).Value);
        Assert.Equal(BUBBLE * 20 * 1.75f, Formula.Core.LoveBottleReward(20).Value);
    }

    [Fact]
    public void CreationPricesGrowByTierAndAKindWithoutOneFreezesItsOwn()
    {
        Array.ForEach([COMMON_FISH, COMMON_FISH, SHARK], Progress.friend.IncreaseFriendCreationCount);
        Assert.Equal([3000, 1, 250, 0], new[] { COMMON_FISH, SHARK, UNPRICED_FISH, 1 }.Select(idx => Formula.FriendNextCost(idx).Value));

        KillAndStartAgain();
        Progress.actor.Avatar.level = 9;
        Formula.Cache.UpdateAll();
        // The price given before the restart stays at 250, although the avatar is now at level 9.
        Assert.Equal(250, Formula.FriendNextCost(UNPRICED_FISH));
    }

    [Fact]
    public void PackagesDiscountTheirOwnKindOfPriceAndWidenTheTankUpToItsLimit()
    {
        Array.ForEach([120001, 120002, 120002], Progress.purchaseHistory.SetPackagePurchaseData);

        // Research falls from 1000 to 125 while the commune keeps its 1500, so a package touches
        // only its own kind of price.
        Assert.Equal((125, 1500), (Formula.CoralResearchNextCost(CORAL).Value, Formula.CommuneNextCost().Value));
        Assert.Equal((500, 1), (Formula.FriendNextCost(COMMON_FISH).Value, Formula.FriendNextCost(SHARK).Value));
        Assert.Equal(37, Formula.Core.TankCapacity);

        Progress.coral.ResearchLevelUp(CORAL);
        Assert.Equal(40, Formula.Core.TankCapacity);
    }

    /// <summary>
    /// The level test compares by position, so a new figure here needs a matching entry in each of
    /// its expected arrays.
    /// </summary>
    private static float[] LevelFigures() =>
    [
        Formula.CharacterCurrentMP(false).Value,
        Formula.CharacterNextCost().Value,
        Formula.CoralCurrentMP(CORAL, false).Value,
        Formula.CoralNextCost(CORAL).Value,
        Formula.CoralResearchBonus(CORAL).Value,
        Formula.CoralResearchNextCost(CORAL).Value,
        Formula.CommuneNextCost().Value,
    ];
}
