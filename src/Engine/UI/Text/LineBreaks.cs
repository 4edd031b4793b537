using System.Globalization;

namespace Quorbelin.Engine.UI;

/// <summary>Where a line may end. Latin and Korean break at spaces, Japanese between characters, Thai between syllables.</summary>
internal static class LineBreaks
{
    private const char ZERO_WIDTH_SPACE = '\u200B';
    private const string NEVER_FIRST = "、。，．・：；？！ー〜…）」』】〉》々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ,.!?:;)%ๆฯ";
    private const string NEVER_LAST = "（「『【〈《(";
    private const string THAI_LEADING_VOWELS = "เแโใไ";
    private const string THAI_SYLLABLE_ENDS = "ะำๆ";

    /// <summary>Whether a line may start at <paramref name="index"/>.</summary>
    public static bool AllowedBefore(string text, int index)
    {
        char before = text[index - 1];
        char after = text[index];
        if (before == '\n')
        {
            return true;
        }

        if (after is ' ' or '\n' or ZERO_WIDTH_SPACE || char.GetUnicodeCategory(after) == UnicodeCategory.NonSpacingMark)
        {
            return false;
        }

        if (NEVER_FIRST.Contains(after) || NEVER_LAST.Contains(before))
        {
            return false;
        }

        return before is ' ' or ZERO_WIDTH_SPACE
            || (before == '-' && char.IsLetter(after))
            || IsJapanese(before)
            || IsJapanese(after)
            || THAI_SYLLABLE_ENDS.Contains(before)
            || (THAI_LEADING_VOWELS.Contains(after) && !THAI_LEADING_VOWELS.Contains(before));
    }

    private static bool IsJapanese(char character) =>
        character is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
