/*
 * Moves a point that lies too near the sphere out to its surface, in world space.
 */
namespace Quorbelin.Engine.Animation;

/// <summary>A sphere that spring bones keep out of.</summary>
public sealed class SpringCollider : Component
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.1f;

    internal Vector3 PushOut(Vector3 point, float margin)
    {
        Vector3 center = Node.ToWorldPoint(Center);
        // The margin is added unscaled, so the caller passes it in world units.
        float clearance = Radius * MathF.Abs(Node.WorldScale.X) + margin;
        return Vector3.DistanceSquared(point, center) < clearance * clearance ? center + (point - center).Normalized * clearance : point;
    }
}
