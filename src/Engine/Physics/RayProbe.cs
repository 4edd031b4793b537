using System.Runtime.CompilerServices;

namespace Quorbelin.Engine.Physics;

/// <summary>A ray made ready to be tested against many aligned boxes. Distances are in lengths of the direction.</summary>
internal readonly struct RayProbe(Vector3 origin, Vector3 direction)
{
    /// <summary>Stands in for a zero in the direction, which would give NaN for a ray that runs in a box's face.</summary>
    private const float ALMOST_ZERO = 1e-20f;

    private readonly Vector3 m_inverse = Vector3.CopySign(Vector3.One / Vector3.Max(Vector3.Abs(direction), new(ALMOST_ZERO)), direction);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Crosses(in Bounds box, float maxDistance)
    {
        Pass(box, out var entries, out var exits);
        var entry = float.MaxNative(float.MaxNative(entries.X, entries.Y), float.MaxNative(entries.Z, 0));
        var exit = float.MinNative(float.MinNative(exits.X, exits.Y), float.MinNative(exits.Z, maxDistance));
        return entry <= exit;
    }

    /// <summary>On each axis, the distances at which the ray comes between the box's two faces and leaves them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Pass(in Bounds box, out Vector3 entries, out Vector3 exits)
    {
        var toMin = (box.Min - origin) * m_inverse;
        var toMax = (box.Max - origin) * m_inverse;
        entries = Vector3.MinNative(toMin, toMax);
        exits = Vector3.MaxNative(toMin, toMax);
    }
}
