namespace Velmo.Art.Creatures;

/// <summary>A ray: body and wings are one skin, which flies by a wave that rolls out to the wing tips.</summary>
/// <param name="Wing">The wing's share of the span from nose to tail.</param>
internal sealed record Stingray(Profile Wing, float Span, Skin Skin) : BodyPlan(Species.Stingray, Skin)
{
    public static readonly Profile Round = Profile.Of(0.45f, 0.78f, 0.98f, 1, 0.88f, 0.6f, 0.32f);

    public static readonly Profile Pointed = new(
        (0, 0.24f), (0.12f, 0.28f), (0.24f, 0.66f), (0.35f, 0.94f), (0.43f, 1), (0.52f, 0.86f), (0.62f, 0.54f), (0.78f, 0.29f), (1, 0.13f));

    /// <summary>How far the wing tips trail.</summary>
    public float Rake { get; init; } = 0.3f;

    /// <summary>The height of the waves that stand in the wing's edge.</summary>
    public float Ripple { get; init; }

    public float TailLength { get; init; } = 1.4f;

    public uint TailColor { get; init; } = 0x2B3A66;

    public float TailGirth { get; init; } = 0.06f;

    /// <summary>The two lobes that a manta holds out beside its mouth.</summary>
    public bool HasHeadFins { get; init; }

    protected override Surface Shape(Figure figure)
    {
        Hull hull = Loft();
        figure.StrokeSeconds = 1.1f + 0.4f * figure.Length;
        figure.Body.Move = beat => new Vector3(0, -0.04f * beat.Wave(0.4f), 0);
        Chain wing = figure.Chain("Wing", new Spline(Vector3.Zero, new Vector3(Span, 0, 0)), 4, (0.26f, 1), (beat, link) =>
            new Vector3(-4 * beat.Wave(0.6f * link + 1.5f), 0, 13 * beat.Wave(0.6f * link)));
        Binding binding = (position, _) => wing.WeightsAt(position.X / Span);

        float eyeUp = MathF.Cos(MathF.Asin(Math.Min((0.13f + 0.08f * Span) / (Wing[0.09f] * Span), 0.8f)));
        var face = new Face(0.09f, eyeUp, 0.05f + 0.03f * Span) { Smile = 0 };
        Skin smiling = Skin.Under(0xF5F8FF, -0.08f).Soft(0.03f).Shape(0x8F9AC8, FromGills).Shape(Face.LIP_COLOR, FromSmile);
        face.AddTo(figure, hull, smiling, binding, body => body with { Columns = 24, Rows = 30, Coarsest = (4, 8) }, texels: 320);
        AddTail(figure);
        if (HasHeadFins)
        {
            var path = new Spline(new(0.3f, -0.01f, 0.7f), new(0.42f, -0.02f, 0.98f), new(0.32f, -0.04f, 1.2f));
            Surface lobe = Surfaces.Limb(path, Profile.Of(0.06f, 0.1f, 0.07f), flatness: 0.7f, side: Vector3.UnitY);
            figure.Add(new Piece(lobe, 8, 12, figure.Body.Rigid) { Tint = Color.Hex(TailColor), IsPaired = true, SeenFrom = Sight.Middle });
        }

        figure.Saddle = hull.At(0.38f, 1);
        return hull.Flank;
    }

    /// <summary>A smile on top of the nose, where it can be seen.</summary>
    private static float FromSmile(Texel texel)
    {
        float x = Math.Min(texel.Position.X, 0.09f);
        return texel.Up < 0 ? 1 : float.Hypot(texel.Position.X - x, 1.4f * (texel.Position.Z - 0.965f + 4.5f * x * x)) - 0.011f;
    }

    /// <summary>Five short slits on each side of the belly.</summary>
    private static float FromGills(Texel texel)
    {
        float z = Math.Clamp(MathF.Round(texel.Position.Z * 10) / 10, 0.1f, 0.5f);
        float beyondEnds = Math.Max(Math.Abs(texel.Position.X - 0.14f - 0.2f * z) - 0.06f, 0);
        return texel.Up > 0 ? 1 : float.Hypot(beyondEnds, texel.Position.Z - z) - 0.012f;
    }

    private Hull Loft()
    {
        const int SECTIONS = 24;
        Profile thickness = Profile.Of(0.8f, 1, 1, 0.85f, 0.6f, 0.35f);
        IEnumerable<float> places = Enumerable.Range(0, SECTIONS + 1).Select(i => i / (float)SECTIONS);
        var hull = new Hull(0.13f, [.. places.Select(along => (along, thickness[along], 0.7f * thickness[along], Wing[along]))]);
        return hull.Sized(0.27f, Span) with { End = 0.08f, Warp = Spread };
    }

    /// <summary>Thins the hull from a rounded body out to the wings, and sweeps them back.</summary>
    private Vector3 Spread(Vector3 point)
    {
        float outward = point.X / Span;
        float body = 0.2f + 0.8f * MathF.Exp(-MathF.Pow(point.X / (0.22f + 0.14f * Span), 2));
        float ripple = Ripple * MathF.Pow(outward, 4) * MathF.Sin(point.Z * 9);
        return new Vector3(point.X, point.Y * body + 0.14f * outward * outward + ripple, point.Z - Rake * Span * outward * outward);
    }

    private void AddTail(Figure figure)
    {
        Spline path = Spline.Trace(t => new Vector3(0, 0.01f + 0.14f * t * t, -0.8f - TailLength * t));
        Chain chain = figure.Chain("Tail", path, 3, (0.15f, 1), (beat, link) =>
            new Vector3(7 * beat.Wave(link + 1.5f), 6 * beat.Wave(link), 0));
        Surface tail = Surfaces.Limb(path, Profile.Of(TailGirth * 1.3f, TailGirth * 0.7f, TailGirth * 0.4f, 0.012f));
        figure.Add(new Piece(tail, 8, 16, chain.Lengthwise) { Tint = Color.Hex(TailColor), Coarsest = (3, 3) });
        figure.Add(Foil.Sickle(0.2f, 0.22f, 0.9f).Upright(new Vector3(0, 0.03f, -0.85f), 0, Skin.Of(TailColor), figure.Body.Rigid) with
        {
            SeenFrom = Sight.Middle,
        });
    }
}
