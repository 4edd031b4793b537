/*
 * Turns each stage plan into scene nodes, and holds one model per plan for the life of the
 * program. Rocks are grouped by direction into patches, and patches, sand and kelp wait in lazies
 * that either a preparation job or the first build sets off. The node holds patches, colliders,
 * vents and kelp or the pearl shell; the sand is handed out separately, because the reef swaps it
 * on a single renderer.
 */
using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>The meshes of one stage, each made on first use: its rocks, its kelp, and the sand in their shade.</summary>
internal sealed class StageModel
{
    private const float SmallestObstacle = 0.9f;
    private const float PatchDegrees = 45;

    /// <summary>
    /// Static fields are set in the order they are written, so these constructors run before the
    /// kelp colours and the vent style exist. They may only store lazies that use them later.
    /// </summary>
    private static readonly StageModel[] All = [.. StagePlan.All.Select((plan, index) => new StageModel(plan, index))];
    private static readonly Palette KelpColors = new(0x14587A, 0x22A88C, 0xC0F894, 0.35f);

    /// <summary>A thread of bubbles out of the ground.</summary>
    private static readonly ParticleStyle Vent = new()
    {
        Sprite = Sprites.Bubble,
        Blend = Blend.Alpha,
        Rate = 2.2f,
        MaxCount = 24,
        Prewarm = true,
        Lifetime = new Spread(6, 9),
        Speed = new Spread(0.6f, 1),
        Size = new Spread(0.08f, 0.24f),
        EndSize = 1.5f,
        Scatter = 0.04f,
        Wander = 0.2f,
        Colors = [Color.Hex(0xE4FAFF, 0.9f)],
    };

    private readonly StagePlan m_plan;
    private readonly int m_index;
    /// <summary>
    /// A lazy made this way lets one thread run the job while others wait for its result, so a
    /// build that meets a running preparation does not shape the mesh twice.
    /// </summary>
    private readonly Lazy<Mesh> m_sand;
    private readonly Lazy<Mesh> m_kelp;
    private readonly Lazy<Patch>[] m_patches;

    public StageModel(StagePlan plan, int index)
    {
        m_plan = plan;
        m_index = index;
        m_sand = new(() => Seabed.Shape(plan));
        m_kelp = new(ShapeKelp);
        // The first stage is small enough to be one patch. Groups are never empty, which the
        // undergrowth relies on when it reads the first rock.
        m_patches =
        [
            .. plan.Rocks.GroupBy(rock => index == 0 ? 0 : Bearing(rock.Foot))
                .Select(rocks => new Lazy<Patch>(() => new(plan, [.. rocks]))),
        ];
    }

    public Mesh Sand => m_sand.Value;

    /// <summary>Jobs that make the meshes ahead of need, on any threads.</summary>
    public IEnumerable<Action> Preparations =>
        [.. m_patches.Select(patch => (Action)(() => _ = patch.Value)), () => _ = m_sand.Value, () => _ = m_kelp.Value];

    /// <summary>
    /// Smaller boulders get no collider.
    /// </summary>
    private CollisionMesh[] Obstacles =>
        field ??= [.. m_plan.Boulders.Where(boulder => boulder.Radius > SmallestObstacle).Select(Obstacle)];

    public static StageModel Of(int index) => All[index];

    /// <summary>
    /// Reads the lazies, so whatever has not been prepared is shaped here on the calling thread.
    /// Vents go to the first two kelp beds of the plan at most, a little inward and towards -Z.
    /// </summary>
    public Node Build(int layer) => new Node($"Stage {m_index + 1}").With(
    [
        .. m_patches.Select(patch => patch.Value.Build()),
        .. Obstacles.Select(obstacle => new Node("Obstacle") { Layer = layer }.With(new MeshCollider { Mesh = obstacle })),
        .. m_plan.Kelp.Take(2).Select(bed => Models.Emitting("Vent", Vent).At(m_plan.Ground.Drop(bed.X * 0.85f, bed.Z - 1))),
        m_index == 0 ? PearlShell.Build(m_plan.Ground) : Models.Of("Kelp", m_kelp.Value, ReefMaterials.Kelp),
    ]);

    /// <summary>
    /// The floor keeps sectors equal on both sides of zero: (4.6, 2.8) lies at about 59 degrees and
    /// gives 1, (-4.5, 2.3) at about -63 and gives -2.
    /// </summary>
    private static float Bearing(Vector3 place) => MathF.Floor(float.RadiansToDegrees(MathF.Atan2(place.X, place.Z)) / PatchDegrees);

    private static CollisionMesh Obstacle(Boulder boulder)
    {
        // A coarse grid of the same skin is enough to collide with and far cheaper than the drawn
        // rock.
        Mesh coarse = new MeshBuilder().Add(boulder.Skin, 7, 4).Build();
        return new CollisionMesh([.. coarse.Vertices.Select(vertex => vertex.Position)], coarse.Indices);
    }

    private Mesh ShapeKelp()
    {
        // Seeded by the stage, so a bed grows alike on each run; adding or moving a draw below
        // changes all the stalks after it.
        var rng = new Rng(m_index);
        var builder = new MeshBuilder();
        foreach (KelpBed bed in m_plan.Kelp)
        {
            for (int i = 0; i < bed.Stalks; i++)
            {
                Vector2 offset = rng.InsideUnitCircle() * (0.3f + bed.Height * 0.14f);
                MeshBuilder stalk = Sculptor.Make(KelpColors, plant => plant.Kelp(10), m_index == 1 ? 1 : 0.7f, rng.Range(0, 1000));
                // Later stalks are shorter: four stalks in a bed of height 8 stand 8, 7, 6 and 5
                // tall. Without the cast the division would be whole and give 0 each time.
                float height = bed.Height * float.Lerp(1, 0.5f, i / (float)bed.Stalks);
                builder.Add(stalk, Models.Placement(m_plan.Ground.Drop(bed.X + offset.X, bed.Z + offset.Y), height, rng.Range(-30f, 30f)));
            }
        }

        return builder.Build("Kelp");
    }
}
