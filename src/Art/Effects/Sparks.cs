namespace Velmo.Art.Effects;

/// <summary>The few kinds of particle that every effect is mixed from.</summary>
internal static class Sparks
{
    public static Color Gold { get; } = Color.Hex(0xFFD98A);

    public static Color Pink { get; } = Color.Hex(0xFF8FB1);

    public static Color Aqua { get; } = Color.Hex(0x8FF3E6);

    public static Color Lilac { get; } = Color.Hex(0xC4A8FF);

    /// <summary>Glints that fly apart and hang in the water, about <paramref name="reach"/> from where they began.</summary>
    public static ParticleStyle Burst(int count, float reach, params Color[] colors) => new()
    {
        Sprite = Sprites.Sparkle,
        Burst = count,
        MaxCount = count,
        Lifetime = new Spread(0.8f, 1.9f),
        Speed = new Spread(reach * 1.4f, reach * 3.6f),
        Size = new Spread(reach * 0.14f, reach * 0.3f),
        Scatter = 1,
        Drag = 3,
        Gravity = Vector3.Up * reach * 0.5f,
        Colors = colors,
        FadeIn = 0.03f,
        EndSize = 0.4f,
        Twinkle = 0.3f,
        Glow = 0.7f,
    };

    /// <summary>Glints that keep rising slowly from within a ball.</summary>
    public static ParticleStyle Shimmer(float rate, float radius, params Color[] colors) => new()
    {
        Sprite = Sprites.Sparkle,
        Rate = rate,
        MaxCount = (int)(rate * 2) + 2,
        Lifetime = new Spread(1, 2),
        Speed = new Spread(radius * 0.15f, radius * 0.5f),
        Size = new Spread(radius * 0.16f, radius * 0.36f),
        Shape = EmitterShape.Shell,
        Extents = new Vector3(radius),
        Colors = colors,
        FadeIn = 0.3f,
        Glow = 0.7f,
    };

    public static ParticleStyle Fizz(int count, float reach) => Burst(count, reach, Color.Hex(0xDFF8FF)) with
    {
        Sprite = Sprites.Bubble,
        Blend = Blend.Alpha,
        Size = new Spread(reach * 0.06f, reach * 0.2f),
        Gravity = Vector3.Up * reach * 2.2f,
        EndSize = 1.1f,
        Twinkle = 0,
        Glow = 0,
    };

    /// <summary>Solid little pictures, such as hearts, that float up.</summary>
    public static ParticleStyle Confetti(Texture sprite, int count, float reach, params Color[] colors) => Burst(count, reach, colors) with
    {
        Sprite = sprite,
        Blend = Blend.Alpha,
        Gravity = Vector3.Up * reach * 1.6f,
        EndSize = 0.8f,
        Twinkle = 0,
        Glow = 0.4f,
    };

    public static ParticleStyle Flash(float size, Color color) => new()
    {
        Burst = 1,
        MaxCount = 1,
        Lifetime = 0.7f,
        Size = size * 0.6f,
        EndSize = 1.7f,
        FadeIn = 0.08f,
        FadeOut = 0.9f,
        Colors = [color.WithAlpha(0.6f)],
    };

    /// <summary>A ring that spreads to this size as it fades.</summary>
    public static ParticleStyle Wave(float size, Color color) =>
        Flash(size, color) with { Sprite = Sprites.Ring, Size = size / 4, EndSize = 4 };
}
