namespace Velmo.Art.Creatures;

/// <summary>
/// The colours of a body or a fin: a ground and marks laid over it in order, with colours written as 0xRRGGBB. Places are given as
/// "along" (0 at the nose or a fin's root, 1 at the other end) and "up" (-1 on the belly, 1 on the back).
/// </summary>
internal sealed partial class Skin
{
    private const float FIN_OPACITY = 0.84f;

    private readonly Func<Texel, Pigment> m_ground;
    private readonly Mark[] m_marks;

    private Skin(Func<Texel, Pigment> ground, Mark[] marks)
    {
        m_ground = ground;
        m_marks = marks;
    }

    public static Skin Of(uint color) => Of(color, color, color);

    /// <summary>Shaded from a darker back to a lighter belly.</summary>
    public static Skin Of(uint back, uint flank, uint belly)
    {
        (Pigment top, Pigment side, Pigment bottom) = (Pigment.Of(back), Pigment.Of(flank), Pigment.Of(belly));
        return new Skin(
            texel => Pigment.Lerp(side, texel.Up > 0 ? top : bottom, Interp.SmoothStep(0, 0.95f, Math.Abs(texel.Up) * texel.Contrast)), []);
    }

    /// <summary>Shaded from root to tip, where it has this opacity.</summary>
    public static Skin Fin(uint root, uint tip, float opacity = FIN_OPACITY)
    {
        (Pigment from, Pigment to) = (Pigment.Of(root), Pigment.Of(tip, opacity));
        return new Skin(texel => Pigment.Lerp(from, to, Interp.SmoothStep(0.12f, 0.95f, texel.Along)), []);
    }

    /// <summary>Lets the water show through the ground; marks keep their own opacity.</summary>
    public Skin Clear(float opacity) => new(texel => m_ground(texel) with { Opacity = opacity }, m_marks);

    /// <summary>Outlines the last mark.</summary>
    public Skin Edged(uint color, float width = 0.022f) => Amend(mark => mark with { Edge = Pigment.Of(color), EdgeWidth = width });

    public Skin Soft(float softness) => Amend(mark => mark with { Softness = softness });

    public Skin Faint(float strength) => Amend(mark => mark with { Strength = strength });

    public Skin Glowing(float glow = 1) => Amend(mark => mark with { Pigment = mark.Pigment with { Glow = glow } });

    /// <summary>Lets the last mark dwindle outside a stretch of the length.</summary>
    public Skin Within(float from, float to) =>
        Erode(texel => Math.Max(0, Math.Max(from - texel.Along, texel.Along - to)) * 0.7f);

    public Skin Above(float up) => Erode(texel => Math.Max(0, up - texel.Up) * 0.25f);

    public Skin Below(float up) => Erode(texel => Math.Max(0, texel.Up - up) * 0.25f);

    /// <summary>Bows the last mark toward the nose at back and belly, and leans its top toward the tail.</summary>
    public Skin Bent(float bow, float lean = 0) =>
        Displace(texel => texel with { Along = texel.Along + bow * texel.Up * texel.Up - lean * texel.Up });

    /// <summary>Lifts the last mark by a profile along the body.</summary>
    public Skin Lifted(params float[] lift)
    {
        Profile profile = Profile.Of(lift);
        return Displace(texel => texel with { Up = texel.Up - profile[texel.Along] });
    }

    /// <summary>Makes the last mark wander, as nature's do.</summary>
    public Skin Wavy(float amount, float wavelength = 0.4f)
    {
        var swirl = new Swirl(wavelength, variety: 0.3f);
        return Displace(texel =>
        {
            float shift = swirl.At(texel.Position) * amount;
            return texel with { Along = texel.Along + shift, Up = texel.Up + 2 * shift };
        });
    }

    /// <summary>Fits the marks to a surface and gives the function that paints it.</summary>
    public Func<Texel, Pigment> PainterFor(Surface surface)
    {
        Func<Texel, float>[] distances = [.. m_marks.Select(mark => mark.Outline(surface))];
        return texel =>
        {
            Pigment pigment = m_ground(texel);
            for (int i = 0; i < m_marks.Length; i++)
            {
                pigment = m_marks[i].Over(pigment, distances[i](texel));
            }

            return pigment;
        };
    }

    private Skin With(uint color, Func<Surface, Func<Texel, float>> outline) =>
        new(m_ground, [.. m_marks, new Mark(Pigment.Of(color), outline)]);

    private Skin Amend(Func<Mark, Mark> change) => new(m_ground, [.. m_marks[..^1], change(m_marks[^1])]);

    private Skin Erode(Func<Texel, float> amount) => Reshape(distance => texel => distance(texel) + amount(texel));

    private Skin Displace(Func<Texel, Texel> move) => Reshape(distance => texel => distance(move(texel)));

    private Skin Reshape(Func<Func<Texel, float>, Func<Texel, float>> change) =>
        Amend(mark => mark with { Outline = surface => change(mark.Outline(surface)) });

    /// <param name="Outline">The distance from the mark's edge, negative inside it.</param>
    private sealed record Mark(Pigment Pigment, Func<Surface, Func<Texel, float>> Outline)
    {
        public float Softness { get; init; } = 0.006f;

        public float Strength { get; init; } = 1;

        public Pigment Edge { get; init; }

        public float EdgeWidth { get; init; }

        public Pigment Over(Pigment under, float distance)
        {
            if (distance >= Softness + EdgeWidth)
            {
                return under;
            }

            Pigment edged = EdgeWidth > 0 ? Pigment.Lerp(under, Edge, Cover(distance - EdgeWidth)) : under;
            return Pigment.Lerp(edged, Pigment, Cover(distance));
        }

        private float Cover(float distance) => Strength * Interp.SmoothStep(Softness, -Softness, distance);
    }
}

/// <summary>A place to be painted.</summary>
internal readonly record struct Texel(Vector3 Position, float U, float Along, float Up)
{
    /// <summary>How much of the shading from back to belly it takes: none at a nose, where the two meet in a point.</summary>
    public float Contrast { get; init; } = 1;
}

/// <summary>The paint on one place.</summary>
internal readonly record struct Pigment(Vector3 Rgb, float Opacity = 1, float Glow = 0)
{
    public static Pigment Of(uint rgb, float opacity = 1) => new(Color.Hex(rgb).Rgb, opacity);

    public static Pigment Lerp(Pigment a, Pigment b, float t) =>
        new(Vector3.Lerp(a.Rgb, b.Rgb, t), float.Lerp(a.Opacity, b.Opacity, t), float.Lerp(a.Glow, b.Glow, t));
}
