namespace Quorbelin.Engine.Graphics;

/// <summary>
/// Markings on a surface. The field is a tiling picture of distances (see <see cref="PatternFields"/>); the shader paints where
/// it is below <see cref="Width"/>, so edges stay crisp at any zoom and all patterns share one shader.
/// </summary>
public sealed record Pattern(Texture Field, Color Color)
{
    /// <summary>Tiles to one unit of U and of V.</summary>
    public Vector2 Scale { get; init; } = Vector2.One;

    public Vector2 Offset { get; init; }

    /// <summary>From 0, nothing, to 1, the whole surface.</summary>
    public float Width { get; init; } = 0.3f;

    public float Softness { get; init; } = 0.02f;

    /// <summary>The colour of the outline round each marking.</summary>
    public Color Edge { get; init; }

    public float EdgeWidth { get; init; }

    public float Glow { get; init; }

    /// <summary>Where along U the markings begin.</summary>
    public float From { get; init; }

    /// <summary>Where along U the markings end.</summary>
    public float To { get; init; } = 1;
}
