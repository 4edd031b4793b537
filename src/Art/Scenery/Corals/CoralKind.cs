namespace Velmo.Art.Scenery;

/// <summary>One kind of coral and the place in the reef where its colony grows, piece by piece.</summary>
public sealed class CoralKind
{
    public const int PieceCount = 5;

    private const float FarDetail = 0.55f;
    private const float FarBelowPixels = 260;

    /// <summary>Where each piece stands, in sizes of the first and as seen from the front, and how large it is.</summary>
    private static readonly (float Right, float Back, float Size)[] Colony =
        [(0, 0, 1), (0.5f, -0.2f, 0.68f), (-0.5f, -0.12f, 0.6f), (0.2f, 0.42f, 0.76f), (-0.1f, -0.48f, 0.44f)];

    private readonly Palette m_palette;
    private readonly Action<Sculptor> m_form;
    private readonly (Mesh Near, Mesh Far)?[] m_variants = new (Mesh, Mesh)?[2];

    internal CoralKind(int index, string key, Palette palette, Action<Sculptor> form)
    {
        Index = index;
        Key = key;
        m_palette = palette;
        m_form = form;
    }

    public int Index { get; }

    public string Key { get; }

    /// <summary>The terrain stage on whose stones it stands.</summary>
    public int Stage => Site.Stage;

    internal (int Stage, float X, float Z, float Size) Site { get; init; }

    internal Func<Material[]> Materials { get; init; } = () => [ReefMaterials.Coral];

    /// <summary>
    /// The colony in its place in the reef, inactive. Its children are the pieces in the order of their growth, inactive too; each
    /// lies at the middle of what it shows, where a camera or an effect should aim, and sprouts when it is activated.
    /// </summary>
    public Node Build()
    {
        var colony = new Node(Key) { IsActiveSelf = false };
        for (int i = 0; i < PieceCount; i++)
        {
            int piece = i;
            float size = Site.Size * Colony[i].Size;
            float side = Index % 2 == 0 ? -1 : 1;
            Vector3 root = StagePlan.All[Stage - 1].Ground.Drop(Site.X + Colony[i].Right * Site.Size * side, Site.Z + Colony[i].Back * Site.Size);
            Vector3 lift = Vector3.Up * (size * 0.5f);
            colony.AddChild(new Node($"Piece {i + 1}") { IsActiveSelf = false, LocalPosition = root + lift }
                .With(new Sprout { Size = size, Model = () => BuildPiece(piece).At(-lift) }));
        }

        return colony;
    }

    /// <summary>One piece, about a unit tall and facing -Z, for icons and previews.</summary>
    public Node BuildSpecimen() => BuildPiece(0);

    private Node BuildPiece(int piece)
    {
        int variant = piece % m_variants.Length;
        (Mesh near, Mesh far) = m_variants[variant] ??= (Shape(variant, 1), Shape(variant, FarDetail));
        var renderer = new MeshRenderer { Mesh = near, Materials = Materials(), Details = [new DetailLevel(far, FarBelowPixels)] };
        float turn = piece / 2 * 180 - Colony[piece].Right * 50;
        return new Node("Model") { LocalEulerAngles = new Vector3(0, turn, 0) }.With(renderer);
    }

    private Mesh Shape(int variant, float detail) => Undergrowth.Sculpt(m_palette, m_form, detail, Index * 7 + variant).Build(Key);
}
