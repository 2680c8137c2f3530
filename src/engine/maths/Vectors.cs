namespace Vorla.Engine;

/// <summary>Directions and small operations for our left-handed space: x right, y up, z forward.</summary>
public static class Vectors
{
    const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The same direction with length 1; zero stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Blends two points; <paramref name="t"/> is held to 0..1.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Saturate(t));

        /// <summary>Shortened to <paramref name="length"/> if it is longer.</summary>
        public Vector3 Limited(float length) => vector.Length() > length ? vector.Normalized * length : vector;

        /// <summary>Moved towards the target by at most <paramref name="step"/>.</summary>
        public Vector3 Approach(Vector3 target, float step) =>
            Vector3.Distance(vector, target) <= step ? target : vector + (target - vector).Normalized * step;

        /// <summary>The angle between two directions, 0..180 degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.DegreesPerRadian;
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction with length 1; zero stays zero.</summary>
        public Vector2 Normalized => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>Degrees counter-clockwise from the x axis, -180..180.</summary>
        public float Angle => MathF.Atan2(vector.Y, vector.X) * Maths.DegreesPerRadian;

        /// <summary>The point at that distance, that many degrees counter-clockwise from the x axis.</summary>
        public static Vector2 Polar(float degrees, float length = 1) =>
            new Vector2(Maths.Cos(degrees), Maths.Sin(degrees)) * length;

        /// <summary>Blends two points; <paramref name="t"/> is held to 0..1.</summary>
        public static Vector2 Mix(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Maths.Saturate(t));

        public Vector3 WithZ(float z = 0) => new(vector, z);

        /// <summary>Shortened to <paramref name="length"/> if it is longer.</summary>
        public Vector2 Limited(float length) => vector.Length() > length ? vector.Normalized * length : vector;

        /// <summary>Turned counter-clockwise.</summary>
        public Vector2 Rotated(float degrees) =>
            Vector2.Transform(vector, Matrix3x2.CreateRotation(degrees * Maths.RadiansPerDegree));
    }
}
