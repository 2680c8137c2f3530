using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Vorla.Engine;

/// <summary>
/// Hands its object to the 2D solver, with the colliders on it and below it. Setting the object's position or rotation
/// teleports it. Switching it off stops it. Angles are degrees, counter-clockwise.
/// </summary>
public sealed class Body2D : Component
{
    /// <summary>A body without solid colliders turns like a ring of this radius.</summary>
    const float BareRadius = 1;

    Vector2 force;
    float torque;
    Vector2? destination;
    Vector2 velocityBeforeMove;
    bool massIsStale = true;

    public Body2D() => Follower = new PoseFollower2D(this);

    public float Mass { get; set => Weigh(ref field, value); } = 1;

    /// <summary>In the object's unscaled space; null is the middle of its colliders.</summary>
    public Vector2? LocalCenterOfMass { get; set => Weigh(ref field, value); }

    /// <summary>How hard it is to spin, in mass times units squared; null works it out from its colliders.</summary>
    public float? Inertia { get; set => Weigh(ref field, value); }

    /// <summary>
    /// A kinematic body pushes others, but moves only by its velocity, <see cref="MoveTo"/> or its object.
    /// </summary>
    public bool Kinematic { get; set => Weigh(ref field, value); }

    public float GravityScale
    {
        get;
        set
        {
            field = value;
            Solver.IgnoreGravity = value != 1;
            WakeUp();
        }
    } = 1;

    /// <summary>The share of its velocity that it loses a second.</summary>
    public float Drag { get => Solver.LinearDamping; set => Solver.LinearDamping = value; }

    /// <summary>The share of its spin that it loses a second.</summary>
    public float AngularDrag { get => Solver.AngularDamping; set => Solver.AngularDamping = value; }

    /// <summary>Keeps a fast body from skipping other moving bodies; none skips a still collider.</summary>
    public bool Continuous { get => Solver.IsBullet; set => Solver.IsBullet = value; }

    /// <summary>In units a second.</summary>
    public Vector2 Velocity { get => Solver.LinearVelocity.ToEngine(); set => Solver.LinearVelocity = value.ToSolver(); }

    /// <summary>In degrees a second.</summary>
    public float AngularVelocity
    {
        get => Solver.AngularVelocity * Maths.DegreesPerRadian;
        set => Solver.AngularVelocity = value * Maths.RadiansPerDegree;
    }

    /// <summary>Where the solver has it, up to a step ahead of its object. Setting it jumps over any triggers.</summary>
    public Vector2 Position
    {
        get => IsRunning ? Settled().Position.ToEngine() : Owner.Position.XY;
        set
        {
            Owner.Position = value.WithZ(Owner.Position.Z);
            if (IsRunning)
                Follower.Jump(Pose2D.Of(Settled()) with { Position = value });
        }
    }

    /// <summary>The solver's angle, which keeps counting past a full turn.</summary>
    public float Angle => (IsRunning ? Settled().Rotation : Pose2D.Of(Owner).Radians) * Maths.DegreesPerRadian;

    /// <summary>In the world.</summary>
    public Vector2 CenterOfMass => Settled().WorldCenter.ToEngine();

    public bool IsSleeping => !Solver.Awake;

    internal SolverBody Solver { get; } = new() { BodyType = BodyType.Dynamic, AngularDamping = 0.05f };
    internal PoseFollower2D Follower { get; }
    internal List<Collider2D> Colliders { get; } = [];

    /// <summary>Whether its next step may carry it past something as thin as itself.</summary>
    internal bool IsFast => !Kinematic && Velocity.Length() * Clock.PhysicsStep > Thickness / 2;

    /// <summary>The narrowest width among its colliders.</summary>
    internal float Thickness { get; private set; }

    public void WakeUp() => Solver.Awake = true;

    /// <summary>Takes away its velocity, its spin and whatever was to act in the next step.</summary>
    public void Stop()
    {
        Solver.ResetDynamics();
        (force, torque, destination) = (default, 0, null);
    }

    public void AddForce(Vector2 push, ForceKind kind = ForceKind.Force)
    {
        if (Kinematic)
            return;

        if (kind is ForceKind.Acceleration or ForceKind.VelocityChange)
            push *= Mass;
        if (kind is ForceKind.Force or ForceKind.Acceleration)
            force += push;
        else
            Velocity += push / Mass;
    }

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void AddForceAt(Vector2 push, Vector2 point, ForceKind kind = ForceKind.Force)
    {
        var lever = point - CenterOfMass;
        var weight = kind is ForceKind.Acceleration or ForceKind.VelocityChange ? Mass : 1;
        var isLasting = kind is ForceKind.Force or ForceKind.Acceleration;
        AddForce(push, kind);
        AddTorque(Vector2.Cross(lever, push * weight), isLasting ? ForceKind.Force : ForceKind.Impulse);
    }

    /// <summary>A torque of 1 on an inertia of 1 gains a radian a second every second.</summary>
    public void AddTorque(float twist, ForceKind kind = ForceKind.Force)
    {
        if (Kinematic)
            return;

        var inertia = Settled().Inertia - Solver.Mass * Solver.LocalCenter.LengthSquared();
        if (kind is ForceKind.Acceleration or ForceKind.VelocityChange)
            twist *= inertia;
        if (kind is ForceKind.Force or ForceKind.Acceleration)
            torque += twist;
        else
            Solver.AngularVelocity += twist / inertia;
    }

    /// <summary>Travels there during the next physics step, pushing whatever is in the way.</summary>
    public void MoveTo(Vector2 position) => destination = position;

    protected override void OnEnabled()
    {
        Follower.Jump(Pose2D.Of(Owner));
        World2D.Current.Add(this);
        foreach (var collider in Owner.AllBelow<Collider2D>())
            collider.MarkStale();
    }

    protected override void OnDisabled()
    {
        while (Colliders.Count > 0)
        {
            Colliders[^1].MarkStale();
            Colliders[^1].Dismount();
        }

        World2D.Current.Remove(this);
        Stop();
    }

    internal void MarkMassStale() => massIsStale = true;

    internal void BeginStep(Vector2 gravity)
    {
        RefreshMass();
        Follower.BeginStep();
        if (force != Vector2.Zero || torque != 0)
            WakeUp();
        if (Solver.Awake)
        {
            Solver.ApplyForce((GravityScale == 1 ? force : force + gravity * (GravityScale * Mass)).ToSolver());
            Solver.ApplyTorque(torque);
        }

        (force, torque) = (default, 0);
        velocityBeforeMove = Velocity;
        if (destination is { } position)
        {
            // The solver moves the centre of mass, which swings about the object's origin as it turns.
            var degrees = Solver.Rotation * Maths.DegreesPerRadian + AngularVelocity * Clock.PhysicsStep;
            var center = position + Solver.LocalCenter.ToEngine().Rotated(degrees);
            Velocity = (center - Solver.WorldCenter.ToEngine()) / Clock.PhysicsStep;
        }
    }

    internal void EndStep()
    {
        if (destination is not null)
            Velocity = velocityBeforeMove;
        destination = null;
    }

    /// <summary>The solver's body, once it has heard of everything that game code has changed.</summary>
    SolverBody Settled()
    {
        if (IsRunning)
        {
            World2D.Current.RefreshColliders();
            Follower.CatchTeleport();
        }

        RefreshMass();
        return Solver;
    }

    void Weigh<T>(ref T setting, T value)
    {
        massIsStale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    void RefreshMass()
    {
        if (!massIsStale)
            return;

        massIsStale = false;
        var (area, moment, inertiaAboutOrigin) = (0f, Vector2.Zero, 0f);
        Thickness = float.PositiveInfinity;
        foreach (var collider in Colliders)
        {
            Thickness = MathF.Min(Thickness, collider.Thickness);
            foreach (var piece in collider.Pieces)
            {
                var bulk = collider.IsTrigger ? default : piece.Shape.MassData;
                area += bulk.Mass;
                moment += bulk.Centroid.ToEngine() * bulk.Mass;
                inertiaAboutOrigin += bulk.Inertia;
            }
        }

        var middle = area > 0 ? moment / area : Vector2.Zero;
        var inertia = Inertia ?? Mass * (area > 0 ? inertiaAboutOrigin / area - middle.LengthSquared() : BareRadius);
        var center = LocalCenterOfMass ?? middle;
        var velocity = Velocity;
        Solver.BodyType = Kinematic ? BodyType.Kinematic : BodyType.Dynamic;
        Solver.IgnoreCCD = Kinematic;
        Solver.Mass = Mass;
        Solver.LocalCenter = center.ToSolver();
        Solver.Inertia = inertia + Mass * center.LengthSquared();
        Velocity = velocity;
        WakeUp();
    }
}
