/*
 * Holds a table from effect names to factories, where each factory builds a separate node tree
 * when it is called. The looks start as styles from Sparks, are adjusted with "with" expressions,
 * and go through Mix, which gives each style an emitter under one named root. The exception is the
 * friend's creation effect, which wraps a scaled bubble instead. Two looping emitters, for a
 * whale's trail and a feeding mouth, are built by direct calls and are not in the table.
 */
using Velmo.Art.Scenery;

namespace Velmo.Art.Effects;

/// <summary>The effects that the game keeps in pools. Each plays from its start whenever it is activated.</summary>
public static class PooledEffects
{
    /// <summary>
    /// Serves both as the key in the table and as the name of the root node, as the literal names
    /// below do; keep the two the same when adding an effect.
    /// </summary>
    public const string GalaxyBurst = "ef_galaxy_burst";
    public const string SnowflakeBurst = "ef_snowflake_burst";

    public static IReadOnlyDictionary<string, Template> All { get; } = new Dictionary<string, Template>
    {
        // It holds a fishbowl pet, whose model is smaller than a creature's.
        ["ef_friend_create"] = () => new Node("ef_friend_create").With(Creation.Bubble().Sized(Fishbowls.Bowls.PET_SCALE)),

        // It is placed under the creature's seat in the bubble, whose scale is about a third of the bubble's.
        ["ef_friend_create_transform"] = () => Mix("ef_friend_create_transform",
            Sparks.Flash(4, Sparks.Aqua),
            Sparks.Wave(6, Color.White),
            Sparks.Fizz(26, 2),
            Sparks.Burst(44, 2.4f, Sparks.Gold, Sparks.Aqua, Color.White) with { Size = new Spread(0.2f, 0.5f) }),
        ["ef_coral_create"] = () => Mix("ef_coral_create",
            Sparks.Wave(2.4f, Sparks.Aqua),
            Sparks.Fizz(18, 0.7f),
            Sparks.Burst(26, 0.8f, Sparks.Gold, Color.White),
            Rising(22, 2.2f, Sparks.Gold, Sparks.Pink, Sparks.Aqua)),
        ["ef_coral_upgrade"] = () => Mix("ef_coral_upgrade",
            Sparks.Flash(1.4f, Sparks.Gold),
            Rising(14, 0.5f, Sparks.Gold, Color.White) with { Burst = 5, Size = new Spread(0.2f, 0.42f), FadeIn = 0.1f }),
        ["ef_star_splash"] = () => Mix("ef_star_splash",
            Sparks.Flash(2, Sparks.Gold),
            Sparks.Wave(3, Sparks.Gold) with { Flat = true },
            Sparks.Confetti(Sprites.Star, 10, 1.1f, Sparks.Gold) with
            {
                Scatter = 0.5f,
                Gravity = -Vector3.Up,
                Spin = new Spread(-200, 200),
            }),
        ["ef_feed_ripple"] = () => Mix("ef_feed_ripple", Ripple(0), Ripple(0.25f), Sparks.Fizz(4, 0.15f)),
        [GalaxyBurst] = () => Mix(GalaxyBurst,
            Sparks.Flash(3, Sparks.Lilac),
            Sparks.Burst(60, 2, Sparks.Lilac, Sparks.Aqua, Sparks.Gold) with
            {
                Scatter = 0.55f,
                Orbit = 70,
                Size = new Spread(0.12f, 0.36f),
            }),
        [SnowflakeBurst] = () => Mix(SnowflakeBurst,
            Sparks.Confetti(Snowflake, 18, 1, Color.White, Color.Hex(0xBFE9FF)) with
            {
                Gravity = -Vector3.Up * 0.6f,
                Lifetime = new Spread(1.6f, 2.8f),
                Spin = new Spread(-70, 70),
            }),
    };

    /// <summary>
    /// Painted at first use and then kept, so later bursts share one texture.
    /// </summary>
    private static Texture Snowflake => field ??= Texture.Paint(48, 48, uv =>
    {
        Vector2 point = uv * 2 - Vector2.One;
        // Folds the circle into half of one arm. The angle is measured from straight up, reduced
        // to the nearest multiple of 60 degrees and stripped of its sign: 50 degrees becomes -10,
        // then 10. What is drawn between 0 and 30 degrees thus appears twelve times.
        float angle = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(point.X, point.Y), MathF.Tau / 6));
        Vector2 folded = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * point.Length();
        // The twig leaves the arm at 0.48 and slopes outward until X reaches 0.24. The factor 0.8
        // turns the vertical gap into roughly the distance across the slope, and 1 lies too far
        // away to paint anything.
        float toTwig = folded.X < 0.24f ? MathF.Abs(folded.Y - 0.48f - folded.X * 0.8f) * 0.8f : 1;
        float ice = Interp.SmoothStep(0.1f, 0.04f, Math.Min(folded.X, toTwig));
        // Fades the arm out between 0.85 and 0.95, so that its tip ends before the edge of the
        // texture.
        return Color.White.WithAlpha(ice * Interp.SmoothStep(0.95f, 0.85f, folded.Y));
    });

    /// <summary>Glitter that a whale trails while it is shown.</summary>
    public static Node SparkleTrail() =>
        Mix("Sparkles", Sparks.Shimmer(18, 0.5f, Sparks.Gold, Color.White) with { InWorld = true, Size = new Spread(0.03f, 0.08f) });

    /// <summary>Specks drawn into a feeding mouth while it is shown.</summary>
    public static Node Gulp() =>
        Mix("Gulp", Sparks.Shimmer(24, 0.3f, Sparks.Pink, Sparks.Gold) with { Speed = 0, Radial = -0.3f, Lifetime = 1, Size = 0.035f });

    internal static Node Mix(string name, params ParticleStyle[] styles) =>
        new Node(name).With([.. styles.Select(style => Models.Emitting("Particles", style))]);

    private static ParticleStyle Rising(float rate, float seconds, params Color[] colors) => Sparks.Shimmer(rate, 0.55f, colors) with
    {
        Duration = seconds,
        Loops = false,
        Speed = new Spread(0.4f, 1),
        Orbit = 90,
    };

    /// <summary>
    /// At 1.3 seconds a ring outlives the 0.25 second gap between the two in the feeding effect, so
    /// both are seen spreading together.
    /// </summary>
    private static ParticleStyle Ripple(float delay) => Sparks.Wave(0.7f, Color.White) with { Flat = true, Lifetime = 1.3f, Delay = delay };
}
