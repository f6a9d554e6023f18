namespace Harrowmere.Engine;

/// <summary>The world is left-handed: x is right, y is up and z is down-range.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
        public Vector3 Unit =>
            vector.LengthSquared() > Maths.Tiny * Maths.Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        public static Vector3 Mix(Vector3 from, Vector3 to, float factor) =>
            Vector3.Lerp(from, to, Maths.Clamp01(factor));

        public static Vector3 Approach(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Unit * maxStep;

        /// <summary>In degrees, from 0 to 180.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

        /// <summary>The angle, negative when the turn goes against the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Vector3.Angle(from, to) : Vector3.Angle(from, to);

        /// <summary>What is left after taking away the part along a normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal.Unit * Vector3.Dot(vector, normal.Unit);

        public Vector3 NoLongerThan(float length) => vector.Length() > length ? vector.Unit * length : vector;
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
        public Vector2 Unit => new Vector3(vector, 0).Unit.XY;

        public static Vector2 Mix(Vector2 from, Vector2 to, float factor) =>
            Vector2.Lerp(from, to, Maths.Clamp01(factor));

        public Vector2 NoLongerThan(float length) => vector.Length() > length ? vector.Unit * length : vector;
    }
}
