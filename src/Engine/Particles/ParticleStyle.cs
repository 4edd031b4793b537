namespace Quorbelin.Engine.Particles;

/// <summary>A value that each particle draws anew from between two ends.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Draw(Rng rng) => rng.Range(Min, Max);
}

/// <summary>Where particles are born. The round shapes are stretched by the extents; the flat ones lie in the XZ plane.</summary>
public enum EmitterShape
{
    Sphere,
    Shell,
    Box,
    Disc,
    Ring,
}

/// <summary>How an emitter's particles are born, move and look. Lengths are in the emitter's space and times in seconds.</summary>
public sealed record ParticleStyle
{
    public Texture? Sprite { get; init; }

    public Blend Blend { get; init; } = Blend.Additive;

    /// <summary>Used in place of <see cref="Sprite"/> and <see cref="Blend"/>.</summary>
    public Material? Material { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles born at once at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>The length of one round.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Whether round follows round. By default a steady stream goes on and a mere burst does not.</summary>
    public bool? Loops { get; init; }

    /// <summary>Starts as if it had been running for a particle's lifetime.</summary>
    public bool Prewarm { get; init; }

    public float Delay { get; init; }

    public int MaxCount { get; init; } = 256;

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; }

    public Spread Size { get; init; } = 0.1f;

    /// <summary>Degrees a second. A particle that spins starts at a random angle; any other stays upright.</summary>
    public Spread Spin { get; init; }

    public EmitterShape Shape { get; init; }

    /// <summary>Half the shape's size.</summary>
    public Vector3 Extents { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>From 0, all along <see cref="Direction"/>, to 1, anywhere.</summary>
    public float Scatter { get; init; }

    /// <summary>Speed away from the emitter's middle.</summary>
    public float Radial { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The rate at which speed is lost, each second.</summary>
    public float Drag { get; init; }

    /// <summary>The speed of a slow meander.</summary>
    public float Wander { get; init; }

    /// <summary>Degrees a second round the emitter's vertical axis.</summary>
    public float Orbit { get; init; }

    /// <summary>Lengthens a particle along its path, by this many seconds of travel.</summary>
    public float Stretch { get; init; }

    /// <summary>How deeply a particle's opacity pulses, 0 to 1.</summary>
    public float Twinkle { get; init; }

    /// <summary>Each particle picks one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; } = 0.1f;

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>The size at the end of life, as a factor of the size at birth.</summary>
    public float EndSize { get; init; } = 1;

    public float Glow { get; init; }

    /// <summary>Leaves particles behind when the emitter moves.</summary>
    public bool InWorld { get; init; }

    /// <summary>Lays particles level, as ripples lie, instead of facing the camera.</summary>
    public bool Flat { get; init; }
}
