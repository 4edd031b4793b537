using Velmo.Art.Shapes;

namespace Velmo.Art.Effects;

/// <summary>Plump little symbols, about a unit across and facing along Z, for bubbles and props.</summary>
internal static class Emblems
{
    public static Surface Heart { get; } = Pillow(0.2f, turn =>
    {
        float angle = turn * MathF.Tau;
        float sin = MathF.Sin(angle);
        float y = 13 * MathF.Cos(angle) - 4.6f * MathF.Cos(2 * angle) - 1.7f * MathF.Cos(3 * angle) - 0.5f * MathF.Cos(4 * angle);
        return new Vector2(13.5f * sin * sin * sin + 2.5f * sin, y + 1.5f) / 32;
    });

    public static Surface Star { get; } = Pillow(0.17f, turn =>
        Surfaces.Squircle(turn, 1) * (0.29f + 0.23f * MathF.Pow(0.5f + 0.5f * MathF.Cos(turn * 5 * MathF.Tau), 1.5f)));

    public static Surface Crescent { get; } = Surfaces.Sweep(
        Spline.Trace(t => Quaternion.Euler(0, 0, 285 * t - 10) * Vector3.Up * (0.47f - 0.16f * MathF.Sin(t * MathF.PI))),
        v => new Vector2(0.13f, 0.19f) * MathF.Pow(Math.Max(MathF.Sin(v * MathF.PI), 0), 1.1f),
        Vector3.UnitZ);

    /// <summary>The stroke of an exclamation mark; <see cref="Dot"/> completes it.</summary>
    public static Surface Stroke { get; } = Surfaces.Limb(new Spline(new(0, -0.08f, 0), new(0, 0.33f, 0)), Profile.Of(0.08f, 0.15f));

    public static Surface Dot { get; } = Surfaces.Sphere(0.115f).Moved(0, -0.38f, 0);

    /// <summary>A mesh of these shapes that pales from the bottom to the top.</summary>
    public static Mesh Shape(uint bottom, uint top, float glow, params Surface[] shapes)
    {
        var builder = new MeshBuilder();
        foreach (Surface shape in shapes)
        {
            (int columns, int rows) = shape == Heart || shape == Star ? (40, 6) : (16, 16);
            builder.Add(shape, columns, rows, vertex =>
                vertex with { Color = Interp.Lerp(Color.Hex(bottom), Color.Hex(top), vertex.Position.Y + 0.5f), Glow = glow });
        }

        return builder.BuildProp("Emblem");
    }

    /// <param name="outline">Runs clockwise from the top.</param>
    private static Surface Pillow(float thickness, Func<float, Vector2> outline) => new((u, v) =>
    {
        (float sin, float cos) = MathF.SinCos(v * MathF.PI);
        return new Vector3(outline(u) * sin, thickness * cos);
    });
}
