using Velmo.Art.Effects;

namespace Velmo.Art.Scenery;

/// <summary>The terrain of the tank, which grows in stages.</summary>
public sealed class Reef : Component
{
    private const float GrowingSeconds = 4.5f;
    private const float BuriedDepth = 0.6f;
    private const float Flattest = 0.01f;

    /// <summary>What a rising stage shakes loose.</summary>
    private static readonly ParticleStyle Froth = Sparks.Fizz(0, 2.2f) with
    {
        MaxCount = 320,
        Shape = EmitterShape.Disc,
        Extents = new Vector3(17),
        Scatter = 0.2f,
        Lifetime = new Spread(1.5f, 3),
    };

    private readonly MeshRenderer m_sand = new() { Material = ReefMaterials.Sand };
    private readonly ParticleEmitter m_froth = new() { Style = Froth };
    private readonly List<Node> m_stages = [];

    public static int StageCount => StagePlan.All.Count;

    private static AnimationClip[] Clips => field ??=
    [
        .. Enumerable.Range(1, StageCount).Select(stage =>
            new AnimationClip($"bg_setp_re_{stage:00}_mot_001", GrowingSeconds).Drive<Reef>("", (reef, t) => reef.Show(stage, t))),
    ];

    /// <summary>The reef with its clip player. It shows the given stage until a clip raises another.</summary>
    /// <param name="layer">The layer of the sand, the stones and their colliders.</param>
    public static Node Build(int stage = 1, int layer = 0)
    {
        var reef = new Reef();
        var halfSize = new Vector3(Seabed.Radius, 1, Seabed.Radius);
        var floor = new BoxCollider { Center = Vector3.Up * (Tank.FloorHeight - halfSize.Y), Size = halfSize * 2 };
        Node node = new Node("Reef") { Layer = layer }
            .With(new Node("Sand") { Layer = layer }.With(reef.m_sand, floor), WaterSurface.Build())
            .With(new Node("Froth").At(Vector3.Up * Tank.FloorHeight).With(reef.m_froth))
            .With(reef, new ClipPlayer { Clips = Clips });
        reef.Show(stage, 1);
        return node;
    }

    /// <summary>Jobs that shape every stage ahead of need, the earliest first. They may run on any threads.</summary>
    public static IEnumerable<Action> Preparations() => Enumerable.Range(0, StageCount).SelectMany(i => StageModel.Of(i).Preparations);

    /// <summary>Shows the stages up to this one (from 1), the last of them grown to a share of its height.</summary>
    private void Show(int stage, float risen)
    {
        while (m_stages.Count < stage)
        {
            m_stages.Add(Node.AddChild(StageModel.Of(m_stages.Count).Build(Node.Layer)));
        }

        for (int i = 0; i < m_stages.Count; i++)
        {
            float share = i < stage - 1 ? 1 : Math.Max(Easing.InOut(risen), Flattest);
            m_stages[i].SetActive(i < stage);
            m_stages[i].LocalScale = new Vector3(1, share, 1);
            m_stages[i].LocalPosition = Vector3.Up * ((Tank.FloorHeight - BuriedDepth) * (1 - share));
        }

        if (risen is > 0 and < 0.8f)
        {
            m_froth.Emit(2);
        }

        int before = Math.Max(stage - 2, 0);
        m_sand.Mesh = StageModel.Of(risen > 0.35f ? stage - 1 : before).Sand;
        m_sand.Overrides.Set(ReefMaterials.Reach, Interp.Lerp(StagePlan.All[before].Reach, StagePlan.All[stage - 1].Reach, risen));
    }
}
