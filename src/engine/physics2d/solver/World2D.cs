/*
 * Runs the solver and keeps its bodies in agreement with the scene's objects. Each step takes in
 * what game code moved, prepares bodies and joints, steps the solver, sweeps for triggers and puts
 * the objects at their solved poses; meetings are reported after that. Once stepping is done,
 * objects are drawn part of the way through the last step. Stale colliders wait in a list for the
 * next refresh, and queries call CatchUp to see current poses between steps.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverSettings = nkast.Aether.Physics2D.Settings;

namespace Vorla.Engine;

/// <summary>The app's 2D solver, and everything that is in it.</summary>
sealed class World2D : EngineSystem
{
    /// <summary>A chain of joints stretches when it is yanked, unless each step is cut this fine.</summary>
    const int JointedSubsteps = 4;

    static readonly Vector2 EarthGravity = new(0, -9.81f);

    /// <summary>
    /// Forces are not cleared automatically, because they must act through all substeps of a step;
    /// Solve clears them once at the end.
    /// </summary>
    SolverIterations iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 6,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = false,
    };

    readonly List<Body2D> bodies = [];
    readonly List<Collider2D> staleColliders = [];
    /// <summary>
    /// One mask for each layer, in which bit n is set when layer n is ignored. Both layers of a
    /// pair are kept in agreement, so looking up either one is enough.
    /// </summary>
    readonly uint[] ignoredLayers = new uint[32];
    readonly Meetings2D meetings;
    readonly Triggers2D triggers;
    /// <summary>
    /// The scene that was active when gravity or the layers were last changed; its unloading brings
    /// back the defaults.
    /// </summary>
    Scene? tunedBy;
    int showRound;

    public World2D()
    {
        Ground = Solver.CreateBody();
        Queries = new Queries2D(this);
        meetings = new Meetings2D(this);
        triggers = new Triggers2D(this, meetings);
        App.Get<ColliderPointer>().Add(Queries);
    }

    public static World2D Current => App.Get<World2D>();

    public World Solver { get; } = new(EarthGravity.ToSolver());

    /// <summary>Carries every collider that has never moved, so that the solver's loops do not see them.</summary>
    public SolverBody Ground { get; }

    public Queries2D Queries { get; }

    public List<Joint2D> Joints { get; } = [];

    public int TriggerCount { get; set; }

    public Vector2 Gravity
    {
        get => Solver.Gravity.ToEngine();
        set
        {
            if (value != Gravity)
                Retune();
            Solver.Gravity = value.ToSolver();
        }
    }

    /// <summary>The running body on an object or on the nearest of its ancestors.</summary>
    public static Body2D? BodyAbove(SceneObject? thing)
    {
        for (; thing is not null; thing = thing.Parent)
        {
            for (var i = 0; i < thing.Components.Count; i++)
            {
                // A body that is not in a solver world does not count, and the search goes on
                // upwards.
                if (thing.Components[i] is Body2D { Solver.World: not null } body)
                    return body;
            }
        }
        return null;
    }

    public static void Teleport(SolverBody body, Pose2D pose)
    {
        // SetTransform also updates the world's index and contacts, which a body outside any world
        // does not have.
        if (body.World is null)
            (body.Position, body.Rotation) = (pose.Position.ToSolver(), pose.Radians);
        else
            body.SetTransform(pose.Position.ToSolver(), pose.Radians);
        WakeAround(body);
    }

    /// <summary>Whatever leans on a body must notice when it goes or changes.</summary>
    public static void WakeAround(SolverBody body)
    {
        if (body.BodyType != BodyType.Static)
            body.Awake = true;
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Other.BodyType != BodyType.Static)
                edge.Other.Awake = true;
        }
    }

    public void Add(Body2D body)
    {
        bodies.Add(body);
        Solver.Add(body.Solver);
    }

    public void Remove(Body2D body)
    {
        // Joints let go of the body while it is still in the solver. Unlink must not change the
        // list of joints, which is being walked here.
        foreach (var joint in Joints)
        {
            if (joint.Holds(body.Solver))
                joint.Unlink();
        }

        bodies.Remove(body);
        Solver.Remove(body.Solver);
    }

    public void IgnoreLayers(int layer, int other, bool ignore)
    {
        // Ignoring layers 2 and 5 sets bit 5 in entry 2 and bit 2 in entry 5. The shift binds
        // tighter than the bitwise or.
        ignoredLayers[layer] = ignore ? ignoredLayers[layer] | 1u << other : ignoredLayers[layer] & ~(1u << other);
        ignoredLayers[other] = ignore ? ignoredLayers[other] | 1u << layer : ignoredLayers[other] & ~(1u << layer);
        Retune();
    }

    public bool MayMeet(Collider2D a, Collider2D b) =>
        (ignoredLayers[a.Owner.Layer] >> b.Owner.Layer & 1) == 0;

    public void RefreshLater(Collider2D collider) => staleColliders.Add(collider);

    public void RefreshColliders()
    {
        foreach (var collider in staleColliders)
            collider.Refresh(this);
        staleColliders.Clear();
    }

    /// <summary>Tells the solver of everything that game code has moved or changed.</summary>
    public void CatchUp()
    {
        // Teleports go first, so that bodies are in their new places when the colliders refresh.
        CatchTeleports();
        RefreshColliders();
    }

    internal override void OnPhysicsStep()
    {
        if (bodies.Count > 0)
            Solve();
        // Runs even when no body is left to solve for.
        meetings.Report();
    }

    internal override void OnPhysicsDone()
    {
        // Must precede Show, which would otherwise write the blended pose over a move that game
        // code has just made.
        CatchTeleports();
        Show(Clock.PhysicsBlend);
    }

    internal override void OnSceneUnloaded(Scene scene)
    {
        RefreshColliders();
        if (scene != tunedBy)
            return;

        Solver.Gravity = EarthGravity.ToSolver();
        Array.Clear(ignoredLayers);
        tunedBy = null;
    }

    void Solve()
    {
        CatchUp();
        var mustSweep = false;
        foreach (var body in bodies)
        {
            body.BeginStep(Gravity);
            // The setting below holds for the whole solver, so one fast body that is continuous or
            // near an obstacle is enough, and later bodies skip the search.
            mustSweep = mustSweep || (body.IsFast && (body.Continuous || NearsObstacle(body)));
        }

        foreach (var joint in Joints)
            joint.Refresh(this);

        // Sweeping for impacts costs time and memory, which a calm world can save.
        SolverSettings.ContinuousPhysics = mustSweep;
        // With any joint present, a step of 0.02 seconds becomes four of 0.005.
        var substeps = Joints.Count > 0 ? JointedSubsteps : 1;
        for (var i = 0; i < substeps; i++)
            Solver.Step(Clock.PhysicsStep / substeps, ref iterations);
        Solver.ClearForces();

        // Starts only after the last substep, so each sweep sees the other bodies at their final
        // poses.
        foreach (var body in bodies)
        {
            body.EndStep();
            triggers.Sweep(body);
        }
        // Puts objects exactly at the solved poses; the blended ones come in OnPhysicsDone.
        Show(blend: 1);
    }

    bool NearsObstacle(Body2D body)
    {
        // At 30 units a second and a step of 0.02 seconds this is 0.6, by which the bounds below
        // are widened.
        var travel = body.Velocity.Length() * Clock.PhysicsStep;
        for (var i = 0; i < body.Solver.FixtureList.Count; i++)
        {
            var reach = body.Solver.FixtureList[i].Shape.BoundsAt(body.Solver.GetTransform()).Grown(travel);
            foreach (var piece in Queries.Near(reach))
            {
                // Only solid colliders that no body carries count as obstacles here.
                if (piece.Collider() is { Carrier: null, IsTrigger: false })
                    return true;
            }
        }
        return false;
    }

    void CatchTeleports()
    {
        foreach (var body in bodies)
            body.Follower.CatchTeleport();
    }

    void Show(float blend)
    {
        // A new number lets each follower move once in this round, even if a body it carries has
        // already asked it to. The first round is 1, which differs from a new follower's 0.
        showRound++;
        foreach (var body in bodies)
            body.Follower.Show(blend, showRound);
    }

    void Retune()
    {
        tunedBy = Scenes.Active;
        // A sleeping body would not respond to the new gravity or layer rules until something else
        // woke it.
        foreach (var body in bodies)
            body.WakeUp();
    }
}
