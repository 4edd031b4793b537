/*
 * Chooses the typeface that draws each character and keeps it ready for shaping. FaceFor answers
 * from a cache for each character and weight; on a miss it tries the shipped Latin face, then
 * Fallback, which asks SystemTypeface for one of the system's. Faces are created on first use,
 * shared between characters and disposed of with the library, so callers must not dispose of them.
 */
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quorbelin.Desktop.UI;

/// <summary>A typeface ready to shape with, at the one size that all text is shaped at.</summary>
internal sealed class Face(SKTypeface typeface) : IDisposable
{
    public const float SIZE = 64f;

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in proportion to size, so a measure
    /// taken here can be scaled: an advance of 32 at size 64 is 8 at size 16.
    /// </summary>
    public SKFont Font { get; } = new(typeface, SIZE) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public SKShaper Shaper { get; } = new(typeface);

    public void Dispose()
    {
        Shaper.Dispose();
        Font.Dispose();
    }
}

/// <summary>Finds a face for each character: the shipped Latin one where it will do, else one of the system's.</summary>
internal sealed class FontLibrary : IDisposable
{
    /// <summary>Left to itself a system may answer with a typewriter or a handwriting face for Thai.</summary>
    private static readonly string[] s_thaiFamilies = ["Noto Sans Thai", "Leelawadee UI", "Thonburi", "Loma"];

    private readonly Dictionary<FontWeight, Face> m_latin = [];
    private readonly Dictionary<(string Family, int Weight), Face> m_fallbacks = [];
    /// <summary>
    /// Only refers to faces that the two dictionaries above own, which is why Dispose does not walk
    /// it.
    /// </summary>
    private readonly Dictionary<(Rune, FontWeight), Face> m_faceByCharacter = [];

    public string? PreferredFamily
    {
        get;
        set
        {
            field = value;
            // A new preference can change which face suits a character, so the choices are
            // forgotten. The faces themselves stay, ready for reuse.
            m_faceByCharacter.Clear();
        }
    }

    public Face FaceFor(Rune character, FontWeight weight)
    {
        if (!m_faceByCharacter.TryGetValue((character, weight), out var face))
        {
            var latin = Latin(weight);
            // When no system face is found either, the Latin one is used despite lacking the
            // glyph, so the caller gets a face in every case.
            face = latin.Font.ContainsGlyph(character.Value) ? latin : Fallback(character, weight) ?? latin;
            m_faceByCharacter.Add((character, weight), face);
        }

        return face;
    }

    public void Dispose()
    {
        foreach (var face in m_latin.Values.Concat(m_fallbacks.Values))
        {
            face.Dispose();
        }
    }

    private SKTypeface? SystemTypeface(Rune character, SKFontStyle style)
    {
        var fonts = SKFontManager.Default;
        // The preferred family is used only if it is installed and has this very character;
        // otherwise the choice falls through to the script's ranges below.
        if (fonts.FontFamilies.Contains(PreferredFamily) && fonts.MatchFamily(PreferredFamily, style) is { } preferred)
        {
            using var font = preferred.ToFont();
            if (font.ContainsGlyph(character.Value))
            {
                return preferred;
            }
        }

        // The language steers the system's choice: U+0E01 is asked for as Thai and U+AC00 as
        // Korean. The rest is asked for as Japanese, which matters for Han characters whose shapes
        // differ between languages. Intersect keeps the order of s_thaiFamilies, so the first
        // installed one is suggested.
        return character.Value switch
        {
            >= 0x0E00 and <= 0x0E7F =>
                fonts.MatchCharacter(s_thaiFamilies.Intersect(fonts.FontFamilies).FirstOrDefault(), style, ["th"], character.Value),
            >= 0xAC00 and <= 0xD7AF => fonts.MatchCharacter(null, style, ["ko"], character.Value),
            _ => fonts.MatchCharacter(null, style, ["ja"], character.Value),
        };
    }

    private Face Latin(FontWeight weight)
    {
        if (!m_latin.TryGetValue(weight, out var face))
        {
            var file = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
            m_latin[weight] = face = new Face(SKTypeface.FromFile(file) ?? SKTypeface.Default);
        }

        return face;
    }

    private Face? Fallback(Rune character, FontWeight weight)
    {
        // System faces come in two styles only: weights from Bold upwards ask for bold, and
        // lighter ones for normal.
        if (SystemTypeface(character, weight >= FontWeight.Bold ? SKFontStyle.Bold : SKFontStyle.Normal) is not { } typeface)
        {
            return null;
        }

        var key = (typeface.FamilyName, typeface.FontWeight);
        // Keyed by what the system returned, not by what was asked, so characters that resolve to
        // the same family and weight share one Face.
        return m_fallbacks.TryGetValue(key, out var face) ? face : m_fallbacks[key] = new Face(typeface);
    }
}
