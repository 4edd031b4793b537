using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>
/// The rocks of a stage that lie in one direction from the middle, with all that grows on them. Each patch is culled and given its
/// level of detail by itself, which is what keeps the full reef cheap.
/// </summary>
internal sealed class Patch
{
    /// <summary>From near to far: where each mesh takes over, its detail, and the size of the smallest life that it keeps.</summary>
    private static readonly (float From, float Detail, float SmallestLife)[] Levels = [(0, 1, 0), (19, 0.5f, 0.5f), (42, 0.34f, 1.25f)];

    private static readonly Color Crevice = Color.Hex(0x1E2468);
    private static readonly Color Flank = Color.Hex(0x5856A2);
    private static readonly Color Crown = Color.Hex(0x9C96D0);
    private static readonly Color Moss = Color.Hex(0x48B4A4);
    private static readonly Color Crust = Color.Hex(0xBC7CBC);

    private readonly StagePlan m_plan;
    private readonly Formation[] m_rocks;
    private readonly DetailLevel[] m_levels;
    private readonly CloseUp m_near;

    /// <summary>
    /// The nearest mesh is most of a patch's vertices, and the tank's own view comes that near to none: it is made when the camera
    /// first does, and until then only measured. The next one out, which the renderer holds, takes its bounds, so that the patch
    /// is culled and given its level of detail just as if the nearest were at hand.
    /// </summary>
    public Patch(StagePlan plan, Formation[] rocks)
    {
        m_plan = plan;
        m_rocks = rocks;
        var undergrowth = new Undergrowth(plan, rocks);
        var (_, nearDetail, nearLife) = Levels[0];
        Mesh Near() => Shape(undergrowth, nearDetail, nearLife);
        var nearBounds = Near().Bounds;
        m_levels = [.. Levels.Skip(1).Select(level => Models.Beyond(level.From, Shape(undergrowth, level.Detail, level.SmallestLife)))];
        m_near = new CloseUp(new(Near), m_levels[0].BelowPixels);
        m_levels[0].Mesh.Bounds = nearBounds;
    }

    public Node Build() => new Node("Patch").With(new MeshRenderer
    {
        Mesh = m_levels[0].Mesh,
        Materials = [ReefMaterials.Stone, ReefMaterials.Coral, ReefMaterials.Weed],
        Details = m_levels[1..],
        CloseUps = [m_near],
    });

    private Mesh Shape(Undergrowth undergrowth, float detail, float smallestLife)
    {
        var builder = new MeshBuilder();
        foreach (Formation rock in m_rocks)
        {
            rock.AddTo(builder, detail, Weathered);
        }

        undergrowth.AddTo(builder, smallestLife, Weathered);
        return builder.Build("Patch");
    }

    private Vertex Weathered(Vertex vertex)
    {
        Vector3 place = vertex.Position;
        float upward = vertex.Normal.Y;
        Color color = Interp.Lerp(Flank, Crown, Interp.SmoothStep(0.1f, 1, upward));
        color = Interp.Lerp(color, Crust, 0.4f * Interp.SmoothStep(0.15f, 0.7f, Noise.At(place * 0.55f + Vector3.One * 7)));
        color = Interp.Lerp(color, Moss, 0.75f * Interp.SmoothStep(0.8f, 1.25f, upward + Noise.At(place * 0.7f) * 0.65f));
        return vertex with { Color = Interp.Lerp(Crevice, color, 0.15f + 0.85f * m_plan.Ground.Openness(place, vertex.Normal)) };
    }
}
