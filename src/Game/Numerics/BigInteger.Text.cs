using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorbelin.Numerics;

// The text form: "999", then three decimals and a unit word for each power of a thousand ("1.400A", "12.500C", "1.000AA").
public readonly partial struct BigInteger
{
    /// <summary>The letters of the unit words.</summary>
    public const string ALPHABET = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private const int DIGITS_PER_UNIT = 3;

    /// <summary>Reads the text form. A missing or empty text is zero.</summary>
    /// <exception cref="FormatException">The text is not in the text form: "1400" for "1.400A", say.</exception>
    public BigInteger(string? text)
    {
        if (string.IsNullOrEmpty(text) || text == "0")
        {
            return;
        }

        Match match = TextForm().Match(text);
        if (!match.Success)
        {
            throw new FormatException($"\"{text}\" is not a big number such as \"999\" or \"1.400A\".");
        }

        string digits = match.Groups["whole"].Value + match.Groups["decimals"].Value;
        int unit = ParseUnit(match.Groups["unit"].Value);
        m_digit = digits.Length + (DIGITS_PER_UNIT * Math.Max(unit - 1, 0));
        m_value = IncreaseDigit(int.Parse(digits, CultureInfo.InvariantCulture), Math.Min(m_digit, LENGTH) - digits.Length);
    }

    public override string ToString()
    {
        if (m_digit <= DIGITS_PER_UNIT)
        {
            return m_value.ToString("F0", CultureInfo.InvariantCulture);
        }

        int unit = (m_digit - 1) / DIGITS_PER_UNIT;
        int shownDigits = m_digit - (DIGITS_PER_UNIT * (unit - 1));
        float shown = DecreaseDigit(m_value, Math.Min(m_digit, LENGTH) - shownDigits);
        return shown.ToString("###'.'###", CultureInfo.InvariantCulture) + FormatUnit(unit);
    }

    [GeneratedRegex(@"^(?<whole>[0-9]{1,3})(\.(?<decimals>[0-9]{3})(?<unit>[A-Z]{1,3}))?\z")]
    private static partial Regex TextForm();

    // Unit words are numerals in bijective base 26: A is 1, Z is 26, AA is 27.
    private static int ParseUnit(string word) =>
        word.Aggregate(0, (unit, letter) => (unit * ALPHABET.Length) + ALPHABET.IndexOf(letter) + 1);

    private static string FormatUnit(int unit) =>
        unit == 0 ? "" : FormatUnit((unit - 1) / ALPHABET.Length) + ALPHABET[(unit - 1) % ALPHABET.Length];
}
