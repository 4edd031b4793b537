namespace Velmo.Art.Creatures;

/// <summary>A body or a head, lofted through cross-sections from its nose at z = 1 to its end at z = -1.</summary>
internal sealed record Hull
{
    private readonly Profile m_back;
    private readonly Profile m_belly;
    private readonly Profile m_side;

    /// <param name="nose">The share of the length over which the front is rounded off.</param>
    /// <param name="sections">How far the back, the belly and the side are from the axis, as shares of height and width.</param>
    public Hull(float nose, params (float Along, float Back, float Belly, float Side)[] sections)
    {
        Nose = nose;
        m_back = new Profile([.. sections.Select(section => (section.Along, section.Back))]);
        m_belly = new Profile([.. sections.Select(section => (section.Along, section.Belly))]);
        m_side = new Profile([.. sections.Select(section => (section.Along, section.Side))]);
    }

    public float Nose { get; init; }

    /// <summary>The share of the length over which the far end is rounded off.</summary>
    public float End { get; init; } = 0.05f;

    public float Height { get; init; } = 1;

    public float Width { get; init; } = 1;

    /// <summary>1 for oval sections, less for boxy ones.</summary>
    public float Roundness { get; init; } = 1;

    /// <summary>A last change to every point: a ray's wings, a head's place on its neck.</summary>
    public Func<Vector3, Vector3> Warp { get; init; } = point => point;

    /// <summary>The right half, with u from back to belly and v = along; a negative u reaches round to the left.</summary>
    public Surface Flank => new((u, along) => Warp(Unwarped(u, along)));

    /// <summary>The right half with its rows crowded toward the ends, where it curves most.</summary>
    public Surface Half => new((u, v) => Warp(Unwarped(u, AlongAt(v))));

    public static float UOf(float up) => MathF.Acos(up) / MathF.PI;

    public Hull Sized(float height, float width) => this with { Height = height, Width = width };

    /// <summary>Scaled, pitched nose down by some degrees, and moved.</summary>
    public Hull Placed(Vector3 centre, float scale, float pitch)
    {
        Matrix4x4 placement = Matrix4x4.Compose(centre, Quaternion.Euler(pitch, 0, 0), new Vector3(scale));
        return this with { Warp = point => Vector3.Transform(point, placement) };
    }

    /// <summary>Waved up and down along its length, as an eel holds itself.</summary>
    public Hull Sinuous(float amount) =>
        this with { Warp = point => point + new Vector3(0, amount * MathF.Sin((point.Z - 0.85f) * 5.2f + MathF.PI / 2), 0) };

    public Vector3 At(float along, float up) => Warp(Unwarped(UOf(up), along));

    public Vector3 Unwarped(float u, float along)
    {
        along = Interp.Clamp01(along);
        float back = m_back[along] * Height;
        float belly = m_belly[along] * Height;
        Vector2 around = Surfaces.Squircle(u / 2, Roundness) * Dome(along / Nose) * Dome((1 - along) / End);
        return new Vector3(around.X * m_side[along] * Width, (back - belly + around.Y * (back + belly)) / 2, 1 - 2 * along);
    }

    /// <summary>The piece for this hull, painted with this many texels along.</summary>
    public Piece Clothe(Skin skin, Binding binding, int texels = 384) => new(Half, 12, 30, binding)
    {
        Coat = new Coat(skin, (int)(texels * Math.Clamp(0.55f * (Height + Width), 0.22f, Math.Max(0.55f, 0.7f * Width))), texels)
        {
            Chart = texel => texel with { Along = AlongAt(texel.Along), Contrast = Math.Min(texel.Along * 5, 1) },
        },
        IsPaired = true,
        Coarsest = (3, 7),
    };

    private static float Dome(float share) => share >= 1 ? 1 : MathF.Sqrt(share * (2 - share));

    private float AlongAt(float v) => float.Lerp(v * v * (2 - v), Interp.SmoothStep(v), Interp.Clamp01(End * 4));
}
