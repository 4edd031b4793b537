namespace Velmo.Art.Creatures;

/// <summary>The meshes, texture and clips that all creatures of a kind share, and the maker of their node trees.</summary>
public sealed partial class CreatureModel
{
    /// <summary>Every model's longest measure at scale 1.</summary>
    public const float SIZE = 2;

    private const float CLOSE_FROM_PIXELS = 480;
    private const float NEAR_FROM_PIXELS = 150;
    private const float FAR_BELOW_PIXELS = 48;

    private static readonly ShaderSnippet PaintedGlow = new()
    {
        // One that swims between the camera and its subject fades away.
        Vertex = "color.a *= smoothstep(0.7, 1.0, length(uEye - world) / max(uClearance, 0.001));",
        Surface = FormattableString.Invariant($"""
            glow += max(color.a - {Atlas.OPAQUE_ALPHA + 0.01f}, 0.0) / {1 - Atlas.OPAQUE_ALPHA};
            color.a = min(color.a / {Atlas.OPAQUE_ALPHA - 0.01f}, 1.0);
            """),
    };

    private readonly Figure m_figure;
    private readonly Matrix4x4 m_toModel;
    private readonly (AnimationGraph Graph, AnimationClip Idle)? m_motion;

    internal CreatureModel(CreatureKind kind)
    {
        Kind = kind;
        m_figure = kind.Plan.Sculpt(kind.Length);
        Bounds sculpted = m_figure.Measure();
        float scale = SIZE / Figure.LongestSide(sculpted);
        m_toModel = Matrix4x4.CreateTranslation(-sculpted.Center) * Matrix4x4.CreateScale(scale);
        Bounds = sculpted.Transformed(m_toModel);

        var atlas = new Atlas(m_figure.Pieces);
        var mesher = new FigureMesher(m_figure, atlas, m_toModel);
        Skeleton? skeleton = kind.IsPlain ? null : MakeSkeleton();
        Mesh = mesher.Build(kind.Key, Sight.Middle, skeleton);
        Details = [new DetailLevel(mesher.Build(kind.Key, Sight.Far, skeleton), FAR_BELOW_PIXELS)];
        CloseUps =
        [
            new CloseUp(new(() => mesher.Build(kind.Key, Sight.Near, skeleton)), NEAR_FROM_PIXELS),
            new CloseUp(new(() => mesher.Build(kind.Key, Sight.Close, skeleton)), CLOSE_FROM_PIXELS),
        ];
        Material = MakeMaterial(atlas.Paint());

        Choreography = new Choreography(kind.Key, m_figure, scale);
        m_motion = kind.IsPlain ? null : (Choreography.Graph(kind), Choreography.Idle());
    }

    public CreatureKind Kind { get; }

    /// <summary>The box around it at rest, centred on the origin: the size for its collider.</summary>
    public Bounds Bounds { get; }

    /// <summary>The mesh for the middle distance.</summary>
    public Mesh Mesh { get; }

    public CloseUp[] CloseUps { get; }

    public DetailLevel[] Details { get; }

    public Material Material { get; }

    /// <summary>How long one stroke of its swim lasts at speed 1.</summary>
    public float StrokeSeconds => m_figure.StrokeSeconds;

    internal Choreography Choreography { get; }

    /// <summary>Makes the mesh and the texture that a portrait needs, ahead of it. Safe on any thread.</summary>
    public void PrepareForPortrait()
    {
        _ = CloseUps[0].Mesh.Value;
        _ = Material.Texture?.Enlargement?.Texture.Value;
    }

    /// <summary>A new dormant creature, with the nodes of <see cref="CreatureAnchors"/>.</summary>
    public Node Build() => Build(hasAnimator: true);

    /// <param name="hasAnimator">False leaves the bones to a clip player of the caller's.</param>
    internal Node Build(bool hasAnimator)
    {
        var root = new Node(Kind.Key);
        Node model = root.AddChild(new Node(CreatureAnchors.MODEL));
        if (m_motion is not { } motion)
        {
            model.Add(new MeshRenderer { Mesh = Mesh, Material = Material, Details = Details, CloseUps = CloseUps });
            AddAnchors(root, root, Vector3.Zero);
            return root;
        }

        Node[] bones = BuildBones(model);
        model.Add(new SkinnedRenderer { Mesh = Mesh, Material = Material, Details = Details, CloseUps = CloseUps, Bones = bones });
        if (hasAnimator)
        {
            model.Add(new Animator { Graph = motion.Graph }).Override("Idle", motion.Idle);
        }

        AddAnchors(root, bones[m_figure.Body.Index], RestOf(m_figure.Body));
        return root;
    }

    private Vector3 ToModel(Vector3 sculpted) => Vector3.Transform(sculpted, m_toModel);

    private Vector3 RestOf(Bone? bone) => bone is null ? Vector3.Zero : ToModel(bone.Position);

    private Skeleton MakeSkeleton() =>
        new([.. m_figure.Bones.Select(bone => bone.Name)], [.. m_figure.Bones.Select(bone => Matrix4x4.CreateTranslation(-RestOf(bone)))]);

    private Node[] BuildBones(Node model)
    {
        var nodes = new Node[m_figure.Bones.Count];
        foreach (Bone bone in m_figure.Bones)
        {
            Node parent = bone.Parent is null ? model : nodes[bone.Parent.Index];
            nodes[bone.Index] = parent.AddChild(new Node(bone.Name) { LocalPosition = RestOf(bone) - RestOf(bone.Parent) });
        }

        return nodes;
    }

    private Material MakeMaterial(Texture texture) => new()
    {
        Name = Kind.Key,
        Texture = texture,
        Blend = Blend.Alpha,
        WritesDepth = true,
        Gloss = 0.35f,
        Rim = 0.36f,
        Translucency = 0.18f,
        Caustics = 0.3f,
        Fog = 0.55f,
        Glow = Kind.Plan.Glow,
        WobbleAmount = Kind.IsPlain ? 0.16f : 0,
        WobbleSpeed = 6,
        WobbleWaves = 0.4f,
        Snippet = PaintedGlow,
    };
}
