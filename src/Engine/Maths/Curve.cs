/*
 * Evaluates a cubic curve through timed keys, each with a slope for arriving and one for leaving.
 * The factories differ only in the slopes they give the keys, and Evaluate finds the segment
 * around a time and hands it to Hermite. Keys are neither sorted nor copied, so they must arrive
 * in order and stay unchanged.
 */
namespace Quorbelin.Engine.Maths;

/// <summary>A value over time through a few keys. Before the first key and after the last it holds their values.</summary>
public sealed class Curve
{
    private readonly Key[] m_keys;

    /// <param name="keys">At least one, in ascending time.</param>
    public Curve(params Key[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        m_keys = keys;
    }

    public static Curve Constant(float value) => new(new Key(0f, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new Key(point.Time, point.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new Key(point.Time, point.Value))]);

    /// <summary>Flows through the points without overshooting any.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) =>
        {
            var before = Slope(points, Math.Max(i - 1, 0));
            var after = Slope(points, Math.Min(i, points.Length - 2));
            // The harmonic mean leans to the gentler side: slopes 1 and 3 give 1.5. At a peak, a
            // valley or beside a level stretch the product is not positive, so the curve flattens
            // there instead of overshooting.
            var slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
            return new Key(point.Time, point.Value, slope, slope);
        })]);

    public float Evaluate(float time)
    {
        if (time <= m_keys[0].Time)
        {
            return m_keys[0].Value;
        }

        for (var i = 1; i < m_keys.Length; i++)
        {
            // The strict comparison keeps the span in Hermite above zero. Where two later keys
            // share a time, the second one's value holds from that instant, which makes a step.
            if (time < m_keys[i].Time)
            {
                return Hermite(m_keys[i - 1], m_keys[i], time);
            }
        }

        return m_keys[^1].Value;
    }

    private static float Hermite(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1f - t;
        // Slopes are per unit of time, hence the factor of span. On a line from (0, 0) to (2, 4),
        // time 0.5 gives 0.625 + 0.375 = 1, exactly on the line.
        return Interp.Lerp(from.Value, to.Value, Interp.SmoothStep(t)) + span * t * rest * (rest * from.OutSlope - t * to.InSlope);
    }

    /// <summary>
    /// Segments beyond either end, or of no duration, count as level, which also covers a lone
    /// point.
    /// </summary>
    private static float Slope((float Time, float Value)[] points, int segment) =>
        segment < 0 || segment >= points.Length - 1 || points[segment + 1].Time == points[segment].Time
            ? 0f
            : (points[segment + 1].Value - points[segment].Value) / (points[segment + 1].Time - points[segment].Time);

    public readonly record struct Key(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);
}
