using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>The meshes of one stage, each made on first use: its stones, what grows on them, and the sand in their shade.</summary>
internal sealed class StageModel(StagePlan plan, int index)
{
    private const float SmallestObstacle = 0.9f;

    private static readonly StageModel[] All = [.. StagePlan.All.Select((plan, index) => new StageModel(plan, index))];
    private static readonly Color Crevice = Color.Hex(0x232B72);
    private static readonly Color Flank = Color.Hex(0x6468B8);
    private static readonly Color Crown = Color.Hex(0xA4A6E0);
    private static readonly Color Moss = Color.Hex(0x4DBDB0);

    public float Height => Stones.Bounds.Including(Kelp.Bounds).Max.Y - Tank.FloorHeight;

    public Mesh Sand => field ??= Seabed.Shape(plan);

    private Mesh Stones => field ??= ShapeStones();

    private Mesh Kelp => field ??= Undergrowth.Kelp(plan, index);

    private Mesh Life => field ??= Undergrowth.OnStones(plan, index);

    private CollisionMesh[] Obstacles => field ??= [.. plan.Boulders.Where(boulder => boulder.Radius > SmallestObstacle).Select(Obstacle)];

    public static StageModel Of(int index) => All[index];

    public Node Build(int layer)
    {
        Node stage = new Node($"Stage {index + 1}").With(
            Models.Of("Stones", Stones, ReefMaterials.Stone),
            Models.Of("Life", Life, ReefMaterials.Coral, ReefMaterials.Weed),
            plan.Kelp.Length > 0 ? Models.Of("Kelp", Kelp, ReefMaterials.Kelp) : PearlShell.Build(plan.Ground));
        foreach (CollisionMesh obstacle in Obstacles)
        {
            stage.AddChild(new Node("Obstacle") { Layer = layer }.With(new MeshCollider { Mesh = obstacle }));
        }

        return stage;
    }

    private static CollisionMesh Obstacle(Boulder boulder)
    {
        Mesh coarse = new MeshBuilder().Add(boulder.Skin, 7, 4).Build();
        return new CollisionMesh([.. coarse.Vertices.Select(vertex => vertex.Position)], coarse.Indices);
    }

    private Mesh ShapeStones()
    {
        var builder = new MeshBuilder();
        foreach (Boulder boulder in plan.Boulders)
        {
            // Cells of about the same size on screen, seen from the middle of the reef.
            int columns = Math.Clamp((int)(10 + 130 * boulder.Radius / (boulder.Centre.Length() + 12)), 12, 28);
            builder.Add(boulder.Skin, columns, columns * 5 / 11, Weathered);
        }

        Undergrowth.AddPebbles(builder, plan, index, Weathered);
        return builder.Build("Stones");
    }

    private Vertex Weathered(Vertex vertex)
    {
        float upward = vertex.Normal.Y;
        Color color = Interp.Lerp(Flank, Crown, Interp.SmoothStep(-0.1f, 1, upward));
        color = Interp.Lerp(color, Moss, 0.7f * Interp.SmoothStep(0.75f, 1.3f, upward + Noise.At(vertex.Position * 0.7f) * 0.65f));
        return vertex with { Color = Interp.Lerp(Crevice, color, plan.Ground.Openness(vertex.Position, vertex.Normal)) };
    }
}
