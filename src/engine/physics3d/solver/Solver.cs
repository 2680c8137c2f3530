/*
 * Keeps a Jitter world in line with the scene's bodies and solid colliders, and carries the
 * results back. Noted colliders wait for TakeInChanges, which assigns them to rigs and rebuilds
 * the rigs whose shapes changed; the rigs that may have moved are left for the next Step to place.
 * Step hands each body's state to its rig, runs the passes, gathers contacts, and reports motion
 * and poses. The contact rules lead from a shape's id back to its solid, so shapes and their
 * entries there come and go together.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Vorla.Engine;

/// <summary>Mirrors the bodies and solid colliders in a Jitter world, and steps it. Triggers never come here.</summary>
sealed class Solver : IDisposable
{
    const int VelocityIterations = 10;
    const int RelaxationIterations = 4;

    readonly ColliderIndex index;
    readonly ColliderList changed = new(ColliderLists.ForSolver);
    readonly Dictionary<Collider, Solid> solids = [];
    readonly HashSet<Rig> changedRigs = [];
    readonly HashSet<Rig> movedRigs = [];
    readonly ContactRules rules = new();

    public Solver(float scale, ColliderIndex index)
    {
        (Scale, this.index) = (scale, index);
        World.SolverIterations = (VelocityIterations, RelaxationIterations);
        World.BroadPhaseFilter = rules;
        World.NarrowPhaseFilter = rules;

        // So that one seed and one script give one game.
        World.SolveMode = SolveMode.Deterministic;
    }

    public World World { get; } = new();

    /// <summary>Solver units to a scene unit.</summary>
    public float Scale { get; }

    public void NoteChanged(Collider collider) => changed.Add(collider);

    public Rig RigOf(Body body)
    {
        if (body.Rig?.Core.World == World)
            return body.Rig;

        body.WakeUp();
        body.Rig = new Rig(World.CreateRigidBody(), body.Owner, body, Scale);
        body.Rig.Weigh();
        return body.Rig;
    }

    public void Remove(Body body)
    {
        if (body.Rig?.Core.World == World)
            Remove(body.Rig);
        body.Rig = null;
    }

    /// <summary>
    /// Works in two rounds, so that a rig with three changed colliders is weighed and given its
    /// shapes once, not three times.
    /// </summary>
    public void TakeInChanges()
    {
        foreach (var collider in changed.All)
            TakeIn(collider);
        changed.Clear();

        foreach (var rig in changedRigs)
            Build(rig);
        changedRigs.Clear();
    }

    public void Step(PhysicsSettings settings, List<Body> bodies, List<Joint> joints, ContactPairs contacts)
    {
        // With 2 substeps and 4 passes per contact search, the world is stepped twice by half the
        // time and splits each half in 4: 8 solves, but 2 searches for contacts.
        var passSeconds = Clock.PhysicsStep / settings.Substeps;
        rules.Settings = settings;
        World.SubstepCount = settings.PassesPerContactSearch;
        if (!BeginStep(settings.Gravity, bodies, joints, passSeconds))
        {
            foreach (var body in bodies)
                body.Glide.Rest();
            return;
        }

        for (var pass = 0; pass < settings.Substeps; pass++)
        {
            World.Step(passSeconds, multiThread: false);
            foreach (ref var data in World.RawData.ActiveContacts)
                Gather(ref data, contacts, pass);
            foreach (var body in bodies)
                body.Rig!.ReportMotion(body);
        }

        // Every result is put in its parent's space before any parent moves.
        foreach (var body in bodies)
            body.Rig!.ReportPose(body);
        foreach (var body in bodies)
            body.Glide.TakeUp();
    }

    public void Dispose()
    {
        changed.Clear();
        World.Dispose();
    }

    /// <summary>False if everything is at rest.</summary>
    bool BeginStep(Vector3 gravity, List<Body> bodies, List<Joint> joints, float passSeconds)
    {
        foreach (var rig in movedRigs)
        {
            // Only rigs that the solver holds still are placed here; the others are placed or
            // chased in their own BeginStep. Place is true if the rig had moved.
            if (rig.Body is null or { Kinematic: true, Shoves: false } && rig.Place())
                WakeAround(rig);
        }

        movedRigs.Clear();
        foreach (var joint in joints)
            joint.BeginStep(this);

        // Compared before the new gravity is set. A sleeping body would not feel the change, so it
        // is woken.
        var hasTilted = (Vector3)World.Gravity != gravity * Scale;
        World.Gravity = gravity * Scale;
        var isAstir = false;
        foreach (var body in bodies)
        {
            if (hasTilted && body.UseGravity)
                body.WakeUp();
            // Does not short-circuit: each body has to hand over its settings, even once another
            // is known to be astir.
            isAstir |= RigOf(body).BeginStep(body, passSeconds);
        }

        return isAstir;
    }

    void TakeIn(Collider collider)
    {
        var isSolid = collider is { IsRunning: true, IsTrigger: false };
        // A collider that stopped, became a trigger or changed bodies loses its old solid. In the
        // last case it gets a new one below, on the new body's rig.
        if (solids.TryGetValue(collider, out var solid) && (!isSolid || solid.Rig.Body != collider.Body))
        {
            Remove(solid);
            solid = null;
        }

        if (!isSolid)
            return;

        if (solid is null)
        {
            var rig = collider.Body is { } body
                ? RigOf(body)
                : new Rig(World.CreateRigidBody(), collider.Owner, null, Scale);
            solids[collider] = solid = new Solid(collider, rig, Scale);
            rig.Solids.Add(solid);
        }

        // Added even if Remeasure finds nothing: a collider that moves along with its rig keeps
        // its mount, yet the rig has to be placed again.
        movedRigs.Add(solid.Rig);
        if (solid.Remeasure())
            changedRigs.Add(solid.Rig);
    }

    void Build(Rig rig)
    {
        // Woken while the old shapes still link the rig to its neighbours.
        rig.WakeNeighbours();
        rig.Body?.WakeUp();
        foreach (var solid in rig.Solids)
            RemoveShapes(solid);

        // Placed first, or the shapes of a whole scene would meet at the origin.
        rig.Weigh();
        rig.Place();
        foreach (var solid in rig.Solids)
        {
            solid.MakeShapes(rig.MassCenter);
            foreach (var shape in solid.Shapes)
            {
                rules.Solids[shape.ShapeId] = solid;
                // Preserve keeps the mass and inertia that Weigh has set; the solver would
                // otherwise work them out from the shapes.
                rig.Core.AddShape(shape, MassInertiaUpdateMode.Preserve);
            }
        }

        WakeAround(rig);
    }

    void Remove(Solid solid)
    {
        var rig = solid.Rig;
        // A rig without a body was made for this one solid, so it goes as a whole.
        if (rig.Body is null)
        {
            Remove(rig);
            return;
        }

        rig.WakeNeighbours();
        RemoveShapes(solid);
        rig.Solids.Remove(solid);
        solids.Remove(solid.Collider);
        // The body's mass is now spread differently, so TakeInChanges builds the rig again once
        // all colliders are taken in.
        changedRigs.Add(rig);
    }

    void Remove(Rig rig)
    {
        rig.WakeNeighbours();
        foreach (var solid in rig.Solids)
        {
            RemoveShapes(solid);
            solids.Remove(solid.Collider);
        }

        // Left in either set, the rig would be built or placed after its core had gone from the
        // world.
        changedRigs.Remove(rig);
        movedRigs.Remove(rig);
        World.Remove(rig.Core);
    }

    void RemoveShapes(Solid solid)
    {
        foreach (var shape in solid.Shapes)
        {
            solid.Rig.Core.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            rules.Solids.Remove(shape.ShapeId);
        }

        solid.Shapes.Clear();
    }

    /// <summary>The solver does not look at a sleeper when something that it takes for still is put into it.</summary>
    void WakeAround(Rig rig)
    {
        rig.WakeNeighbours();
        foreach (var solid in rig.Solids)
        {
            foreach (var other in index.Near(solid.Collider.Extent))
            {
                if (other.Body is { IsSleeping: true } sleeper)
                    sleeper.WakeUp();
            }
        }
    }

    void Gather(ref ContactData data, ContactPairs contacts, int pass)
    {
        var (first, second) = (rules.Solids[data.Key.Key1], rules.Solids[data.Key.Key2]);

        // A continuous body has contacts with things that it may yet miss.
        var mayMiss = (first.Rig.Core.EnableCcd || second.Rig.Core.EnableCcd)
            && !contacts.Touch(first.Collider, second.Collider);
        var anchor = first.Rig.IsFree ? second : first;
        for (var slot = 0; slot < 4; slot++)
        {
            ref var point = ref slot < 2
                ? ref slot == 0 ? ref data.Contact0 : ref data.Contact1
                : ref slot == 2 ? ref data.Contact2 : ref data.Contact3;
            // Bits 4 to 7 belong to slots 0 to 3: slot 2 shifts by 6, so a mask of 64 picks that
            // slot alone.
            var wasSolved = (data.UsageMask >> 4 + slot & 1) != 0;
            if (!wasSolved || (mayMiss && point.Impulse <= 0))
                continue;

            // The offsets date from before the bodies moved, so they are truest on the one that did not.
            var offset = anchor == first ? point.RelativePosition1 : point.RelativePosition2;
            Vector3 place = anchor.Rig.Core.Position + offset;
            // Masses are not scaled, so an impulse, mass times speed, is divided by Scale once,
            // just as a length is.
            contacts.Add(second.Collider, first.Collider, place / Scale, point.Normal, point.Impulse / Scale, pass);
        }
    }
}
