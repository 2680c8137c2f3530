using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vorla.Engine;

/// <summary>The solver's side of a body, or of a collider that has none. Scene units stop here.</summary>
sealed class Rig
{
    const float SleepsBelowRadiansPerSecond = 0.15f;
    const float SleepsBelowSolverSpeed = 0.1f;
    const float SleepsAfterSeconds = 0.5f;

    readonly float scale;
    JSymmetricMatrix inverseInertia;
    Placement? placement;
    float weighedAt;
    bool wasWoken;

    public Rig(RigidBody core, SceneObject thing, Body? body, float scale)
    {
        (Core, Thing, Body, this.scale) = (core, thing, body, scale);
        core.Tag = body;
        core.MotionType = MotionType.Static;
        core.DeactivationThreshold = (SleepsBelowRadiansPerSecond, SleepsBelowSolverSpeed);
        core.DeactivationTime = TimeSpan.FromSeconds(SleepsAfterSeconds);
    }

    public RigidBody Core { get; }

    public SceneObject Thing { get; }

    public Body? Body { get; }

    public List<Solid> Solids { get; } = [];

    /// <summary>In the object's axes.</summary>
    public Vector3 MassCenter { get; private set; }

    public bool IsFree => Core.MotionType == MotionType.Dynamic;

    public bool IsAsleep => IsFree && !Core.IsActive;

    public void Weigh()
    {
        if (Body is null)
            return;

        var (center, inertia) = MassSpread.Of(Solids);
        (MassCenter, weighedAt, placement) = (center, Body.Mass, null);

        // Inverted at a size near 1, where a float has room for the determinant.
        var size = inertia.Trace();
        JSymmetricMatrix.Inverse(inertia * (1 / size), out inverseInertia);
        inverseInertia *= 1 / size;
        Core.SetMassInertia(inverseInertia * (1 / (Body.Mass * scale * scale)), 1 / Body.Mass, setAsInverse: true);
    }

    /// <summary>The radians a second that a twisting impulse about the centre of mass adds.</summary>
    public Vector3 SpinFrom(Vector3 twist)
    {
        Vector3 inOwnAxes = JVector.Transform(Thing.Rotation.Inverted * twist, inverseInertia.ToMatrix());
        return Thing.Rotation * inOwnAxes / Body!.Mass;
    }

    /// <summary>Puts the solver's body where the object is; true if it was not there.</summary>
    public bool Place()
    {
        var now = Placement.Of(Thing);
        if (placement?.Near(now) == true)
            return false;

        placement = now;
        Core.Position = now.ToWorld(MassCenter) * scale;
        Core.Orientation = Quaternion.Normalize(now.Rotation);
        return true;
    }

    /// <summary>Hands the body's settings and motion to the solver; true if it has to be solved.</summary>
    public bool BeginStep(Body body, float passSeconds)
    {
        var type = !body.Kinematic ? MotionType.Dynamic : body.Shoves ? MotionType.Kinematic : MotionType.Static;
        if (Core.MotionType != type)
        {
            WakeNeighbours();
            Core.MotionType = type;
        }

        if (type == MotionType.Static)
            return false;
        if (type == MotionType.Kinematic)
            return Chase(body);
        if (weighedAt != body.Mass)
            Weigh();
        wasWoken = Place() || body.IsDisturbed;
        if (wasWoken)
            Core.SetActivationState(true);
        else if (!Core.IsActive)
            return false;

        body.IsDisturbed = false;
        if (Core.AllowedMotion != AllowedMotion(body.Frozen))
            Core.AllowedMotion = AllowedMotion(body.Frozen);
        Core.AffectedByGravity = body.UseGravity;
        Core.EnableCcd = body.Continuous;
        Core.Damping = (Maths.Saturate(body.Drag * passSeconds), Maths.Saturate(body.AngularDrag * passSeconds));

        var (velocity, spin) = body.BeginStep(this);

        // The setters would restart the wait for sleep.
        if (velocity != (Vector3)Core.Velocity / scale)
            Core.Velocity = velocity * scale;
        if (spin != (Vector3)Core.AngularVelocity)
            Core.AngularVelocity = spin;
        return true;
    }

    public void ReportMotion(Body body)
    {
        // The solver ignores a waking in the very step that it has picked for sleep, so that one is tried again.
        if (IsAsleep && wasWoken)
            body.WakeUp();
        else if (IsFree)
            body.TakeMotion((Vector3)Core.Velocity / scale, Core.AngularVelocity, !Core.IsActive);
    }

    public void ReportPose(Body body)
    {
        if (!IsFree || !Core.IsActive)
        {
            body.Glide.Rest();
            return;
        }

        Quaternion rotation = Core.Orientation;
        placement = new Placement((Vector3)Core.Position / scale - rotation * MassCenter, rotation);
        body.Glide.Arrive(placement.Value);
    }

    public void WakeNeighbours()
    {
        foreach (var neighbour in Core.Connections)
            (neighbour.Tag as Body)?.WakeUp();
    }

    static MotionAxes AllowedMotion(Axes frozen) =>
        ((frozen & Axes.PositionX) != 0 ? 0 : MotionAxes.LinearX)
        | ((frozen & Axes.PositionY) != 0 ? 0 : MotionAxes.LinearY)
        | ((frozen & Axes.PositionZ) != 0 ? 0 : MotionAxes.LinearZ)
        | ((frozen & Axes.RotationX) != 0 ? 0 : MotionAxes.AngularX)
        | ((frozen & Axes.RotationY) != 0 ? 0 : MotionAxes.AngularY)
        | ((frozen & Axes.RotationZ) != 0 ? 0 : MotionAxes.AngularZ);

    /// <summary>Gives a shoving body the speed that brings it to its object by the end of the step.</summary>
    bool Chase(Body body)
    {
        if (placement is null || body.HasJumped)
            Place();
        body.HasJumped = false;

        var (from, to) = (placement!.Value, Placement.Of(Thing));
        var isStill = from.Near(to);
        var turn = to.Rotation * ((Quaternion)Core.Orientation).Inverted;
        var radians = to.Rotation.AngleTo(Core.Orientation) * Maths.RadiansPerDegree;
        var spin = new Vector3(turn.X, turn.Y, turn.Z).Normalized * MathF.CopySign(radians, turn.W);
        var move = to.ToWorld(MassCenter) * scale - (Vector3)Core.Position;
        Core.Velocity = isStill ? Vector3.Zero : move / Clock.PhysicsStep;
        Core.AngularVelocity = isStill ? Vector3.Zero : spin / Clock.PhysicsStep;
        placement = isStill ? from : to;
        return !isStill;
    }
}
