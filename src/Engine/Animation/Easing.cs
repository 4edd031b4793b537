namespace Quorbelin.Engine.Animation;

/// <summary>Ways of getting from 0 to 1. Each clamps its argument.</summary>
public static class Easing
{
    public static float Linear(float t) => Interp.Clamp01(t);

    public static float In(float t) => 1 - Out(1 - t);

    public static float Out(float t) => 1 - MathF.Pow(1 - Linear(t), 3);

    public static float InOut(float t) => Interp.SmoothStep(t);

    /// <summary>Overshoots by a tenth and settles back.</summary>
    public static float OutBack(float t)
    {
        const float OVERSHOOT = 1.7f;
        float left = 1 - Linear(t);
        return 1 - left * left * (left + OVERSHOOT * (left - 1));
    }

    /// <summary>Lands and bounces twice.</summary>
    public static float OutBounce(float t)
    {
        float left = 1 - Linear(t);
        return 1 - left * left * MathF.Abs(MathF.Cos(Linear(t) * 2.5f * MathF.PI));
    }

    /// <summary>0 before the window, 1 after it, and smooth within it.</summary>
    public static float Between(float t, float from, float to) => from == to ? (t < to ? 0 : 1) : InOut((t - from) / (to - from));
}
