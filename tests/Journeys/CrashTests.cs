/*
 * Checks that a purchase cut short by a kill is saved completely or not at all, with real kills in
 * the first test and made-up saves in the second.
 */
namespace Velmo.Journeys;

public sealed class CrashTests
{
    [Fact]
    public void AKilledProcessLeavesEveryPurchaseWholeOrNotAtAll() =>
        Assert.All(CrashTrial.Run(kills: 4, firstSeed: 1, jobs: 1), report => Assert.Null(report.Fault));

    [Theory]
    [InlineData(ShopperPhase.Buying, "9", "0", true)]
    [InlineData(ShopperPhase.Buying, "5", "1", true)]
    [InlineData(ShopperPhase.Buying, "5", "0", false)]
    [InlineData(ShopperPhase.Buying, "9", "1", false)]
    [InlineData(ShopperPhase.Bought, "5", "1", false)]
    public void HalfAPurchaseOrALostOneIsAFault(ShopperPhase phase, string savedRuby, string savedEggs, bool isSound)
    {
        // From 9 rubies and 0 eggs, a save of 5 and 1 is whole while buying, but 5 and 0 is half.
        // Once bought, 9 and 0 must be found exactly.
        var bulletin = new Bulletin(phase, "an egg", new() { [Holding.Ruby] = "9", [Holding.Eggs] = "0" }, [Holding.Ruby, Holding.Eggs]);

        Assert.Equal(isSound, bulletin.FindFault(new() { [Holding.Ruby] = savedRuby, [Holding.Eggs] = savedEggs }) is null);
    }
}
