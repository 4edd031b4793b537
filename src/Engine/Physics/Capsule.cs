namespace Quorbelin.Engine.Physics;

/// <summary>Everything within a radius of a line segment. With both ends in one place it is a sphere.</summary>
internal readonly record struct Capsule(Vector3 Start, Vector3 End, float Radius)
{
    private const int MOST_SPHERES = 32;

    public Bounds Bounds => new Bounds(Vector3.Min(Start, End), Vector3.Max(Start, End)).Expanded(Radius);

    /// <summary>How many spheres, half a radius apart, stand in for the capsule where it is tested against other shapes.</summary>
    public int SphereCount => Start == End ? 1 : 2 + (int)Math.Min(2 * Vector3.Distance(Start, End) / Radius, MOST_SPHERES - 2);

    /// <summary>A capsule along one of a node's axes, in the world. Its height includes the two caps.</summary>
    public static Capsule On(Node node, Vector3 center, float radius, float height, Axis axis)
    {
        var scale = Vector3.Abs(node.WorldScale);
        var along = (int)axis;
        var worldRadius = radius * Math.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        var half = node.ToWorldDirection(Vector3.Zero.WithElement(along, Math.Max(0, height * scale[along] / 2 - worldRadius)));
        var middle = node.ToWorldPoint(center);
        return new Capsule(middle - half, middle + half, worldRadius);
    }

    public Vector3 SphereCenter(int index) => Vector3.Lerp(Start, End, index / Math.Max(1f, SphereCount - 1));

    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = Geometry.ClosestOnSegment(point, Start, End);
        return Vector3.DistanceSquared(point, core) <= Radius * Radius ? point : core + (point - core).Normalized * Radius;
    }

    public bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, default);
        if (Vector3.DistanceSquared(ray.Origin, Geometry.ClosestOnSegment(ray.Origin, Start, End)) <= Radius * Radius)
        {
            return false;
        }

        distance = Entry(ray.Origin - Start, ray.Direction);
        if (Start != End)
        {
            distance = Math.Min(distance, Math.Min(Entry(ray.Origin - End, ray.Direction), SideEntry(ray)));
        }

        if (!float.IsFinite(distance))
        {
            return false;
        }

        var point = ray.At(distance);
        normal = (point - Geometry.ClosestOnSegment(point, Start, End)).Normalized;
        return true;
    }

    private float SideEntry(in Ray ray)
    {
        var axis = End - Start;
        var distance = Entry((ray.Origin - Start).OntoPlane(axis), ray.Direction.OntoPlane(axis));
        var height = Vector3.Dot(ray.At(distance) - Start, axis);
        return height >= 0 && height <= axis.LengthSquared() ? distance : float.PositiveInfinity;
    }

    /// <summary>When a point that starts at an offset and moves at a velocity first comes within the radius; infinity if never.</summary>
    private float Entry(Vector3 offset, Vector3 velocity)
    {
        // Working from the nearest approach keeps the precision that a small, far shape needs. A miss comes out as NaN.
        var nearestTime = -Vector3.Dot(offset, velocity) / velocity.LengthSquared();
        var nearest = offset + velocity * nearestTime;
        var time = nearestTime - MathF.Sqrt((Radius * Radius - nearest.LengthSquared()) / velocity.LengthSquared());
        return time >= 0 ? time : float.PositiveInfinity;
    }
}
