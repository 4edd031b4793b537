namespace Quorbelin.Engine.UI;

/// <summary>A rectangle by its bottom left corner, with rounded corners.</summary>
public readonly record struct RoundedBox(Vector2 Corner, Vector2 Size, float Radius = 0f)
{
    public RoundedBox Inflated(float by) => new(Corner - new Vector2(by), Size + new Vector2(2f * by), Math.Max(0f, Radius + by));

    public RoundedBox Lowered(float by) => this with { Corner = Corner - new Vector2(0f, by) };
}

/// <summary>What the UI is drawn with. All places are in the space of the last transform, with y up.</summary>
public interface IPainter
{
    /// <summary>Sets the mapping from an element's space to pixels from the bottom left.</summary>
    void SetTransform(Matrix3x2 toScreen);

    /// <summary>Fills with a gradient from top to bottom, or from left to right.</summary>
    void Fill(RoundedBox box, Color from, Color to, bool sideways = false);

    /// <summary>Draws an edge just inside the box, shading from top to bottom.</summary>
    void Outline(RoundedBox box, float width, Color top, Color bottom);

    void Shadow(RoundedBox box, float blur, Color color);

    /// <summary>Shows the blurred world through the box, under a translucent film.</summary>
    void Frost(RoundedBox box, Color film, float opacity);

    /// <summary>Draws part of a circle, clockwise from the top.</summary>
    void Arc(Vector2 center, float radius, float width, float turns, Color color);

    /// <summary>Draws a picture tinted, and greyed where <paramref name="saturation"/> is below 1.</summary>
    void Sprite(Sprite sprite, RoundedBox box, Color tint, float saturation = 1f);

    /// <summary>Cuts the sprite in thirds both ways. The outer ones are <paramref name="border"/> wide; the middle ones stretch.</summary>
    void SlicedSprite(Sprite sprite, RoundedBox box, float border, Color tint, float saturation = 1f);

    void Text(string text, FontWeight weight, float size, Vector2 baseline, Color color);

    void PushClip(RoundedBox box);

    /// <summary>Clips to a slice of the plane, clockwise from the top.</summary>
    void PushSectorClip(Vector2 center, float radius, float turns);

    void PopClip();

    /// <summary>
    /// Paints what follows into a layer that fades away toward the box's first and last edges (its top and bottom, or its left and
    /// right when sideways), over the given lengths, until <see cref="PopFade"/>.
    /// </summary>
    void PushFade(RoundedBox box, float fadeAtStart, float fadeAtEnd, bool sideways);

    void PopFade();
}
