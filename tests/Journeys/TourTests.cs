namespace Velmo.Journeys;

public sealed class TourTests : Journey
{
    public static TheoryData<string> Legs => [.. TourLeg.All.Select(leg => leg.Name)];

    [Theory]
    [MemberData(nameof(Legs))]
    public void EveryScreenIsReachedByClickingAndHasNothingAmiss(string leg) =>
        Assert.Empty(TourLeg.All.Single(each => each.Name == leg).Run(Player, Localization.FALLBACK_LANGUAGE));
}
