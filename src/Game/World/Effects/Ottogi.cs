namespace Velmo.Game.World;

/// <summary>Rights its node, like a roly-poly toy.</summary>
public sealed class Ottogi : Component
{
    public float Damping { get; init; } = 1f;

    protected override void OnUpdate() => Node.Rotation = Interp.Lerp(Node.Rotation, Quaternion.Identity, Damping * Time.SmoothDelta);
}
