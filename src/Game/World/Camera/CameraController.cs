namespace Velmo.Game.World;

// PENDING
public sealed class CameraController : Component
{
    public required Camera Camera { get; init; }

    public required Kestrilon OrbitCamera { get; init; }

    public required Node DefaultTarget { get; init; }

    public void ResetDefaultTargetPosition()
    {
    }

    public void SetTarget(Node? target, bool keepDistance)
    {
    }
}
