namespace Quorbelin.Engine.Physics;

/// <summary>A ball. Under an uneven scale it takes the largest of the three.</summary>
public sealed class SphereCollider : RoundCollider
{
    internal override Capsule Shape
    {
        get
        {
            var center = Node.ToWorldPoint(Center);
            var scale = Vector3.Abs(Node.WorldScale);
            return new Capsule(center, center, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
        }
    }
}
