namespace Velmo.Art.Shapes;

/// <summary>A smooth path through points, which lie at even steps of its parameter 0..1.</summary>
public sealed class Spline(params Vector3[] points)
{
    private const float TANGENT_STEP = 0.002f;

    public Vector3 this[float t]
    {
        get
        {
            float place = Math.Clamp(t, 0, 1) * (points.Length - 1);
            int i = Math.Min((int)place, points.Length - 2);
            float f = place - i;
            Vector3 from = points[i];
            Vector3 to = points[i + 1];
            Vector3 leaving = i > 0 ? (to - points[i - 1]) / 2 : to - from;
            Vector3 arriving = i + 2 < points.Length ? (points[i + 2] - from) / 2 : to - from;
            return Vector3.Lerp(from, to, f * f * (3 - 2 * f)) + f * (1 - f) * (leaving * (1 - f) - arriving * f);
        }
    }

    /// <summary>The path that a formula traces over 0..1.</summary>
    public static Spline Trace(Func<float, Vector3> formula, int steps = 24) =>
        new([.. Enumerable.Range(0, steps + 1).Select(i => formula(i / (float)steps))]);

    public Vector3 Tangent(float t) => Vector3.Normalize(this[t + TANGENT_STEP] - this[t - TANGENT_STEP]);
}
