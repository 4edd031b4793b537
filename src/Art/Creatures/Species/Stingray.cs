namespace Velmo.Art.Creatures;

/// <summary>A ray: body and wings are one skin, which flies by a wave that rolls out to the wing tips.</summary>
/// <param name="Wing">The wing's share of the span from nose to tail.</param>
internal sealed record Stingray(Profile Wing, float Span, Skin Skin) : BodyPlan(Species.Stingray, Skin)
{
    public static readonly Profile Round = Profile.Of(0.62f, 0.86f, 1, 1, 0.9f, 0.66f, 0.36f);

    public static readonly Profile Pointed = new((0, 0.2f), (0.14f, 0.26f), (0.3f, 0.68f), (0.44f, 1), (0.56f, 0.6f), (0.74f, 0.28f), (1, 0.13f));

    /// <summary>How far the wing tips trail.</summary>
    public float Rake { get; init; } = 0.3f;

    public float TailLength { get; init; } = 1.4f;

    public uint TailColor { get; init; } = 0x2B3A66;

    public float TailGirth { get; init; } = 0.06f;

    /// <summary>The two lobes that a manta holds out beside its mouth.</summary>
    public bool HasHeadFins { get; init; }

    protected override Surface Shape(Figure figure)
    {
        const int SECTIONS = 24;
        Profile thickness = Profile.Of(0.8f, 1, 1, 0.85f, 0.6f, 0.35f);
        Hull hull = new(0.13f, [.. Enumerable.Range(0, SECTIONS + 1).Select(i => i / (float)SECTIONS).Select(t => (t, thickness[t], 0.7f * thickness[t], Wing[t]))])
        {
            Height = 0.27f,
            Width = Span,
            End = 0.08f,
            Warp = Spread,
        };
        figure.StrokeSeconds = 1.1f + 0.4f * figure.Length;
        figure.Body.Move = beat => new Vector3(0, -0.04f * beat.Wave(0.4f), 0);
        Chain wing = figure.Chain("Wing", new Spline(Vector3.Zero, new Vector3(Span, 0, 0)), 4, (0.26f, 1), (beat, link) =>
            new Vector3(-4 * beat.Wave(0.6f * link + 1.5f), 0, 13 * beat.Wave(0.6f * link)));
        Binding binding = (position, _) => wing.WeightsAt(position.X / Span);

        float eyeUp = MathF.Cos(MathF.Asin(Math.Min(0.27f / (Wing[0.09f] * Span), 0.8f)));
        new Face(0.09f, eyeUp, 0.085f) { Smile = 0.022f, Chin = -0.012f, Grin = 0.04f, Line = 0.008f }
            .AddTo(figure, hull, Skin, binding, body => body with { Columns = 24, Rows = 36, Coarsest = (4, 8) }, texels: 416);
        AddTail(figure);
        if (HasHeadFins)
        {
            var path = new Spline(new(0.22f, 0, 0.78f), new(0.33f, -0.02f, 1.02f), new(0.26f, -0.09f, 1.24f));
            Surface lobe = Surfaces.Limb(path, Profile.Of(0.09f, 0.1f, 0.055f), flatness: 0.45f, side: Vector3.UnitY);
            figure.Add(new Piece(lobe, 8, 12, figure.Body.Rigid) { Tint = Color.Hex(TailColor), IsPaired = true, SeenFrom = Sight.Middle });
        }

        figure.Saddle = hull.At(0.38f, 1);
        return hull.Flank;
    }

    /// <summary>Thins the hull from a rounded body out to the wings, and sweeps them back.</summary>
    private Vector3 Spread(Vector3 point)
    {
        float outward = point.X / Span;
        float body = 0.3f + 0.7f * MathF.Exp(-point.X * point.X * 4.5f);
        return new Vector3(point.X, point.Y * body + 0.1f * outward * outward, point.Z - Rake * Span * outward * outward);
    }

    private void AddTail(Figure figure)
    {
        Spline path = Spline.Trace(t => new Vector3(0, 0.01f + 0.14f * t * t, -0.8f - TailLength * t));
        Chain chain = figure.Chain("Tail", path, 3, (0.15f, 1), (beat, link) => new Vector3(7 * beat.Wave(link + 1.5f), 6 * beat.Wave(link), 0));
        Surface tail = Surfaces.Limb(path, Profile.Of(TailGirth * 1.3f, TailGirth * 0.7f, TailGirth * 0.4f, 0.012f));
        figure.Add(new Piece(tail, 8, 16, chain.Lengthwise) { Tint = Color.Hex(TailColor), Coarsest = (3, 3) });
        figure.Add(Foil.Sickle(0.2f, 0.22f, 0.9f).Upright(new Vector3(0, 0.03f, -0.85f), 0, Skin.Of(TailColor), figure.Body.Rigid) with
        {
            SeenFrom = Sight.Middle,
        });
    }
}
