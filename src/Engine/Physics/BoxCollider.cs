/*
 * Measure stores the box's world centre and rotation, and its scaled extent around the origin with
 * the rotation left out. Raycast and ClosestPoint carry their input into that unturned frame,
 * solve it there and turn the answer back, so they rely on an earlier Measure. Scale is already in
 * the extent, so distances in that frame equal world distances.
 */
namespace Quorbelin.Engine.Physics;

/// <summary>A box that turns with its node.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 m_worldCenter;
    private Quaternion m_worldRotation;
    private Bounds m_unturned;

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal override Bounds Measure()
    {
        m_worldCenter = Node.ToWorldPoint(Center);
        m_worldRotation = Node.Rotation;
        m_unturned = Bounds.Around(Vector3.Zero, Vector3.Abs(Size * Node.WorldScale));
        return m_unturned.Transformed(Matrix4x4.Compose(m_worldCenter, m_worldRotation, Vector3.One));
    }

    internal override bool Raycast(in Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        var direction = Unturn(ray.Direction);
        var probe = new RayProbe(Unturn(ray.Origin - m_worldCenter), direction);
        probe.Pass(m_unturned, out var entries, out _);
        // A ray is inside only after passing its last entry plane, so the largest entry gives both
        // distance and face. Entries of 2, 5 and 3 mean a hit at 5 on a Y face, whose normal
        // opposes the direction.
        var axis = entries.X >= entries.Y && entries.X >= entries.Z ? 0 : entries.Y >= entries.Z ? 1 : 2;
        distance = entries[axis];
        normal = m_worldRotation * Vector3.Zero.WithElement(axis, direction[axis] > 0 ? -1 : 1);
        return distance > 0 && probe.Crosses(m_unturned, maxDistance);
    }

    internal override Vector3 ClosestPoint(Vector3 point, float reach)
    {
        var local = Unturn(point - m_worldCenter);
        return m_unturned.Contains(local) ? point : m_worldCenter + m_worldRotation * m_unturned.ClosestPoint(local);
    }

    private Vector3 Unturn(Vector3 vector) => Quaternion.Conjugate(m_worldRotation) * vector;
}
