namespace Velmo.Game.World;

/// <summary>Drifts towards open water: each ray of a fan pulls it along when clear, and pushes it back when blocked.</summary>
public sealed class AvoidingFlyer : Component
{
    public float targetVelocity = 10f;
    public int numberOfRays = 17;
    public float angle = 90f;
    public float rayRange = 2f;

    protected override void OnUpdate()
    {
        var velocity = Vector3.Zero;
        for (var i = 0; i < numberOfRays; i++)
        {
            var direction = Quaternion.AroundAxis(Node.Up, angle * (2f * i / numberOfRays - 1f)) * Node.Forward;
            var isBlocked = PhysicsWorld.Current.Raycast(new Ray(Node.Position, direction), rayRange, LayerMask.All, out _);
            velocity += direction * ((isBlocked ? -targetVelocity : targetVelocity) / numberOfRays);
        }

        Node.Position += velocity * Time.Delta;
    }
}
