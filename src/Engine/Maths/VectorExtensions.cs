namespace Quorbelin.Engine.Maths;

/// <summary>The world is left-handed: +X right, +Y up, +Z forward. Nothing here yields NaN for a zero vector.</summary>
public static class VectorExtensions
{
    private const float TINY_SQUARED = 1e-12f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public bool IsNearlyZero => v.LengthSquared() < TINY_SQUARED;

        /// <summary>The unit vector in this direction, or zero where there is no direction.</summary>
        public Vector3 Normalized => v.IsNearlyZero ? Vector3.Zero : v / v.Length();

        /// <summary>The angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        /// <summary>What is left of the vector when its part along <paramref name="normal"/> is taken away.</summary>
        public Vector3 OntoPlane(Vector3 normal)
        {
            var unit = normal.Normalized;
            return v - unit * Vector3.Dot(v, unit);
        }
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.LengthSquared() < TINY_SQUARED ? Vector2.Zero : v / v.Length();
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then rotates, then moves.</summary>
        public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.W = new Vector4(position, 1f);
            return matrix;
        }
    }
}
