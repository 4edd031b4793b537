/*
 * Joins points with cubic curves and keeps a table of running distances, so that equal shares of
 * the length cover about equal ground. Rebuild fills both lists, and PointAt and DirectionAt go
 * through Locate, which turns a share into a segment and a parameter within it. The lists must
 * stay in step: a leading 0, then 24 distances for each segment.
 */
namespace Quorbelin.Engine.Animation;

/// <summary>A smooth curve through points, travelled at an even pace.</summary>
public sealed class BezierPath
{
    private const int STEPS_IN_SEGMENT = 24;

    private readonly List<Segment> m_segments = [];

    /// <summary>The length of the path up to each step.</summary>
    private readonly List<float> m_distances = [];

    public BezierPath(ReadOnlySpan<Vector3> points, bool closed = false) => Rebuild(points, closed);

    public float Length => m_distances[^1];

    /// <summary>Lays the path through other points, reusing its memory.</summary>
    public void Rebuild(ReadOnlySpan<Vector3> points, bool closed = false)
    {
        // Checked before the lists are cleared, so a refused call leaves the former path whole.
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        m_segments.Clear();
        m_distances.Clear();
        // Length reads the last entry, so Append needs this 0 to add to.
        m_distances.Add(0);
        for (int i = 0; i < (closed ? points.Length : points.Length - 1); i++)
        {
            int next = (i + 1) % points.Length;
            float reach = Vector3.Distance(points[i], points[next]) / 3;
            Vector3 leaving = points[i] + Heading(points, i, closed) * reach;
            Vector3 arriving = points[next] - Heading(points, next, closed) * reach;
            Append(new Segment(points[i], leaving, arriving, points[next]));
        }
    }

    /// <summary>The point at a share of the length; the path stops at its ends.</summary>
    public Vector3 PointAt(float t) => Locate(t, out float within).PointAt(within);

    /// <summary>The unit direction of travel at a share of the length; zero where the path has none.</summary>
    public Vector3 DirectionAt(float t) => Locate(t, out float within).VelocityAt(within).Normalized;

    /// <summary>
    /// Halves the angle between the directions in and out, so the segments that meet at a point
    /// share a tangent. At an open end the missing neighbour is the point itself, which leaves just
    /// one direction.
    /// </summary>
    private static Vector3 Heading(ReadOnlySpan<Vector3> points, int index, bool closed)
    {
        Vector3 before = index > 0 ? points[index - 1] : closed ? points[^1] : points[0];
        Vector3 after = index < points.Length - 1 ? points[index + 1] : closed ? points[0] : points[^1];
        return ((points[index] - before).Normalized + (after - points[index]).Normalized).Normalized;
    }

    private void Append(Segment segment)
    {
        m_segments.Add(segment);
        Vector3 previous = segment.Start;
        for (int step = 1; step <= STEPS_IN_SEGMENT; step++)
        {
            Vector3 point = segment.PointAt((float)step / STEPS_IN_SEGMENT);
            m_distances.Add(Length + Vector3.Distance(previous, point));
            previous = point;
        }
    }

    private Segment Locate(float t, out float within)
    {
        float distance = Math.Clamp(t, 0, 1) * Length;
        int found = m_distances.BinarySearch(distance);
        // A miss yields the complement of the next larger entry, so one less is the step that
        // holds the distance. The upper bound keeps step + 1 in the table: 2 segments make 49
        // entries, and the path's end, found at 48, becomes step 47 with a fraction of 1.
        int step = Math.Clamp(found >= 0 ? found : ~found - 1, 0, m_distances.Count - 2);
        float stepLength = m_distances[step + 1] - m_distances[step];
        // Coinciding points make steps of no length, which must not be divided by.
        within = (step % STEPS_IN_SEGMENT + (stepLength > 0 ? (distance - m_distances[step]) / stepLength : 0)) / STEPS_IN_SEGMENT;
        return m_segments[step / STEPS_IN_SEGMENT];
    }

    private readonly record struct Segment(Vector3 Start, Vector3 Leaving, Vector3 Arriving, Vector3 End)
    {
        public Vector3 PointAt(float t)
        {
            float u = 1 - t;
            return u * u * u * Start + 3 * u * u * t * Leaving + 3 * u * t * t * Arriving + t * t * t * End;
        }

        public Vector3 VelocityAt(float t)
        {
            float u = 1 - t;
            return 3 * u * u * (Leaving - Start) + 6 * u * t * (Arriving - Leaving) + 3 * t * t * (End - Arriving);
        }
    }
}
