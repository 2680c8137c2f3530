/*
 * Simulates one effect as a tree of clouds driven by the emitter's pose. Play starts emission here
 * and in the layers, and Advance then moves, retires and emits particles step by step, passing the
 * same poses down. The trail and death clouds are not played: Move feeds them, dropping trail
 * particles behind survivors and a burst where a particle dies. Stop ends emission across the tree
 * but lets live particles run out, whereas Clear removes them and leaves emission as it was.
 */
using System.Runtime.InteropServices;

namespace Vorla.Engine;

/// <summary>The live particles of one effect, with the clouds of its layers, its trail and its death burst.</summary>
sealed class ParticleCloud
{
    const float PrewarmStepSeconds = 1 / 20f;
    const float GustsPerSecond = 1.6f;

    /// <summary>Steps of the golden ratio fill a shape evenly, where pure chance would leave clumps and gaps.</summary>
    const float SweepStep = 0.618034f;

    readonly List<Particle> particles;
    readonly ParticleCloud[] layers;
    readonly ParticleCloud? trail;
    readonly ParticleCloud? onDeath;
    bool emits;
    float time;
    float sweep = Chance.Value;

    /// <summary>The fraction of a particle that the rates have earned but not yet emitted.</summary>
    float owed;

    public ParticleCloud(ParticleEffect effect)
    {
        Effect = effect;
        particles = new(Math.Min(effect.MaxParticles, effect.Burst + (int)(2 * effect.Rate * effect.Life.Max)));
        layers = [.. effect.Layers.Select(layer => new ParticleCloud(layer))];
        trail = effect.Trail is null ? null : new(effect.Trail);
        onDeath = effect.OnDeath is null ? null : new(effect.OnDeath);
        Family = [.. trail?.Family ?? [], this, .. onDeath?.Family ?? [], .. layers.SelectMany(layer => layer.Family)];
    }

    public ParticleEffect Effect { get; }

    /// <summary>This cloud and all below it, in drawing order.</summary>
    public ParticleCloud[] Family { get; }

    /// <summary>
    /// A view straight into the list's storage, so do not add to this list while holding it. Move
    /// may, because deaths and trails add to other clouds.
    /// </summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public bool IsEmitting => Array.Exists(Family, static cloud => cloud.emits);

    public bool HasParticles => Array.Exists(Family, static cloud => cloud.particles.Count > 0);

    public void Play(in EmitPose pose)
    {
        // Read before the burst, which would make the count nonzero. Prewarming then fast-forwards
        // a still emitter by the longest life, about 40 steps for 2 seconds.
        var prewarms = Effect.Prewarms && particles.Count == 0;
        (emits, time) = (true, 0);
        Emit(Effect.Burst, pose);
        for (var warmed = 0f; prewarms && warmed < Effect.Life.Max; warmed += PrewarmStepSeconds)
            AdvanceOwn(PrewarmStepSeconds, pose, pose);
        foreach (var layer in layers)
            layer.Play(pose);
    }

    public void Stop()
    {
        foreach (var cloud in Family)
            cloud.emits = false;
    }

    public void Clear()
    {
        foreach (var cloud in Family)
            cloud.particles.Clear();
    }

    public void Replace(ReadOnlySpan<Particle> replacements)
    {
        CollectionsMarshal.SetCount(particles, replacements.Length);
        replacements.CopyTo(Particles);
    }

    /// <summary>The opening burst of this effect and of its layers.</summary>
    public void Burst(in EmitPose pose)
    {
        Emit(Effect.Burst, pose);
        foreach (var layer in layers)
            layer.Burst(pose);
    }

    public void Emit(int count, in EmitPose pose)
    {
        for (var i = 0; i < count && particles.Count < Effect.MaxParticles; i++)
            particles.Add(Born(pose));
    }

    /// <summary>Lets time pass, during which the emitter went from one pose to the other.</summary>
    public void Advance(float seconds, in EmitPose from, in EmitPose to)
    {
        AdvanceOwn(seconds, from, to);
        foreach (var layer in layers)
            layer.Advance(seconds, from, to);
    }

    void AdvanceOwn(float seconds, in EmitPose from, in EmitPose to)
    {
        // These go first so that particles they receive from Move start ageing on the next step,
        // as do those emitted below.
        trail?.Advance(seconds, from, to);
        onDeath?.Advance(seconds, from, to);
        if (Effect.FollowsEmitter && from != to)
            Carry(from, to);
        Move(seconds, to);
        // An effect that rides with its emitter gets no path to fill, so distance earns it
        // nothing; others are spread from the old position to the new.
        if (emits)
            KeepEmitting(seconds, Effect.FollowsEmitter ? to.Position : from.Position, to);
    }

    void Carry(in EmitPose from, in EmitPose to)
    {
        var turn = to.Rotation * from.Rotation.Inverted;
        foreach (ref var particle in Particles)
        {
            particle.Position = to.Position + turn * (particle.Position - from.Position);
            particle.Velocity = turn * particle.Velocity;
        }
    }

    void Move(float seconds, in EmitPose pose)
    {
        var fall = Vector3.Down * (Effect.Gravity * pose.Scale * seconds);
        var push = Effect.Turbulence * pose.Scale * seconds;
        // Exponential decay loses the same share however time is sliced: drag 1 keeps about 37%
        // after a second, in one step or sixty.
        var speedKept = MathF.Exp(-Effect.Drag * seconds);
        var live = Particles;
        var survivors = 0;
        foreach (ref var particle in live)
        {
            var before = particle.Position;
            particle.Velocity = (particle.Velocity + fall + (push == 0 ? default : Gust(particle) * push)) * speedKept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.LifeLeft -= seconds;

            if (particle.LifeLeft <= 0)
            {
                onDeath?.Burst(PoseOf(particle, pose));
                continue;
            }

            trail?.Follow(seconds, before, PoseOf(particle, pose));
            // Packs survivors to the front in their old order. The write index never passes the
            // read index, so no unread particle is overwritten: if the second of three dies, the
            // third moves to index 1.
            live[survivors++] = particle;
        }

        CollectionsMarshal.SetCount(particles, survivors);
    }

    void KeepEmitting(float seconds, Vector3 from, in EmitPose to)
    {
        var end = time + seconds;
        foreach (var burst in Effect.Bursts)
        {
            // The window includes its start but not its end, so a burst at 0.5 belongs to the step
            // that starts at 0.5, not to the one that ends there.
            if (burst.Time >= time && burst.Time < end)
                Emit(burst.Count, to);
        }

        owed += Earned(Effect.Loops ? seconds : MathF.Min(seconds, Effect.Seconds - time), from, to);
        EmitAlong((int)owed, from, to);
        // Keeps only the fraction: rate 15 in steps of 0.1 seconds emits 1 and keeps 0.5, then
        // emits 2. Particles refused by the cap are forgotten, not saved up.
        owed %= 1;

        time = end;
        if (time < Effect.Seconds)
            return;

        (emits, time) = (Effect.Loops, 0);
        if (emits)
            Emit(Effect.Burst, to);
    }

    // The many particles that share a trail have no count of their own, so chance rounds what each has earned.
    void Follow(float seconds, Vector3 from, in EmitPose to) =>
        EmitAlong((int)(Earned(seconds, from, to) + Chance.Value), from, to);

    float Earned(float seconds, Vector3 from, in EmitPose to) =>
        Effect.Rate * seconds + Effect.RatePerUnit * Vector3.Distance(from, to.Position) / to.Scale;

    void EmitAlong(int count, Vector3 from, in EmitPose to)
    {
        // Capped before spacing, so that fewer particles still span the whole path. Four land at
        // 1/4, 1/2, 3/4 and 1; the start is left out because the previous step ended there.
        count = Math.Min(count, Effect.MaxParticles - particles.Count);
        for (var i = 1; i <= count; i++)
            particles.Add(Born(to with { Position = Vector3.Lerp(from, to.Position, (float)i / count) }));
    }

    Particle Born(in EmitPose pose)
    {
        sweep = (sweep + SweepStep) % 1;
        var (offset, direction) = Effect.Shape.Draw(sweep);
        var life = Effect.Life.Draw();
        return new()
        {
            Position = pose.Position + pose.Rotation * (offset * pose.Scale),
            Velocity = pose.Rotation * (direction * (Effect.Speed.Draw() * pose.Scale)),
            Size = Effect.Size.Draw() * pose.Scale,
            Color = Effect.Colors[Chance.Range(0, Effect.Colors.Length)] * pose.Tint,
            Angle = Effect.Angle.Draw(),
            Spin = Effect.Spin.Draw(),
            Axis = Effect.Mesh is null ? Vector3.Forward : Chance.Direction(),
            Life = life,
            LifeLeft = life,
            Seed = Chance.Value,
        };
    }

    static EmitPose PoseOf(in Particle particle, in EmitPose emitter) =>
        emitter with { Position = particle.Position, Tint = particle.Color };

    static Vector3 Gust(in Particle particle)
    {
        // Lanes are three apart so that each axis reads its own row of noise: seed 0.5 uses 6144,
        // 6145 and 6146. The remaining life moves along the row, and the result is stretched from
        // 0..1 to -1..1.
        var (moment, lane) = (particle.LifeLeft * GustsPerSecond, MathF.Floor(particle.Seed * 4096) * 3);
        var gust = new Vector3(Maths.Noise(moment, lane), Maths.Noise(moment, lane + 1), Maths.Noise(moment, lane + 2));
        return gust * 2 - Vector3.One;
    }
}
