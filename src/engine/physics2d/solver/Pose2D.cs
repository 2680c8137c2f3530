using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverPose = nkast.Aether.Physics2D.Common.Transform;

namespace Vorla.Engine;

/// <summary>A place and a turn in the x-y plane.</summary>
readonly record struct Pose2D(Vector2 Position, float Radians)
{
    const float RoundingNoise = 2e-5f;

    public static Pose2D Of(SceneObject thing)
    {
        var right = thing.Right;
        return new(thing.Position.XY, MathF.Atan2(right.Y, right.X));
    }

    public static Pose2D Of(SolverBody body) => new(body.Position.ToEngine(), body.Rotation);

    public static Pose2D Mix(Pose2D from, Pose2D to, float t) =>
        new(from.Position + (to.Position - from.Position) * t, from.Radians + (to.Radians - from.Radians) * t);

    /// <summary>Whether two points differ by no more than a trip through a parent's matrix would make them.</summary>
    public static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= RoundingNoise * (1 + a.Length() / 8);

    public static bool Near(float radians, float other) => MathF.Abs(Unwound(radians - other)) <= RoundingNoise;

    /// <summary>The same direction, within half a turn of zero.</summary>
    public static float Unwound(float radians) => MathF.IEEERemainder(radians, MathF.Tau);

    /// <summary>From an object's own space, scaled or flipped as it may be, to this pose's.</summary>
    public Matrix3x2 From(SceneObject thing)
    {
        ref readonly var world = ref thing.WorldMatrix;
        var offset = world.Translation.XY - Position;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, offset.X, offset.Y);
        var (sin, cos) = MathF.SinCos(Radians);
        return flat * new Matrix3x2(cos, -sin, sin, cos, 0, 0);
    }

    public SolverPose ToSolver() => new(Position.ToSolver(), Radians);
}
