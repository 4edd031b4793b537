/*
 * Takes the largest component by value, not magnitude: (-5, 1, 2) gives 2.
 */
namespace Velmo.Art.Creatures;

internal static class VectorMeasures
{
    public static float Longest(this Vector3 size) => Math.Max(size.X, Math.Max(size.Y, size.Z));
}
