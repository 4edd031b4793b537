namespace Velmo.Art.Sound;

/// <summary>Shapes of loudness over time.</summary>
internal static class Envelope
{
    /// <summary>A struck tone is inaudible after this many of its decay times.</summary>
    public const float DECAYS_TO_SILENCE = 7;

    /// <summary>Smoothly from 0 to 1 over the given length.</summary>
    public static float Rise(float time, float length) => Interp.SmoothStep(time / length);

    public static float Struck(float time, float attack, float decay) => Rise(time, attack) * MathF.Exp(-time / decay);

    public static float Swell(float time, float length, float attack, float release) => Rise(time, attack) * Rise(length - time, release);
}
