using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vorla.Engine;

/// <summary>Tells the solver which shapes may meet, and how they rub and bounce when they do.</summary>
sealed class ContactRules : IBroadPhaseFilter, INarrowPhaseFilter
{
    readonly TriangleEdgeCollisionFilter innerEdges = new();

    /// <summary>By the id of each of their shapes.</summary>
    public Dictionary<ulong, Solid> Solids { get; } = [];

    public PhysicsSettings Settings { get; set; } = new();

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (Solids[((Shape)proxyA).ShapeId], Solids[((Shape)proxyB).ShapeId]);
        if (!Settings.CanMeet(a.Collider, b.Collider) || Rides(a.Rig, b.Rig) || Rides(b.Rig, a.Rig))
            return false;

        // The solver knows one material a body and reads it next, so each pair lends its own to both.
        a.Rig.Core.Friction = b.Rig.Core.Friction = MathF.Sqrt(a.Collider.Friction * b.Collider.Friction);
        a.Rig.Core.Restitution = b.Rig.Core.Restitution = Maths.Saturate((a.Collider.Bounce + b.Collider.Bounce) / 2);
        return true;
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration) =>
        innerEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);

    static bool Rides(Rig rider, Rig mount) =>
        rider.Body is not null && mount.Body is not null && rider.Thing.IsWithin(mount.Thing);
}
