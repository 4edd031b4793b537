/*
 * Turns text into glyph runs and widths, both cached by text and weight. Get finds a shaped text
 * or has Shape make it, which takes runs of one face each from SplitByFace and sets them side by
 * side. The cache owns the results, so callers must not dispose them or keep them past Prefer or
 * Sweep.
 */
using System.Text;
using SkiaSharp;

namespace Quorbelin.Desktop.UI;

/// <summary>A text as placed glyphs, at <see cref="Face.SIZE"/>.</summary>
internal sealed record ShapedText(SKTextBlob? Glyphs, float Width) : IDisposable
{
    public void Dispose() => Glyphs?.Dispose();
}

/// <summary>Shapes and measures text in any script. It needs no window, and shapes a text only once while it is in use.</summary>
public sealed class TextShaper : ITextMeasurer, IDisposable
{
    private const int ZERO_WIDTH_SPACE = 0x200B;

    private readonly FontLibrary m_fonts = new();
    private readonly UsageCache<(string Text, FontWeight Weight), ShapedText> m_shaped;

    public TextShaper()
    {
        m_shaped = new(key => Shape(key.Text, key.Weight));
    }

    /// <summary>
    /// The width at size 1, to be multiplied by the font size: a result of 3 means 60 at size 20.
    /// </summary>
    public float Measure(string text, FontWeight weight) => Get(text, weight).Width / Face.SIZE;

    public bool HasFontFor(string text) =>
        text.EnumerateRunes().All(character => m_fonts.FaceFor(character, FontWeight.Regular).Font.ContainsGlyph(character.Value));

    public void Dispose()
    {
        m_shaped.Dispose();
        m_fonts.Dispose();
    }

    internal ShapedText Get(string text, FontWeight weight) => m_shaped[(text, weight)];

    /// <summary>Names the font to try first for other scripts than Latin. Texts are shaped anew when it changes.</summary>
    internal void Prefer(string? family)
    {
        // Clearing only on a real change lets this be called before every frame without losing the
        // shaped texts.
        if (family != m_fonts.PreferredFamily)
        {
            m_fonts.PreferredFamily = family;
            m_shaped.Clear();
        }
    }

    internal void Sweep() => m_shaped.Sweep();

    private ShapedText Shape(string text, FontWeight weight)
    {
        using var builder = new SKTextBlobBuilder();
        var pen = 0f;
        foreach (var (face, run) in SplitByFace(text, weight))
        {
            // Starts the run where the last one ended: runs 30 and 20 wide begin at 0 and 30, and
            // pen ends at 50.
            var shaped = face.Shaper.Shape(run, pen, 0f, face.Font);
            // After shaping, the code points are glyph numbers in this face, not characters.
            builder.AddPositionedRun(Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), face.Font, shaped.Points);
            pen += shaped.Width;
        }

        return new ShapedText(builder.Build(), pen);
    }

    private IEnumerable<(Face Face, string Run)> SplitByFace(string text, FontWeight weight)
    {
        var run = new StringBuilder();
        Face? current = null;
        // Dropped before a face is chosen, so these characters neither draw anything nor split a
        // run.
        foreach (var character in text.EnumerateRunes().Where(rune => rune.Value != ZERO_WIDTH_SPACE && !Rune.IsControl(rune)))
        {
            var face = m_fonts.FaceFor(character, weight);
            if (current is not null && face != current)
            {
                yield return (current, run.ToString());
                run.Clear();
            }

            current = face;
            run.Append(character.ToString());
        }

        // The last run has no change of face after it to send it out. Text with nothing to show
        // yields no run at all, and so a width of 0.
        if (current is not null)
        {
            yield return (current, run.ToString());
        }
    }
}
