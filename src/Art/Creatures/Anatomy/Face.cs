namespace Velmo.Art.Creatures;

/// <summary>Eyes, a smile and rosy cheeks on a hull. The eye is placed by "along" and "up", and its size is a radius.</summary>
internal sealed record Face(float Along, float Up, float Size)
{
    public const uint LIP_COLOR = 0x3A2240;
    public const uint BLUSH_COLOR = 0xFF7F9E;

    public uint Iris { get; init; } = 0x3F8FD8;

    /// <summary>How far along the corners of the mouth reach; 0 for no mouth.</summary>
    public float Smile { get; init; } = 0.05f;

    /// <summary>How far the mouth is below the tip of the nose.</summary>
    public float Chin { get; init; } = 0.06f;

    /// <summary>How far its corners rise.</summary>
    public float Grin { get; init; } = 0.05f;

    /// <summary>The "up" that the lips follow instead, on a creature whose mouth runs along the edge of a pale throat.</summary>
    public float? Lips { get; init; }

    public float Line { get; init; } = 0.011f;

    /// <summary>The same face with the larger eyes of a younger creature.</summary>
    public Face Younger(float youth) => this with { Size = Size * (1 + 0.3f * youth), Along = Along * (1 + 0.1f * youth) };

    /// <summary>Adds the hull with this face on it, and marks the figure's mouth and head.</summary>
    public void AddTo(
        Figure figure, Hull hull, Skin skin, Binding binding, Func<Piece, Piece>? refine = null, int texels = 384, bool showsEyes = true)
    {
        Vector3 eye = hull.At(Along, Up);
        skin = skin
            .Dot(BLUSH_COLOR, Cheek(hull), Size * 0.6f).Soft(Size * 0.6f).Faint(0.5f)
            .Shape(LIP_COLOR, texel => FromMouth(hull, texel)).Soft(Math.Max(Line / 2, 0.005f)).Faint(0.85f);
        if (showsEyes)
        {
            // A pale ring lets a dark eye be seen on a dark face.
            skin = skin.Dot(0xFFFFFF, eye, Size * 1.2f).Soft(Size * 0.12f).Faint(0.55f);
            figure.Add(Eye.On(hull.Flank, new Vector2(Hull.UOf(Up), Along), Size, Iris, binding));
        }

        Piece body = hull.Clothe(skin, binding, texels);
        figure.Add(refine?.Invoke(body) ?? body);
        figure.Mouth = hull.At(0, 0);
        figure.Head = eye with { X = 0 };
    }

    private Vector3 Cheek(Hull hull)
    {
        var place = new Vector2(Hull.UOf(Up), Along);
        Vector3 eye = hull.Flank[place.X, place.Y];
        Vector2 stepLengths = new(Vector3.Distance(hull.Flank[place.X + 0.01f, place.Y], eye), Vector3.Distance(hull.Flank[place.X, place.Y + 0.01f], eye));
        place += new Vector2(1.55f, 0.6f) * Size * 0.01f / stepLengths;
        return hull.Flank[place.X, place.Y];
    }

    private float FromMouth(Hull hull, Texel texel)
    {
        if (Smile == 0 || texel.Along > Smile + 2 * Line)
        {
            return 1;
        }

        float share = Math.Min(texel.Along / Smile, 1);
        float lips = Lips is { } up
            ? hull.Unwarped(Hull.UOf(up), texel.Along).Y + Grin * MathF.Pow(share, 8)
            : hull.Unwarped(0, 0).Y - Chin + Grin * share * share * share;
        return float.Hypot(hull.Unwarped(texel.U, texel.Along).Y - lips, 2 * Math.Max(texel.Along - Smile, 0)) - Line;
    }
}
