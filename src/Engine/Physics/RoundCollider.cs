namespace Quorbelin.Engine.Physics;

/// <summary>What spheres and capsules share. These are the shapes with which a <see cref="Body"/> feels triggers.</summary>
public abstract class RoundCollider : Collider
{
    private Capsule m_measured;

    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    internal abstract Capsule Shape { get; }

    internal override Bounds Measure()
    {
        m_measured = Shape;
        return m_measured.Bounds;
    }

    internal override bool Raycast(in Ray ray, float maxDistance, out float distance, out Vector3 normal) =>
        m_measured.Raycast(ray, out distance, out normal) && distance <= maxDistance;

    internal override Vector3 ClosestPoint(Vector3 point, float reach) => m_measured.ClosestPoint(point);
}
