namespace Quorbelin.Engine.Maths;

/// <summary>Interpolation and smoothing. Unlike the base library's, these clamp their fraction to [0, 1].</summary>
public static class Interp
{
    private const float SHORTEST_SMOOTH_TIME = 1e-4f;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * Clamp01(t);

    public static Color Lerp(Color a, Color b, float t) => new(Vector4.Lerp(a.Rgba, b.Rgba, Clamp01(t)));

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Clamp01(t));

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Normalize(Quaternion.Slerp(a, b, Clamp01(t)));

    /// <summary>Where a value lies between two others, from 0 to 1. An empty span gives 0.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>Eases a fraction in and out.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="value"/> goes from one edge to the other.</summary>
    public static float SmoothStep(float edge0, float edge1, float value) => SmoothStep(InverseLerp(edge0, edge1, value));

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0f && wrapped < length ? wrapped : 0f;
    }

    /// <summary>Goes from 0 to <paramref name="length"/> and back as the value grows.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2f * length) - length);

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

    /// <summary>Follows a target as a critically damped spring that takes about <paramref name="smoothTime"/> to get there.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var stiffness = 2f / MathF.Max(smoothTime, SHORTEST_SMOOTH_TIME);
        var decay = MathF.Exp(-stiffness * deltaTime);
        var offset = current - target;
        var drift = (velocity + offset * stiffness) * deltaTime;
        velocity = (velocity - drift * stiffness) * decay;
        return target + (offset + drift) * decay;
    }

    /// <inheritdoc cref="SmoothDamp(Vector3, Vector3, ref Vector3, float, float)"/>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var vectorVelocity = new Vector3(velocity);
        var result = SmoothDamp(new Vector3(current), new Vector3(target), ref vectorVelocity, smoothTime, deltaTime);
        velocity = vectorVelocity.X;
        return result.X;
    }
}
