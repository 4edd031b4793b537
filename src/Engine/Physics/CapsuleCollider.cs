namespace Quorbelin.Engine.Physics;

/// <summary>A rod with round ends along one of its node's axes.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    public Axis Axis { get; set; } = Axis.Y;

    internal override Capsule Shape => Capsule.On(Node, Center, Radius, Height, Axis);
}

public enum Axis
{
    X,
    Y,
    Z,
}
