namespace Velmo.Art.Shapes;

/// <summary>
/// A smooth sheet over the unit square, which faces the way of cross(along u, along v). It has no resolution of its own, so one
/// surface gives a near mesh, a far mesh and the places of a texture's texels. On round shapes u runs around and v along.
/// </summary>
public sealed class Surface(Func<float, float, Vector3> formula)
{
    private const float STEP = 0.004f;

    public Vector3 this[float u, float v] => formula(u, v);

    public Vector3 Normal(float u, float v)
    {
        // Measured a little inside the edges, where poles and fin tips have no area.
        u = Math.Clamp(u, STEP, 1 - STEP);
        v = Math.Clamp(v, STEP, 1 - STEP);
        Vector3 normal = Vector3.Cross(formula(u + STEP, v) - formula(u - STEP, v), formula(u, v + STEP) - formula(u, v - STEP));
        float length = normal.Length();
        return length > 1e-18f ? normal / length : Vector3.UnitY;
    }

    public Surface Moved(Vector3 offset) => new((u, v) => formula(u, v) + offset);

    public Surface Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    public Surface Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Turned about the origin, in degrees: roll, then pitch, then yaw.</summary>
    public Surface Turned(float pitch, float yaw, float roll) => Transformed(
        Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll)));

    /// <summary>Turned about the origin so that its +Y points along the direction.</summary>
    public Surface Pointing(Vector3 direction)
    {
        Vector3 up = Vector3.Normalize(direction);
        Quaternion turn = up.Y < -0.9999f
            ? new Quaternion(1, 0, 0, 0)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitY, up), 1 + up.Y));
        return Transformed(Matrix4x4.CreateFromQuaternion(turn));
    }

    /// <summary>Its twin on the other side of x = 0.</summary>
    public Surface Mirrored() => Scaled(-1, 1, 1);

    /// <summary>The same shape facing the other way.</summary>
    public Surface Flipped() => new((u, v) => formula(1 - u, v));

    public Surface Transformed(Matrix4x4 matrix)
    {
        var moved = new Surface((u, v) => Vector3.Transform(formula(u, v), matrix));
        return matrix.GetDeterminant() < 0 ? moved.Flipped() : moved;
    }

    /// <summary>Every point sent elsewhere: bends, ripples, bumps.</summary>
    public Surface Warped(Func<Vector3, Vector3> warp) => new((u, v) => warp(formula(u, v)));
}
