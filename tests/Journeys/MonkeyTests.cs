/*
 * Lets Monkey play for five minutes with each seed, which fails if anything throws.
 */
namespace Velmo.Journeys;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomPlayFromANewAndFromALateSaveBreaksNothing(int seed)
    {
        using var player = new Player { Seed = seed };
        new Monkey(player).Play(TimeSpan.FromMinutes(5));
    }
}
