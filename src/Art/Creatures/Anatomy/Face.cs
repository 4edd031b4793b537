namespace Velmo.Art.Creatures;

/// <summary>Eyes, a smile and rosy cheeks on a hull. The eye is placed by "along" and "up", and its size is a radius.</summary>
internal sealed record Face(float Along, float Up, float Size)
{
    public const uint LIP_COLOR = 0x4A2A48;
    public const uint BLUSH_COLOR = 0xFF7F9E;

    public uint Iris { get; init; } = 0x3F8FD8;

    /// <summary>How far along the corners of the mouth reach; 0 for no mouth.</summary>
    public float Smile { get; init; } = 0.038f;

    /// <summary>How far the mouth is below the tip of the nose.</summary>
    public float Chin { get; init; } = 0.06f;

    /// <summary>How far its corners rise.</summary>
    public float Grin { get; init; } = 0.05f;

    /// <summary>The "up" that the lips follow instead, on a creature whose mouth runs along the edge of a pale throat.</summary>
    public float? Lips { get; init; }

    /// <summary>Half the thickness of the lips.</summary>
    public float Line { get; init; } = 0.011f;

    /// <summary>The same face with the larger eyes of a younger creature.</summary>
    public Face Younger(float youth) => this with { Size = Size * (1 + 0.3f * youth), Along = Along * (1 + 0.1f * youth) };

    /// <summary>Adds the hull with this face on it, and marks the figure's mouth and head.</summary>
    public void AddTo(
        Figure figure, Hull hull, Skin skin, Binding binding, Func<Piece, Piece>? refine = null, int texels = 384, bool showsEyes = true)
    {
        Vector3 eye = hull.At(Along, Up);
        skin = skin.Dot(BLUSH_COLOR, Cheek(hull), Size * 0.6f).Soft(Size * 0.6f).Faint(0.5f);
        if (showsEyes)
        {
            // A pale lid lets a dark eye be seen on a dark face.
            skin = skin.Dot(Paints.WHITE, eye, 1.2f * Size).Soft(0.16f * Size).Faint(0.4f);
            figure.Add(Eye.On(figure, hull.Flank, new Vector2(Hull.UOf(Up), Along), Size, Iris, binding));
        }

        if (Smile > 0)
        {
            figure.Add(Mouth(hull, binding));
        }

        Piece body = hull.Clothe(skin, binding, texels);
        figure.Add(refine?.Invoke(body) ?? body);
        figure.Mouth = hull.At(0, 0);
        figure.Head = eye with { X = 0 };
    }

    /// <summary>The first place in 0..1 from which a condition holds.</summary>
    private static float Bisect(Func<float, bool> holds)
    {
        (float low, float high) = (0, 1);
        for (int i = 0; i < 16; i++)
        {
            float middle = (low + high) / 2;
            (low, high) = holds(middle) ? (low, middle) : (middle, high);
        }

        return low;
    }

    private Vector3 Cheek(Hull hull)
    {
        const float STEP = 0.01f;
        float u = Hull.UOf(Up);
        Vector3 eye = hull.Flank[u, Along];
        float down = 1.55f * Size * STEP / Vector3.Distance(hull.Flank[u + STEP, Along], eye);
        float back = 0.6f * Size * STEP / Vector3.Distance(hull.Flank[u, Along + STEP], eye);
        return hull.Flank[u + down, Along + back];
    }

    /// <summary>A fine cord sunk into the skin: a painted line would turn ragged at the nose, where the texture is pinched.</summary>
    private Piece Mouth(Hull hull, Binding binding)
    {
        float front = Smile * Bisect(share => hull.Unwarped(1, share * Smile).Y < LipHeight(hull, share * Smile));
        Spline lips = Spline.Trace(t =>
        {
            float along = float.Lerp(front, Smile, t * t);
            return hull.Flank[Bisect(u => hull.Unwarped(u, along).Y < LipHeight(hull, along)), along];
        }, steps: 12);
        float radius = Line * Vector3.Distance(hull.At(0, 0), hull.At(1, 0)) / 2;
        return new Piece(Surfaces.Limb(lips, radius, side: Vector3.UnitY), 5, 14, binding)
        {
            Tint = Color.Hex(LIP_COLOR),
            IsPaired = true,
            Matte = 1,
            Glow = Eye.SHADE,
            SeenFrom = Sight.Middle,
            Coarsest = (3, 7),
        };
    }

    private float LipHeight(Hull hull, float along)
    {
        float share = along / Smile;
        return Lips is { } up
            ? hull.Unwarped(Hull.UOf(up), along).Y + Grin * MathF.Pow(share, 8)
            : hull.Unwarped(0, 0).Y - Chin + Grin * share * share;
    }
}
