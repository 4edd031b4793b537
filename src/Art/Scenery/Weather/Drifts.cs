/*
 * Builds the five particle looks that WeatherLooks lists under its water keys. Each public method
 * copies the shared Speck style with its own sizes, speeds and other changes, then hands it to
 * Fill with a particle count. Fill turns that one style into two emitters under a named node: a
 * wide one raised over the reef, and a close one whose name marks it to travel with the camera.
 */
namespace Velmo.Art.Scenery;

/// <summary>What hangs in the water: a cloud of it over the reef, and a thinner one that stays round the viewer.</summary>
internal static class Drifts
{
    private const float Seconds = 9;

    /// <summary>
    /// Whatever a look leaves out, such as the fades, comes from here. No Size is set, and Fill
    /// halves the Size it is given, so a new look has to bring its own.
    /// </summary>
    private static readonly ParticleStyle Speck = new()
    {
        Lifetime = new Spread(Seconds * 0.7f, Seconds),
        Shape = EmitterShape.Box,
        Prewarm = true,
        Wander = 0.1f,
        FadeIn = 0.25f,
        FadeOut = 0.25f,
    };

    public static Node Motes() => Fill("Motes", 420, Speck with
    {
        Size = new Spread(0.07f, 0.17f),
        Speed = new Spread(0.02f, 0.1f),
        Scatter = 0.7f,
        Twinkle = 0.35f,
        Colors = [Color.Hex(0xD8F6FF, 0.6f), Color.Hex(0xFFF2D0, 0.45f)],
    });

    public static Node Bubbles() => Fill("Bubbles", 380, Speck with
    {
        Sprite = Sprites.Bubble,
        Blend = Blend.Alpha,
        Size = new Spread(0.14f, 0.5f),
        Speed = new Spread(0.4f, 1),
        Wander = 0.22f,
        Colors = [Color.Hex(0xF0FDFF)],
    });

    public static Node Snow() => Fill("Snow", 700, Speck with
    {
        Blend = Blend.Alpha,
        Size = new Spread(0.14f, 0.36f),
        Speed = new Spread(0.25f, 0.55f),
        Direction = new Vector3(0.25f, -1, 0),
        Wander = 0.2f,
        Glow = 0.2f,
    });

    public static Node Petals() => Fill("Petals", 420, Speck with
    {
        Sprite = Sprites.Petal,
        Blend = Blend.Alpha,
        Size = new Spread(0.22f, 0.42f),
        Speed = new Spread(0.4f, 0.8f),
        Direction = new Vector3(1, -0.45f, 0.1f),
        Spin = new Spread(-80, 80),
        Wander = 0.35f,
        Colors = [Color.Hex(0xFFB4D0), Color.Hex(0xFFDCE8), Color.Hex(0xFF94BC)],
        Glow = 0.15f,
    });

    public static Node Fireflies() => Fill("Fireflies", 380, Speck with
    {
        Size = new Spread(0.2f, 0.44f),
        Blend = Blend.Alpha,
        Wander = 0.45f,
        Twinkle = 0.7f,
        Colors = [Color.Hex(0xD8FF70), Color.Hex(0xFFE070), Color.Hex(0x8CFFB0)],
        Glow = 1,
    });

    private static Node Fill(string name, int count, ParticleStyle style)
    {
        // Births per second times the longest life equals the cap, so emission cannot outrun it:
        // 420 motes are born at about 46.7 a second, and none outlives 9 seconds.
        ParticleStyle wide = style with { Rate = count / Seconds, MaxCount = count, Extents = new Vector3(16, 6.5f, 9) };
        // A quarter of the count at half the size, since these pass right by the eye. The count is
        // divided as a whole number, so 380 bubbles give 95.
        ParticleStyle close = style with
        {
            Rate = count / Seconds / 4,
            MaxCount = count / 4,
            Extents = new Vector3(7, 4, 7),
            Size = new Spread(style.Size.Min / 2, style.Size.Max / 2),
            InWorld = true,
        };
        return new Node(name).With(
            Models.Emitting("Over reef", wide).At(Vector3.Up * 4.5f),
            Models.Emitting(WeatherLooks.AroundViewer, close));
    }
}
