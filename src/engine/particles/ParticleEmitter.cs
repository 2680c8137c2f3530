namespace Vorla.Engine;

/// <summary>
/// Plays a <see cref="ParticleEffect"/> at its object, in scaled time: in the world, or on the UI if the object is
/// under a canvas. Switching it off stops and clears it. For a single shot, see <see cref="ParticleShots"/>.
/// </summary>
public sealed class ParticleEmitter : View
{
    const float UiPixelsPerUnit = 100;
    const int AboveSprites = 100;

    ParticleCloud cloud = null!;
    EmitPose lastPose;
    bool startsNextFrame;
    bool wasAlive;
    bool? isOnUi;

    public ParticleEmitter() => SortingOrder = AboveSprites;

    /// <summary>Changing it stops the emitter; the old effect's own particles live on by the new one's rules.</summary>
    public required ParticleEffect Effect
    {
        get => cloud.Effect;
        set
        {
            var old = cloud;
            cloud = new(value);
            if (old is not null)
                cloud.Replace(old.Particles);
        }
    }

    /// <summary>Multiplies the effect's lengths; the object's scale does not. On the UI, a unit is 100 pixels.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Multiplies the colour of particles born from now on.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Runs when it has stopped emitting and its last particle has died, as to despawn the object.</summary>
    public Action? WhenDone { get; set; }

    /// <summary>Whether it is emitting.</summary>
    public bool IsPlaying => startsNextFrame || cloud.IsEmitting;

    /// <summary>Whether it is emitting, or any particle is left.</summary>
    public bool IsAlive => IsPlaying || cloud.HasParticles;

    /// <summary>The effect's live particles, oldest first, to read or change; not its layers' or its trail's.</summary>
    public Span<Particle> Particles => cloud.Particles;

    internal ParticleCloud[] Clouds => cloud.Family;

    bool IsOnUi => isOnUi ??= Owner.GetAbove<UiCanvas>() is not null;

    EmitPose Pose => new(Owner.Position, Owner.Rotation, IsOnUi ? Scale * UiPixelsPerUnit : Scale, Tint);

    /// <summary>Starts from the beginning, or as soon as it is switched on. Earlier particles live on.</summary>
    public void Play()
    {
        startsNextFrame = !IsRunning;
        if (!IsRunning)
            return;

        (lastPose, wasAlive) = (Pose, true);
        cloud.Play(lastPose);
    }

    /// <summary>Stops emitting; the live particles run their course.</summary>
    public void Stop()
    {
        startsNextFrame = false;
        cloud.Stop();
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => cloud.Clear();

    /// <summary>Adds particles now, at the object or at a world point, whether it is playing or not.</summary>
    public void Emit(int count, Vector3? at = null) => cloud.Emit(count, PoseAt(at));

    /// <summary>Sets off the opening burst, layers included. One emitter can so serve a whole field of things.</summary>
    public void Burst(Vector3? at = null) => cloud.Burst(PoseAt(at));

    /// <summary>Replaces the live particles with copies of these.</summary>
    public void SetParticles(ReadOnlySpan<Particle> particles) => cloud.Replace(particles);

    public override void Draw(CameraPass pass)
    {
        if (IsOnUi)
            return;

        foreach (var member in Clouds)
        {
            if (member.Particles.IsEmpty)
                continue;

            if (member.Effect.Mesh is { } mesh)
                ParticleDrawing.AddMeshes(pass, member, mesh);
            else if (member.Effect.LiesFlat)
                ParticleDrawing.AddQuads(pass.TrianglesAt(Owner.Position), member, Owner.Right, Owner.Up);
            else
                ParticleDrawing.AddQuads(pass.TrianglesAt(Owner.Position), member, pass.Right, pass.Up);
        }
    }

    protected override void OnCreated()
    {
        if (IsOnUi)
            Owner.Ui("Particles", new UiRect { IgnoresLayout = true }, new UiParticles(this) { TakesInput = false });
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        lastPose = Pose;

        // Not at once: whoever switched it on may still have to put it in its place.
        startsNextFrame |= PlaysWhenEnabled;
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
        wasAlive = false;
    }

    protected override void OnLateFrame()
    {
        if (startsNextFrame)
            Play();

        var pose = Pose;
        if (IsAlive)
        {
            wasAlive = true;
            cloud.Advance(Clock.Delta, lastPose, pose);
        }
        else if (wasAlive)
        {
            wasAlive = false;
            WhenDone?.Invoke();
        }

        lastPose = pose;
    }

    EmitPose PoseAt(Vector3? position) => Pose with { Position = position ?? Owner.Position };
}
