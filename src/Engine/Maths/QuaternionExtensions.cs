namespace Quorbelin.Engine.Maths;

/// <summary>Rotations in degrees. <c>a * b</c> applies <c>b</c> first, and <c>q * v</c> rotates a vector.</summary>
public static class QuaternionExtensions
{
    private const float STRAIGHT_UP_OR_DOWN = 0.999999f;

    extension(Quaternion q)
    {
        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));

                // Looking straight up or down, yaw and roll are the same turn: it is reported as yaw.
                var radians = MathF.Abs(m.M32) > STRAIGHT_UP_OR_DOWN
                    ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0f)
                    : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
                var degrees = Vector3.RadiansToDegrees(radians);
                return new Vector3(Angles.Wrap360(degrees.X), Angles.Wrap360(degrees.Y), Angles.Wrap360(degrees.Z));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Rolls, then pitches (positive is nose down), then yaws (positive is to the right).</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
            axis.IsNearlyZero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.Up);

        /// <summary>
        /// Points +Z along <paramref name="forward"/> with +Y as near <paramref name="up"/> as can be. No direction, no turn.
        /// </summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(x, 0f), new(y, 0f), new(z, 0f), Vector4.UnitW));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            var cosine = Vector3.Dot(from, to);
            if (cosine > -STRAIGHT_UP_OR_DOWN)
            {
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));
            }

            var axis = Vector3.Up.OntoPlane(from);
            return Quaternion.AroundAxis(axis.LengthSquared() > 0.01f ? axis : Vector3.Right.OntoPlane(from), 180f);
        }

        /// <summary>How far one rotation is from another, in degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            return float.RadiansToDegrees(2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)));
        }
    }
}
