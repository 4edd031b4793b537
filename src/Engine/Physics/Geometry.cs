namespace Quorbelin.Engine.Physics;

/// <summary>Points, segments and triangles.</summary>
internal static class Geometry
{
    /// <summary>Triangles are taken as a hair larger than they are, so that no ray slips through the seam between two.</summary>
    private const float SEAM = 1e-5f;

    public static Vector3 ClosestOnSegment(Vector3 point, Vector3 start, Vector3 end)
    {
        var span = end - start;
        return span.IsNearlyZero ? start : Interp.Lerp(start, end, Vector3.Dot(point - start, span) / span.LengthSquared());
    }

    public static Vector3 ClosestOnTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized;
        if (IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
        {
            return point - normal * Vector3.Dot(point - a, normal);
        }

        return Nearer(point, ClosestOnSegment(point, a, b), Nearer(point, ClosestOnSegment(point, b, c), ClosestOnSegment(point, c, a)));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0;
    }

    public static Vector3 Nearer(Vector3 point, Vector3 one, Vector3 other) =>
        Vector3.DistanceSquared(point, one) < Vector3.DistanceSquared(point, other) ? one : other;

    /// <summary>Either face counts. The distance is in lengths of the direction.</summary>
    public static bool RayHitsTriangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, out float distance)
    {
        var across = Vector3.Cross(direction, c - a);
        var aside = Vector3.Cross(origin - a, b - a);
        var scale = 1 / Vector3.Dot(b - a, across);
        var u = Vector3.Dot(origin - a, across) * scale;
        var v = Vector3.Dot(direction, aside) * scale;
        distance = Vector3.Dot(c - a, aside) * scale;
        return u >= -SEAM && v >= -SEAM && u + v <= 1 + SEAM && distance >= 0;
    }
}
