namespace Velmo.Art.Shapes;

/// <summary>Balls and tapered rods that melt into one skin, for shapes with no seam: a torso with its limbs, a cloud, a boulder.</summary>
/// <param name="blend">The width of the fillet where two of them meet.</param>
public sealed class Blob(float blend)
{
    private readonly List<Func<Vector3, float>> m_lumps = [];

    public Vector3 Min { get; private set; } = new(float.MaxValue);

    public Vector3 Max { get; private set; } = new(float.MinValue);

    public Blob Ball(Vector3 centre, float radius) => Ball(centre, new Vector3(radius));

    public Blob Ball(Vector3 centre, Vector3 radii)
    {
        float smallest = Math.Min(radii.X, Math.Min(radii.Y, radii.Z));
        m_lumps.Add(point => (((point - centre) / radii).Length() - 1) * smallest);
        Include(centre, radii);
        return this;
    }

    public Blob Rod(Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        Vector3 axis = to - from;
        m_lumps.Add(point =>
        {
            float t = Math.Clamp(Vector3.Dot(point - from, axis) / axis.LengthSquared(), 0, 1);
            return Vector3.Distance(point, from + axis * t) - float.Lerp(fromRadius, toRadius, t);
        });
        Include(from, new Vector3(fromRadius));
        Include(to, new Vector3(toRadius));
        return this;
    }

    /// <summary>Adds a shape of any kind, given by the distance to its skin, that lies within a ball.</summary>
    public Blob Lump(Func<Vector3, float> distance, Vector3 centre, float radius)
    {
        // Well outside the ball, the distance to the ball will do.
        m_lumps.Add(point => Vector3.Distance(point, centre) - radius is var outside && outside > blend * 2 ? outside : distance(point));
        Include(centre, new Vector3(radius));
        return this;
    }

    /// <summary>Roughly how far a point is from the skin; negative inside.</summary>
    public float Distance(Vector3 point)
    {
        float distance = float.MaxValue;
        foreach (Func<Vector3, float> lump in m_lumps)
        {
            float other = lump(point);
            float overlap = Math.Max(blend - Math.Abs(distance - other), 0) / blend;
            distance = Math.Min(distance, other) - overlap * overlap * blend / 4;
        }

        return distance;
    }

    public Vector3 Normal(Vector3 point)
    {
        float step = blend / 8;
        return Vector3.Normalize(new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)) + new Vector3(1e-9f));

        float Slope(Vector3 axis) => Distance(point + axis * step) - Distance(point - axis * step);
    }

    private void Include(Vector3 centre, Vector3 radii)
    {
        Min = Vector3.Min(Min, centre - radii - new Vector3(blend));
        Max = Vector3.Max(Max, centre + radii + new Vector3(blend));
    }
}
