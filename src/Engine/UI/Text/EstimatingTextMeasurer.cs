using System.Globalization;

namespace Quorbelin.Engine.UI;

/// <summary>Guesses widths from the kinds of character, so that layout works where no font is loaded.</summary>
public sealed class EstimatingTextMeasurer : ITextMeasurer
{
    private const char FIRST_WIDE_CHARACTER = '\u2E80';

    public static EstimatingTextMeasurer Instance { get; } = new();

    public float Measure(string text, FontWeight weight)
    {
        float width = 0;
        foreach (char character in text)
        {
            width += character switch
            {
                ' ' => 0.25f,
                >= FIRST_WIDE_CHARACTER => 1,
                _ => char.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format ? 0 : 0.5f,
            };
        }

        return width;
    }
}
