using System.Runtime.InteropServices;

namespace Vorla.Engine;

/// <summary>Walks a kinematic body in short strides, easing it out of whatever each stride runs into.</summary>
static class Sliding
{
    /// <summary>As a share of the body's thinnest side, so that the way out is always the way it came.</summary>
    const float LongestStride = 0.25f;

    const int MostStrides = 64;

    public static void Move(Body body, Vector3 move)
    {
        var world = App.Get<PhysicsWorld>();
        var solids = body.IsRunning ? CollectionsMarshal.AsSpan(world.PreparedSolver().RigOf(body).Solids) : [];
        var strides = 1f;
        foreach (var solid in solids)
        {
            var stride = LongestStride * solid.Collider.Bounds.Size.Smallest();
            strides = MathF.Max(strides, MathF.Min(MathF.Ceiling(move.Length() / stride), MostStrides));
        }

        for (var i = 0; i < strides; i++)
        {
            body.Owner.Position += move / strides;
            foreach (var solid in solids)
                EaseOut(world, body, solid.Collider);
        }
    }

    static void EaseOut(PhysicsWorld world, Body body, Collider own)
    {
        foreach (var other in world.Index.Near(own.Bounds))
        {
            if (!other.IsTrigger && other.Body != body && world.Settings.CanMeet(own, other))
                body.Owner.Position += Overlaps.WayOut(own.Refreshed(), other);
        }
    }
}
