namespace Harrowmere.Engine;

/// <summary>
/// Rotations in degrees. Euler angles apply about z, then x, then y; a positive pitch (x) looks down and a positive
/// yaw (y) looks right. <c>a * b</c> applies b first.
/// </summary>
public static class Rotations
{
    /// <summary>The sine of a pitch beyond which yaw and roll can no longer be told apart.</summary>
    private const float Pole = 0.999999f;

    /// <summary>In radians.</summary>
    private const float Noise = 3e-5f;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromAngles(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) => axis.Unit == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Unit, float.DegreesToRadians(degrees));

        /// <summary>Turns z to a direction and keeps y as near to up as it can. No direction gives no turn.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            Vector3 z = direction.Unit;
            Vector3 x = Vector3.Cross(up ?? Vector3.Up, z).Unit;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            Vector3 y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 axis = Vector3.Cross(from.Unit, to.Unit);
            if (axis.Unit == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Unit.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return Quaternion.About(axis, Vector3.Angle(from, to));
        }

        public static Quaternion Mix(Quaternion from, Quaternion to, float factor) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(factor)));

        public static float Angle(Quaternion from, Quaternion to)
        {
            Quaternion turn = from.Inverted * to;
            return float.RadiansToDegrees(
                2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)));
        }

        public static Quaternion Approach(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees ? to : Quaternion.Mix(from, to, maxDegrees / angle);
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
                return MathF.Abs(m.M32) < Pole
                    ? new Vector3(
                        Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)))
                    : new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0);
            }
        }
    }

    // Rounding noise just below zero must not read back as 360.
    private static float Degrees(float radians) =>
        radians is > -Noise and < Maths.Tiny ? 0 : Maths.Wrap(float.RadiansToDegrees(radians), 360);
}
