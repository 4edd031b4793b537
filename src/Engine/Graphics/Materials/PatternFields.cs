namespace Quorbelin.Engine.Graphics;

/// <summary>The stock fields of a <see cref="Pattern"/>: 0 in the middle of a marking, rising to 1 away from it.</summary>
public static class PatternFields
{
    private const int SIZE = 96;
    private const int CELL_COUNT = 4;

    /// <summary>One stripe across V in each tile.</summary>
    public static Texture Stripes => field ??= Paint(uv => Ridge(uv.Y));

    /// <summary>Two dots in each tile, in staggered rows.</summary>
    public static Texture Dots => field ??= Paint(uv => MathF.Min(FromMiddle(uv), FromMiddle(uv + new Vector2(0.5f))) * 2);

    /// <summary>Cloudy blotches.</summary>
    public static Texture Mottle => field ??= Paint(uv =>
        TilingNoise.Smooth(uv * CELL_COUNT, CELL_COUNT) * 0.75f + TilingNoise.Smooth(uv * CELL_COUNT * 3, CELL_COUNT * 3) * 0.25f);

    private static Texture Paint(Func<Vector2, float> distance)
    {
        var texture = Texture.Paint(SIZE, SIZE, uv => new Color(distance(uv), 0, 0));
        texture.Repeats = true;
        return texture;
    }

    private static float Ridge(float x) => MathF.Abs(x - MathF.Floor(x) - 0.5f) * 2;

    private static float FromMiddle(Vector2 uv) => new Vector2(Ridge(uv.X), Ridge(uv.Y)).Length() / 2;
}
