using Quorbelin.Desktop.UI;

namespace Velmo.Journeys;

/// <summary>The tour, measured with real fonts. Each language is a class of its own, so that they are walked side by side.</summary>
public abstract class TourTests(string language) : Journey
{
    public static TheoryData<string> Legs => [.. TourLeg.All.Select(leg => leg.Name)];

    private void Walk(string leg)
    {
        using var fonts = new TextShaper();
        Assert.True(fonts.HasFontFor(Languages.NativeName(language)), $"This machine has no font for {language}.");
        Player.Measurer = fonts;

        var faults = TourLeg.All.Single(each => each.Name == leg).Run(Player, language);

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    public sealed class English() : TourTests(nameof(English))
    {
        [Theory]
        [MemberData(nameof(Legs))]
        public void EveryScreenIsReachedByClickingAndHasNothingAmiss(string leg) => Walk(leg);
    }

    /// <summary>The languages that are set in the system's fonts.</summary>
    public abstract class Translated(string language) : TourTests(language)
    {
        [TheoryNeeding(Need.AsianFonts)]
        [MemberData(nameof(Legs))]
        public void EveryScreenIsReachedByClickingAndHasNothingAmiss(string leg) => Walk(leg);
    }

    public sealed class Korean() : Translated(nameof(Korean));

    public sealed class Japanese() : Translated(nameof(Japanese));

    public sealed class Thai() : Translated(nameof(Thai));
}
