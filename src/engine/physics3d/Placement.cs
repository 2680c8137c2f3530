/*
 * Carries points and poses between the world and a pose's own axes, and blends or compares two
 * poses with some room for rounding.
 */
namespace Vorla.Engine;

/// <summary>A position and a rotation, without scale.</summary>
readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    /// <summary>
    /// For points this grows with the distance from the origin, as float error does: 2e-5 at the
    /// origin, 4e-5 at 8 units.
    /// </summary>
    const float RoundingNoise = 2e-5f;

    public static Placement Of(SceneObject thing) => new(thing.Position, thing.Rotation);

    public static Placement Local(SceneObject thing) => new(thing.LocalPosition, thing.LocalRotation);

    public static Placement Mix(Placement from, Placement to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    /// <summary>Whether two points differ by no more than a trip through a parent's matrix would make them.</summary>
    public static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= RoundingNoise * (1 + a.Length() / 8);

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the smaller of difference and sum
    /// decides.
    /// </summary>
    public static bool Near(Quaternion a, Quaternion b) =>
        MathF.Min((a - b).Length(), (a + b).Length()) <= RoundingNoise;

    public bool Near(Placement other) => Near(Position, other.Position) && Near(Rotation, other.Rotation);

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * point;

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Position);

    public Placement ToLocal(Placement other) => new(ToLocal(other.Position), Rotation.Inverted * other.Rotation);
}
