/*
 * Checks text measurement against the real font, comparing widths rather than fixing exact numbers
 * that depend on the font.
 */
using Quorbelin.Desktop.UI;

namespace Quorbelin.Desktop.Tests;

public sealed class TextShaperTests
{
    [Fact]
    public void TheShippedFontMeasuresWithoutAWindow()
    {
        using var shaper = new TextShaper();
        float Width(string text, FontWeight weight = FontWeight.Regular) => shaper.Measure(text, weight);

        Assert.True(Width("iiii") < Width("WWWW") / 2f);
        Assert.True(Width("Moon", FontWeight.SemiBold) < Width("Moon", FontWeight.ExtraBold));
        // A zero-width space inside a word must add nothing.
        Assert.Equal(Width("Moon"), Width("Mo\u200Bon"));
        Assert.Equal(0f, Width(""));
    }
}
