/*
 * Turns a distance into a point on a half-line; a zero direction stays zero, leaving At at the
 * origin.
 */
namespace Quorbelin.Engine.Maths;

/// <summary>A half-line. Its direction is normalised.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;
}
