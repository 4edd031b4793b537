namespace Velmo.Art.Creatures;

/// <summary>Fits horns, hats and whole gardens to a creature. Each outfitter works about an origin and at a scale of its own.</summary>
internal sealed record Outfitter(Figure Figure, Surface Flank)
{
    private const float SEEN_FROM_FAR_SIZE = 0.6f;
    private const float SEEN_FROM_MIDDLE_SIZE = 0.1f;

    /// <summary>What it adds is mirrored to the left as well.</summary>
    public bool IsPaired { get; init; }

    public float Glow { get; init; }

    public Binding Binding { get; init; } = Figure.Body.Rigid;

    private Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    public Outfitter Paired => this with { IsPaired = true };

    public Outfitter Lit => this with { Glow = 0.9f };

    public Outfitter At(float x, float y, float z, float scale = 1) => At(new Vector3(x, y, z), scale);

    public Outfitter At(Vector3 origin, float scale = 1) =>
        this with { Placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(origin) * Placement };

    public Outfitter Turned(float pitch, float yaw, float roll) =>
        this with { Placement = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll)) * Placement };

    /// <summary>Higher by a distance in the figure's units, whatever its own scale.</summary>
    public Outfitter Raised(float height) => this with { Placement = Placement * Matrix4x4.CreateTranslation(0, height, 0) };

    /// <summary>At a place on the creature's skin.</summary>
    public Outfitter On(float along, float up, float scale = 1) => At(Flank[Hull.UOf(up), along], scale);

    /// <summary>On the creature's back, in units of the avatar's height.</summary>
    public Outfitter Deck(float along) => On(along, 1, Figure.LongestSide(Figure.Measure()) / Figure.Length);

    /// <summary>Lets what it adds swing about its origin by these angles.</summary>
    public Outfitter Swinging(string name, Vector3 angles) =>
        this with { Binding = Figure.Joint(name, Figure.Body, Placement.Translation, beat => angles * beat.Wave(1)).Rigid };

    /// <summary>Marks the avatar's place for a ride.</summary>
    public void Seat(int action, float x, float y, float z, float yaw = 0) =>
        Figure.Rides[action] = new Perch(Vector3.Transform(new Vector3(x, y, z), Placement), yaw);

    public void Add(Surface shape, uint color, int columns = 12, int rows = 8) =>
        Figure.Add(Fit(shape, columns, rows) with { Tint = Color.Hex(color) });

    public void Add(Surface shape, Skin skin, int columns = 16, int rows = 10, int texels = 96) =>
        Figure.Add(Fit(shape, columns, rows) with { Coat = new Coat(skin, texels, texels) });

    public void Sheet(Surface shape, Coat coat, int columns = 4, int rows = 6) =>
        Figure.Add(Fit(shape, columns, rows) with { Coat = coat, IsSheet = true, IsBacklit = true, Coarsest = (2, 2) });

    public void Ball(Vector3 centre, float radius, uint color)
    {
        int columns = radius * Placement.X.Length() > 0.05f ? 12 : 6;
        Add(Surfaces.Sphere(radius).Moved(centre), color, columns, columns * 2 / 3);
    }

    public void Box(Vector3 centre, Vector3 halfSize, uint color) =>
        Add(Surfaces.RoundedBox(halfSize.X, halfSize.Y, halfSize.Z).Moved(centre), color, 16, 8);

    /// <summary>A rod, rope or branch through points.</summary>
    public void Rod(Profile radius, uint color, params Vector3[] points)
    {
        Piece rod = Fit(Surfaces.Limb(new Spline(points), radius), 6, points.Length > 2 ? 7 * (points.Length / 2 + 1) : 7);
        Figure.Add(rod with
        {
            Tint = Color.Hex(color),
            Coarsest = (3, 7),
            SeenFrom = (Sight)Math.Min((int)rod.SeenFrom, (int)Sight.Middle),
        });
    }

    /// <summary>Calls back for each of several outfitters turned evenly about the upright axis.</summary>
    public void Around(int count, Action<Outfitter, int> add)
    {
        for (int i = 0; i < count; i++)
        {
            add(Turned(0, 360f * i / count, 0), i);
        }
    }

    private Piece Fit(Surface shape, int columns, int rows)
    {
        Surface placed = shape.Transformed(Placement);
        float size = Math.Max(Vector3.Distance(placed[0, 0], placed[0.5f, 1]), Vector3.Distance(placed[0, 0.5f], placed[0.5f, 0.5f]));
        return new Piece(placed, columns, rows, Binding)
        {
            IsPaired = IsPaired,
            Glow = Glow,
            Matte = 0.6f,
            Coarsest = (Math.Min(columns, 5), Math.Min(rows, 3)),
            SeenFrom = size > SEEN_FROM_FAR_SIZE ? Sight.Far : size > SEEN_FROM_MIDDLE_SIZE ? Sight.Middle : Sight.Near,
        };
    }
}
