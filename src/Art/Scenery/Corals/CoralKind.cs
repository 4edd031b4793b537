namespace Velmo.Art.Scenery;

/// <summary>One kind of coral and the place in the reef where its colony grows, piece by piece.</summary>
public sealed class CoralKind
{
    public const int PieceCount = 5;

    private const int GrownPieces = 2;
    private const float YoungFullness = 0.62f;
    private const float CloseUpFromPixels = 480;
    private const float CloseUpDetail = 1.5f;

    /// <summary>
    /// From near to far: the size on screen below which each mesh is used, and its detail. The nearest is made only once a piece
    /// looks that large, which in the tank's own view few ever do.
    /// </summary>
    private static readonly (float BelowPixels, float Detail)[] Levels = [(float.MaxValue, 0.8f), (185, 0.45f), (70, 0.25f)];

    /// <summary>Where each piece stands, in sizes of the largest and as seen from the front, and how large it is.</summary>
    private static readonly (float Right, float Back, float Size)[] Colony =
        [(-0.24f, -0.16f, 0.74f), (0.08f, 0.18f, 1), (0.52f, -0.14f, 0.6f), (-0.6f, 0.2f, 0.58f), (0.14f, -0.46f, 0.42f)];

    private readonly Palette m_palette;
    private readonly Action<Sculptor> m_form;
    private readonly Lazy<(DetailLevel[] Levels, CloseUp[] CloseUps)>[] m_variants;

    internal CoralKind(int index, string key, Palette palette, Action<Sculptor> form)
    {
        Index = index;
        Key = key;
        m_palette = palette;
        m_form = form;
        m_variants = [new(() => Shape(variant: 0)), new(() => Shape(variant: 1))];
    }

    public int Index { get; }

    public string Key { get; }

    /// <summary>The terrain stage on whose stones it stands.</summary>
    public int Stage => Site.Stage;

    internal (int Stage, float X, float Z, float Size) Site { get; init; }

    internal Func<Material[]> Materials { get; init; } = () => [ReefMaterials.Coral];

    /// <summary>
    /// The colony in its place in the reef, inactive. Its children are the pieces in the order of their growth, inactive too; each
    /// lies where a camera or an effect should aim, and sprouts when it is activated.
    /// </summary>
    public Node Build()
    {
        var colony = new Node(Key) { IsActiveSelf = false };
        for (int i = 0; i < PieceCount; i++)
        {
            int piece = i;
            float size = Site.Size * Colony[i].Size;
            float side = Index % 2 == 0 ? -1 : 1;
            Vector3 root = Foothold(new Vector3(Colony[i].Right * side, 0, Colony[i].Back) * Site.Size);
            Vector3 aim = Aim(size, focusDistance: i == 0 ? 2 : 3);
            colony.AddChild(new Node($"Piece {i + 1}") { IsActiveSelf = false, LocalPosition = root + aim }
                .With(new Sprout { Size = size, Model = () => BuildPiece(piece).At(-aim) }));
        }

        return colony;
    }

    /// <summary>One piece, about a unit tall and facing -Z, for icons and previews.</summary>
    public Node BuildSpecimen() => BuildPiece(0);

    /// <summary>Makes the meshes and textures ahead of need. Safe on any thread.</summary>
    public void Prepare()
    {
        Array.ForEach(m_variants, variant => _ = variant.Value);
        Materials();
    }

    /// <summary>The middle of a piece, brought forward as far as it takes for a close camera to see the whole of it.</summary>
    private static Vector3 Aim(float size, float focusDistance)
    {
        const float DistanceInSizes = 1.9f;
        return Vector3.Up * (size * 0.48f) + new Vector3(0, 0.2f, -1) * Math.Max(size * DistanceInSizes - focusDistance, 0);
    }

    /// <summary>The ground this far from the colony's middle, or nearer to it where the rock has fallen away.</summary>
    private Vector3 Foothold(Vector3 offset)
    {
        Ground ground = StagePlan.All[Stage - 1].Ground;
        float lowest = ground.Drop(Site.X, Site.Z).Y - Site.Size * 0.45f;
        Vector3 root = ground.Drop(Site.X + offset.X, Site.Z + offset.Z);
        return root.Y >= lowest ? root : Foothold(offset * 0.85f);
    }

    /// <summary>Whether something growing at this place would crowd the colony, or hide it from the camera that comes to see it.</summary>
    internal bool NeedsRoomAt(Vector3 place) => float.Hypot(place.X - Site.X, (place.Z - Site.Z + 0.4f) * 0.7f) < Site.Size * 0.25f + 0.55f;

    private Node BuildPiece(int piece)
    {
        (DetailLevel[] levels, CloseUp[] closeUps) = m_variants[piece < GrownPieces ? 0 : 1].Value;
        var renderer = new MeshRenderer { Mesh = levels[0].Mesh, Materials = Materials(), Details = levels[1..], CloseUps = closeUps };
        float turn = piece % 2 * 180 - Colony[piece].Right * 50;
        return new Node("Model") { LocalEulerAngles = new Vector3(0, turn, 0) }.With(renderer);
    }

    /// <summary>
    /// The finest ordinary mesh is only measured here. The next one, which the renderer holds, takes its bounds, so that a piece is
    /// culled and given its level of detail just as if that were at hand.
    /// </summary>
    private (DetailLevel[], CloseUp[]) Shape(int variant)
    {
        var fineBounds = Shape(variant, Levels[0].Detail).Bounds;
        DetailLevel[] levels = [.. Levels.Skip(1).Select(level => new DetailLevel(Shape(variant, level.Detail), level.BelowPixels))];
        levels[0].Mesh.Bounds = fineBounds;
        return (
            levels,
            [
                new CloseUp(new(() => Shape(variant, Levels[0].Detail)), Levels[1].BelowPixels),
                new CloseUp(new(() => Shape(variant, CloseUpDetail)), CloseUpFromPixels),
            ]);
    }

    private Mesh Shape(int variant, float detail) =>
        Sculptor.Make(m_palette, m_form, detail, Index * 7 + variant, variant == 0 ? 1 : YoungFullness).Build(Key);
}
