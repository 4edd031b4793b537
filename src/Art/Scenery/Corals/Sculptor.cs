using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>Shapes one living thing, about a unit tall, whose colour and glow run from its root to its tips.</summary>
/// <param name="detail">Multiplies the number of cells each way, so that one form gives a near and a far mesh.</param>
/// <param name="fullness">Multiplies the number of its tips, tentacles or tiers: less than 1 for a young one.</param>
internal sealed partial class Sculptor(Palette palette, int seed, float detail, float fullness)
{
    private const float GoldenAngle = 137.5f;

    private readonly Rng m_rng = new(seed);

    private MeshBuilder Builder { get; } = new();

    private bool IsCoarse => detail < 0.5f;

    public static MeshBuilder Make(Palette palette, Action<Sculptor> form, float detail = 0.6f, int seed = 1, float fullness = 1)
    {
        var sculptor = new Sculptor(palette, seed, detail, fullness);
        form(sculptor);
        return sculptor.Builder;
    }

    /// <param name="ripeness">For each v, the place on the palette: 0 at the root, 1 at a glowing tip.</param>
    /// <param name="pliancy">How much it gives to the current.</param>
    private void Add(Surface surface, int columns, int rows, Profile ripeness, float pliancy = 1) =>
        Builder.Add(surface, Cells(columns, 3), rows, vertex => Dress(vertex, ripeness[vertex.Uv.Y], pliancy));

    private void Shoot(Spline path, Profile radius, int segments, float fromRipeness = 0, float toRipeness = 1, int sides = 6) =>
        Shoot(path, radius, segments, sides, (_, along) => float.Lerp(fromRipeness, toRipeness, along));

    /// <summary>A tube that starts open inside its parent and ends in a dome.</summary>
    /// <param name="ripeness">Gets each point and how far along the shoot it lies, from 0 to 1.</param>
    private void Shoot(Spline path, Profile radius, int segments, int sides, Func<Vector3, float, float> ripeness)
    {
        int domeRows = detail < 0.7f ? 1 : detail < 1.2f ? 2 : 3;
        int tubeRows = Cells(segments, 1);
        float neck = tubeRows / (float)(tubeRows + domeRows);
        Surface tube = Surfaces.Tube(path, radius);
        Vector3 tip = path.Tangent(1) * radius[1];
        var shoot = new Surface((u, v) =>
        {
            (float sin, float cos) = MathF.SinCos(Interp.InverseLerp(neck, 1, v) * MathF.PI / 2);
            return v <= neck ? tube[u, v / neck] : Vector3.Lerp(path[1], tube[u, 1], cos) + tip * sin;
        });
        Profile along = new((0, 0), (neck, 0.95f), (1, 1));
        Builder.Add(shoot, Cells(sides, 3), tubeRows + domeRows, vertex => Dress(vertex, ripeness(vertex.Position, along[vertex.Uv.Y]), 1));
    }

    private Vertex Dress(Vertex vertex, float ripeness, float pliancy) => vertex with
    {
        Color = palette.ColorAt(ripeness),
        Glow = palette.GlowAt(ripeness),
        Sway = Math.Min(vertex.Position.LengthSquared(), 1) * pliancy,
    };

    private int Cells(int count, int least) => Math.Max((int)MathF.Round(count * detail), least);

    private int Some(int count) => (int)MathF.Ceiling(count * fullness);

    /// <summary>The i-th of some directions spread evenly from straight up to a greatest lean, in degrees.</summary>
    private Vector3 Splay(int i, int count, float lean) =>
        Quaternion.Euler(lean * MathF.Sqrt(i / Math.Max(count - 1f, 1)), i * GoldenAngle + m_rng.Range(-14f, 14f), 0) * Vector3.Up;

    /// <summary>A path from a root through two points that are given relative to it.</summary>
    private static Spline Bend(Vector3 root, Vector3 middle, Vector3 end) => new(root, root + middle, root + end);

    private static Vector3 Level(Vector3 direction) => direction with { Y = 0 };
}

/// <summary>The colours of a living thing from root to tip, and how brightly its tips shine.</summary>
internal sealed class Palette(uint root, uint body, uint tip, float tipGlow = 0.85f)
{
    private readonly Gradient m_colors = new(
        (0, Color.Hex(root)),
        (0.45f, Color.Hex(body)),
        (0.78f, Interp.Lerp(Color.Hex(body), Color.Hex(tip), 0.3f)),
        (1, Color.Hex(tip)));

    public Color ColorAt(float ripeness) => m_colors.Evaluate(ripeness);

    public float GlowAt(float ripeness) => tipGlow * (0.3f * ripeness + 0.7f * Interp.SmoothStep(0.72f, 1, ripeness));
}
