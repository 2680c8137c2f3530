namespace Vorla;

/// <summary>How a held thing chases the finger: gently when it is near, and briskly when it is far.</summary>
public static class FingerPull
{
    /// <summary>A velocity along the gap that grows with the square of its length, up to a cap on that square.</summary>
    public static Vector3 Velocity(Vector3 gap, float factor, float maxSquaredDistance) =>
        gap.Normalized * (factor * MathF.Min(gap.LengthSquared(), maxSquaredDistance));
}
