namespace Velmo.Art.Creatures;

/// <summary>A fleshy fin with a wing's section, flaring at its root: a flipper, a fluke, a shark's fin, an ear.</summary>
/// <param name="Rake">How far its tip trails, as a share of the span.</param>
/// <param name="Taper">Its share of the chord from root to tip.</param>
internal sealed record Foil(float Span, float Chord, float Rake, Profile Taper)
{
    /// <summary>At the root, as a share of the chord.</summary>
    public float Thickness { get; init; } = 0.3f;

    /// <summary>How far its tip curls sideways, as a share of the span.</summary>
    public float Curl { get; init; }

    /// <summary>The foil rising from the origin along +Y, its leading edge toward +Z.</summary>
    public Surface Shape => new((u, v) =>
    {
        float along = AlongAt(v);
        float chord = Chord / 2 * Taper[along] * MathF.Sqrt(Math.Max(1 - MathF.Pow(along, 4), 0));
        (float sin, float cos) = MathF.SinCos(u * MathF.Tau);
        float thickness = chord * Thickness * (1 - 0.4f * along) * (1 + 0.3f * cos);
        return new Vector3(
            sin * thickness + Curl * Span * along * along, Span * along, cos * chord - Rake * Span * along * (0.35f + 0.65f * along));
    });

    public static Foil Sickle(float span, float chord, float rake = 0.7f) =>
        new(span, chord, rake, Profile.Of(1.4f, 0.98f, 0.78f, 0.63f, 0.52f));

    public static Foil Paddle(float span, float chord, float rake = 0.35f) =>
        new(span, chord, rake, Profile.Of(0.9f, 0.9f, 1.05f, 1.02f, 0.9f));

    public static Foil Wing(float span, float chord, float rake = 0.55f) =>
        new(span, chord, rake, Profile.Of(0.85f, 1.08f, 1.1f, 0.95f, 0.72f));

    /// <summary>A piece in the middle plane, rolled about its root: 0 stands up, 180 hangs down.</summary>
    public Piece Upright(Vector3 root, float roll, Skin skin, Binding binding) =>
        Clothe(Shape.Turned(0, 0, roll).Moved(root), skin, binding, texel => texel with { Along = AlongAt(texel.Along), Up = 0.9f });

    /// <summary>A pair held out to the sides, this many degrees below level.</summary>
    public Piece Outstretched(Vector3 root, float droop, Skin skin, Binding binding, float yaw = 0, float pitch = 0)
    {
        Texel Chart(Texel texel) => texel with { Along = AlongAt(texel.Along), Up = 0.45f - 0.55f * MathF.Sin(texel.U * MathF.Tau) };
        return Clothe(Shape.Turned(0, yaw, -90 - droop).Turned(pitch, 0, 0).Moved(root), skin, binding, Chart) with { IsPaired = true };
    }

    private static float AlongAt(float v) => MathF.Sin(v * MathF.PI / 2);

    private static Piece Clothe(Surface shape, Skin skin, Binding binding, Func<Texel, Texel> chart) =>
        new(shape, 8, 9, binding) { Coat = new Coat(skin, 64, 72) { Chart = chart }, Coarsest = (4, 2) };
}
