/*
 * Splits colour markup into plain text and a list of colour changes. The list belongs to the
 * caller and is refilled by Strip; its indexes count characters of the plain text and never
 * decrease, which TextBlock relies on when it cuts lines into runs.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quorbelin.Engine.UI;

/// <summary>Where a colour starts to apply; no colour means the label's own.</summary>
internal readonly record struct ColorChange(int Index, Color? Color);

/// <summary>Takes the colour tags out of a text.</summary>
internal static partial class RichText
{
    public static string Strip(string markup, List<ColorChange> changes)
    {
        changes.Clear();
        if (!markup.Contains('<'))
        {
            return markup;
        }

        var plain = new StringBuilder();
        var open = new Stack<Color>();
        int position = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            plain.Append(markup, position, tag.Index - position);
            position = tag.Index + tag.Length;
            if (tag.Groups[1].Success)
            {
                open.Push(ParseColor(tag.Groups[1].Value));
            }
            else
            {
                open.TryPop(out _);
            }

            // A closing tag restores the enclosing colour, or null at the outermost level: with b
            // in red between a and c, the text is abc and the changes are red at 1, null at 2.
            changes.Add(new ColorChange(plain.Length, open.Count > 0 ? open.Peek() : null));
        }

        return plain.Append(markup, position, markup.Length - position).ToString();
    }

    private static Color ParseColor(string digits)
    {
        byte[] bytes = Convert.FromHexString(digits);
        return new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes.Length > 3 ? bytes[3] / 255f : 1);
    }

    [GeneratedRegex("<color=#([0-9a-fA-F]{6}|[0-9a-fA-F]{8})>|</color>")]
    private static partial Regex Tag();
}
