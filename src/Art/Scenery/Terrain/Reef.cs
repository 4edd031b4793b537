namespace Velmo.Art.Scenery;

/// <summary>The terrain of the tank, which grows in stages. A stage is shaped only when it is first shown.</summary>
public sealed class Reef : Component
{
    private const float GrowingSeconds = 4.5f;
    private const float BuriedDepth = 0.6f;

    private readonly MeshRenderer m_sand = new() { Material = ReefMaterials.Sand };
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
        var floor = new BoxCollider { Center = Vector3.Up * (Tank.FloorHeight - 1), Size = new Vector3(Seabed.Radius * 2, 2, Seabed.Radius * 2) };
        Node node = new Node("Reef") { Layer = layer }
            .With(new Node("Sand") { Layer = layer }.With(reef.m_sand, floor), WaterSurface.Build())
            .With(reef, new ClipPlayer { Clips = Clips });
        reef.Show(stage, 1);
        return node;
    }

    /// <summary>Shows the stages up to this one (from 1), the last of them risen by a share of its height.</summary>
    private void Show(int stage, float risen)
    {
        while (m_stages.Count < stage)
        {
            m_stages.Add(Node.AddChild(StageModel.Of(m_stages.Count).Build(Node.Layer)));
        }

        for (int i = 0; i < m_stages.Count; i++)
        {
            float share = i < stage - 1 ? 1 : Easing.InOut(risen);
            m_stages[i].SetActive(i < stage);
            m_stages[i].LocalPosition = Vector3.Up * ((share - 1) * (StageModel.Of(i).Height + BuriedDepth));
        }

        int before = Math.Max(stage - 2, 0);
        m_sand.Mesh = StageModel.Of(risen > 0.5f ? stage - 1 : before).Sand;
        m_sand.Overrides.Set(ReefMaterials.Reach, Interp.Lerp(StagePlan.All[before].Reach, StagePlan.All[stage - 1].Reach, risen));
    }
}
