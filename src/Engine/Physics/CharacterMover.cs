namespace Quorbelin.Engine.Physics;

/// <summary>Moves its node as an upright capsule that slides along solid colliders.</summary>
public sealed class CharacterMover : Component
{
    private const int MOST_STRIDES = 64;

    /// <summary>A surface whose normal points at least this much upward is ground.</summary>
    private const float GROUND_SLOPE = 0.7f;

    private readonly List<Collider> m_obstacles = [];

    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    /// <summary>Whether the last move met ground.</summary>
    public bool IsGrounded { get; private set; }

    private Capsule Shape => Capsule.On(Node, Center, Radius, Height, Axis.Y);

    public void Move(Vector3 delta)
    {
        // No stride is longer than half the radius, so that no wall can be stepped through.
        var strides = Math.Clamp((int)MathF.Ceiling(2 * delta.Length() / Shape.Radius), 1, MOST_STRIDES);
        IsGrounded = false;
        for (var stride = 0; stride < strides; stride++)
        {
            Node.Position += delta / strides;
            PhysicsWorld.Current.Overlap(Shape, LayerMask.All, m_obstacles);
            foreach (var obstacle in m_obstacles)
            {
                if (!obstacle.IsTrigger && !obstacle.Node.IsWithin(Node))
                {
                    StepOutOf(obstacle);
                }
            }
        }
    }

    private void StepOutOf(Collider obstacle)
    {
        for (var i = 0; i < Shape.SphereCount; i++)
        {
            var shape = Shape;
            var center = shape.SphereCenter(i);
            var away = center - obstacle.ClosestPoint(center, shape.Radius);
            if (away.Length() < shape.Radius)
            {
                Node.Position += away.Normalized * (shape.Radius - away.Length());
                IsGrounded |= Vector3.Dot(away.Normalized, Node.Up) >= GROUND_SLOPE;
            }
        }
    }
}
