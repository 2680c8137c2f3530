namespace Vorla.Engine;

/// <summary>
/// Makes its object, with the colliders at and below it, one rigid thing. Setting the object's pose puts it there at once.
/// A body below another rides along with it, and the two never collide.
/// </summary>
public sealed class Body : Component
{
    const float LeastMass = 1e-4f;

    PhysicsWorld? world;
    Vector3 velocity;
    Vector3 spinInRadians;
    Push atOnce;
    Push inNextStep;

    public Body() => Glide = new Glide(this);

    public float Mass { get; set => field = MathF.Max(value, LeastMass); } = 1;

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that it loses in a second, roughly.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set => Change(ref field, value); } = true;

    /// <summary>A kinematic body goes only where game code puts it. Becoming one stops it.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            Change(ref field, value);
            Stop();
            if (world is not null)
                Glide.Reset();
        }
    }

    /// <summary>For a kinematic roller or paddle: what it touches feels its speed, and not just its place.</summary>
    public bool Shoves { get; init; }

    public Axes Frozen { get; set => Change(ref field, value); }

    /// <summary>The only one of its own axes that it can spin about, for a wheel on something that turns.</summary>
    public Vector3? SpinAxis { get; init; }

    /// <summary>In degrees a second.</summary>
    public float MaxSpin { get; set; } = float.PositiveInfinity;

    /// <summary>Keeps a fast body out of thin things. For true bounces, use <see cref="Physics.Substeps"/>.</summary>
    public bool Continuous { get; set; }

    /// <summary>In units a second; exactly zero while it sleeps or is kinematic.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => Change(ref velocity, Kinematic ? Vector3.Zero : value);
    }

    /// <summary>The world axis it spins about, as long as its degrees a second.</summary>
    public Vector3 AngularVelocity
    {
        get
        {
            if (world is not null && atOnce != default)
                Spend(ref atOnce, world.PreparedSolver().RigOf(this));
            return spinInRadians * Maths.DegreesPerRadian;
        }
        set
        {
            atOnce = default;
            Change(ref spinInRadians, Kinematic ? Vector3.Zero : value * Maths.RadiansPerDegree);
        }
    }

    /// <summary>A body that has come to rest sleeps until it is touched, pushed or moved.</summary>
    public bool IsSleeping { get; private set; }

    internal Glide Glide { get; }

    /// <summary>Whether game code has changed its motion since the solver last looked.</summary>
    internal bool IsDisturbed { get; set; }

    internal bool HasJumped { get; set; }

    internal Rig? Rig { get; set; }

    public void WakeUp() => (IsSleeping, IsDisturbed) = (false, true);

    /// <summary>Takes away its speed, its spin, and the pushes that it has yet to feel.</summary>
    public void Stop()
    {
        (atOnce, inNextStep) = (default, default);
        Change(ref velocity, Vector3.Zero);
        Change(ref spinInRadians, Vector3.Zero);
    }

    /// <summary>Pushes at the centre of mass, along world axes.</summary>
    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force) =>
        Add(new Push { Straight = IgnoresMass(kind) ? force * Mass : force }, kind);

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        force *= IgnoresMass(kind) ? Mass : 1;
        Add(new Push { Straight = force, OffCenter = force, Twist = Vector3.Cross(point - Owner.Position, force) }, kind);
    }

    /// <summary>Twists about a world axis. The kinds that ignore mass count in degrees.</summary>
    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force) =>
        Add(IgnoresMass(kind) ? new Push { Spin = torque * Maths.RadiansPerDegree } : new Push { Twist = torque }, kind);

    /// <summary>Pushes the body's nearest point away from a blast whose strength fades to nothing at the radius.</summary>
    public void AddExplosion(float force, Vector3 center, float radius, ForceKind kind = ForceKind.Force)
    {
        var point = Solids().Select(solid => solid.ClosestPoint(center))
            .DefaultIfEmpty(Owner.Position)
            .MinBy(near => Vector3.Distance(near, center));
        var strength = force * (1 - Maths.Fraction(0, radius, Vector3.Distance(point, center)));
        AddForceAt((point == center ? Owner.Position - center : point - center).Normalized * strength, point, kind);
    }

    /// <summary>The motion that the step starts with, pushes and limits included; spin is in radians.</summary>
    internal (Vector3 Velocity, Vector3 Spin) BeginStep(Rig rig)
    {
        velocity += inNextStep.Straight / Mass;
        Spend(ref inNextStep, rig);
        Spend(ref atOnce, rig);
        if (SpinAxis is { } ownAxis)
        {
            var axis = Owner.Rotation * ownAxis.Normalized;
            spinInRadians = axis * Vector3.Dot(spinInRadians, axis);
        }

        return (velocity, spinInRadians = spinInRadians.Limited(MaxSpin * Maths.RadiansPerDegree));
    }

    internal void TakeMotion(Vector3 newVelocity, Vector3 newSpinInRadians, bool sleeps) =>
        (velocity, spinInRadians, IsSleeping) = sleeps ? (default, default, true) : (newVelocity, newSpinInRadians, false);

    protected override void OnEnabled()
    {
        world = App.Get<PhysicsWorld>();
        world.Add(this);
        Rehearsal.Begin();
        Glide.Reset();
        WakeUp();
        RegroupColliders();
    }

    protected override void OnDisabled()
    {
        world?.Remove(this);
        world = null;
        Stop();
        RegroupColliders();
    }

    static bool IgnoresMass(ForceKind kind) => kind is ForceKind.Acceleration or ForceKind.VelocityChange;

    IEnumerable<Collider> Solids() => Owner.AllBelow<Collider>()
        .Where(collider => collider is { IsRunning: true, IsTrigger: false } && collider.Body == this);

    void RegroupColliders()
    {
        foreach (var collider in Owner.AllBelow<Collider>())
            collider.MarkStale();
    }

    void Add(Push push, ForceKind kind)
    {
        if (Kinematic || push == default)
            return;

        WakeUp();
        if (kind is ForceKind.Force or ForceKind.Acceleration)
        {
            inNextStep = inNextStep.Plus(push, Clock.PhysicsStep);
            return;
        }

        velocity += push.Straight / Mass;
        atOnce = atOnce.Plus(push with { Straight = default }, 1);
    }

    void Spend(ref Push push, Rig rig)
    {
        if (push == default)
            return;

        var twist = push.Twist - Vector3.Cross(Owner.Rotation * rig.MassCenter, push.OffCenter);
        spinInRadians += push.Spin + rig.SpinFrom(twist);
        push = default;
    }

    void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            WakeUp();
        setting = value;
    }

    /// <summary>
    /// A sum of impulses. The centre of mass is not known while a scene is being built, so the twist is taken about the
    /// object's origin, and <c>OffCenter</c> keeps the impulses for which that has to be put right.
    /// </summary>
    readonly record struct Push(Vector3 Straight, Vector3 OffCenter, Vector3 Twist, Vector3 Spin)
    {
        public Push Plus(Push other, float share) => new(
            Straight + other.Straight * share,
            OffCenter + other.OffCenter * share,
            Twist + other.Twist * share,
            Spin + other.Spin * share);
    }
}
