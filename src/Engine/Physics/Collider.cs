namespace Quorbelin.Engine.Physics;

/// <summary>A shape on a node that rays and overlaps can find, on the node's layer, while it is running.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops no mover, and is reported to the bodies that touch it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box around the shape as it stands now, in the world.</summary>
    public Bounds Bounds => Measure();

    /// <summary>The layer under which the world has filed it.</summary>
    internal int FiledLayer { get; set; }

    /// <summary>Works out the shape in the world from the node's pose, for the tests below, and returns the box around it.</summary>
    internal abstract Bounds Measure();

    /// <summary>A ray that starts inside the shape misses it.</summary>
    internal abstract bool Raycast(in Ray ray, float maxDistance, out float distance, out Vector3 normal);

    /// <summary>The shape's nearest point, or the point itself when that is inside. It need only be right within the reach.</summary>
    internal abstract Vector3 ClosestPoint(Vector3 point, float reach);

    internal bool Touches(in Capsule capsule)
    {
        for (var i = 0; i < capsule.SphereCount; i++)
        {
            var center = capsule.SphereCenter(i);
            if (Vector3.Distance(center, ClosestPoint(center, capsule.Radius)) <= capsule.Radius)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnable() => PhysicsWorld.Current.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);
}
