/*
 * Searches run through the shared mesh's tree in local space, using the pair of matrices that
 * Measure last stored, so Measure has to come first. Normals and closest points are worked out
 * from world corners instead, because uneven scale bends right angles and changes which point is
 * nearest.
 */
namespace Quorbelin.Engine.Physics;

/// <summary>A surface of triangles. It has no inside, and both of its faces are hit.</summary>
public sealed class MeshCollider : Collider
{
    private Matrix4x4 m_toWorld;
    private Matrix4x4 m_toLocal;

    public required CollisionMesh Mesh { get; set; }

    internal override Bounds Measure()
    {
        // The inverse is fetched only after the pose has changed; both matrices must be replaced
        // together.
        if (m_toWorld != Node.LocalToWorld)
        {
            m_toWorld = Node.LocalToWorld;
            m_toLocal = Node.WorldToLocal;
        }

        return Mesh.Tree.Bounds.Transformed(m_toWorld);
    }

    internal override bool Raycast(in Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        // The direction is left as the scale makes it, so that distances along it stay those of the world.
        var origin = Vector3.Transform(ray.Origin, m_toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, m_toLocal);
        var probe = new RayProbe(origin, direction);
        int? nearest = null;
        (distance, normal) = (maxDistance, default);
        // Each hit shortens the distance handed to the tree, so branches that begin beyond the
        // nearest hit so far are passed over.
        for (var cursor = 0; Mesh.Tree.NextAlong(probe, distance, ref cursor, out var triangle);)
        {
            var (a, b, c) = Mesh.Triangle(triangle);
            if (Geometry.RayHitsTriangle(origin, direction, a, b, c, out var found) && found <= distance)
            {
                (distance, nearest) = (found, triangle);
            }
        }

        if (nearest is { } hit)
        {
            var (a, b, c) = WorldTriangle(hit);
            normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // Winding may point the normal either way, so it is flipped to face the side the ray
            // came from.
            normal = Vector3.Dot(normal, ray.Direction) > 0 ? -normal : normal;
        }

        return nearest is not null;
    }

    internal override Vector3 ClosestPoint(Vector3 point, float reach)
    {
        var box = new Bounds(point, point).Expanded(reach).Transformed(m_toLocal);
        // This is what comes back when no triangle's box is within reach. It lies infinitely far
        // from the point, so the callers' comparisons with a radius count it as not touching.
        var closest = Vector3.PositiveInfinity;
        for (var cursor = 0; Mesh.Tree.NextWithin(box, ref cursor, out var triangle);)
        {
            var (a, b, c) = WorldTriangle(triangle);
            closest = Geometry.Nearer(point, Geometry.ClosestOnTriangle(point, a, b, c), closest);
        }

        return closest;
    }

    private (Vector3 A, Vector3 B, Vector3 C) WorldTriangle(int index)
    {
        var (a, b, c) = Mesh.Triangle(index);
        return (Vector3.Transform(a, m_toWorld), Vector3.Transform(b, m_toWorld), Vector3.Transform(c, m_toWorld));
    }
}
