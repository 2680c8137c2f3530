namespace Vorla.Engine;

/// <summary>Rotations in degrees. In a product, the right-hand rotation is applied first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion FromAngles(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Maths.RadiansPerDegree, x * Maths.RadiansPerDegree, z * Maths.RadiansPerDegree);

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        /// <summary>Clockwise as seen from the tip of the axis.</summary>
        public static Quaternion About(Vector3 axis, float degrees) => axis == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.RadiansPerDegree);

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.Normalized == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.Y) < 0.9f ? Vector3.Up : Vector3.Right);
            return Quaternion.About(axis, from.AngleTo(to));
        }

        /// <summary>Points the z axis along <paramref name="forward"/>, with y as near to up as it can be.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>Blends along the shortest arc; <paramref name="t"/> is held to 0..1.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Saturate(t)));

        public static Vector3 operator *(Quaternion by, Vector3 vector) => Vector3.Transform(vector, by);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The angles that <c>FromAngles</c> would take, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll turn about one axis: yaw takes it all.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
            }
        }

        /// <summary>The angle between two rotations, 0..180 degrees.</summary>
        public float AngleTo(Quaternion other)
        {
            var turn = other * rotation.Inverted;
            var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return 2 * MathF.Atan2(sine, MathF.Abs(turn.W)) * Maths.DegreesPerRadian;
        }
    }

    // Rounding noise just below zero must not read as 359.9999.
    static float ToDegrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(radians * Maths.DegreesPerRadian, 360);
}
