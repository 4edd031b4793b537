using System.Globalization;

namespace Quorbelin.Engine.UI;

/// <summary>
/// Where a line may end. Latin and Korean break at spaces, and Japanese between phrases. Thai is written without spaces, and
/// finding its words takes a dictionary, so its texts mark them with U+200B.
/// </summary>
internal static class LineBreaks
{
    private const char ZERO_WIDTH_SPACE = '\u200B';
    private const string NEVER_FIRST = "、。，．・：；？！ー〜…）」』】〉》々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ,.!?:;)%ๆฯ";
    private const string OPENING_BRACKETS = "（「『【〈《";
    private const string NEVER_LAST = OPENING_BRACKETS + "(";
    private const string PHRASE_ENDS = "、。！？：・\u3000を";
    private const string POLITE_PREFIXES = "おご";

    /// <summary>Whether a line may start at <paramref name="index"/>.</summary>
    public static bool AllowedBefore(string text, int index)
    {
        char before = text[index - 1];
        char after = text[index];
        if (before == '\n')
        {
            return true;
        }

        if (after is ' ' or '\u3000' or '\n' or ZERO_WIDTH_SPACE || char.GetUnicodeCategory(after) == UnicodeCategory.NonSpacingMark)
        {
            return false;
        }

        if (NEVER_FIRST.Contains(after) || NEVER_LAST.Contains(before))
        {
            return false;
        }

        return before is ' ' or ZERO_WIDTH_SPACE
            || (before == '-' && char.IsLetter(after))
            || StartsJapanesePhrase(before, after);
    }

    /// <summary>A phrase is a word with its endings and particles, which are written in hiragana.</summary>
    private static bool StartsJapanesePhrase(char before, char after) =>
        PHRASE_ENDS.Contains(before)
        || OPENING_BRACKETS.Contains(after)
        || (IsHiragana(before) && !POLITE_PREFIXES.Contains(before) && !IsHiragana(after));

    private static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';
}
