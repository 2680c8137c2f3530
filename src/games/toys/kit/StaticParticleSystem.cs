namespace Vorla;

/// <summary>Holds the emitter on its object to one cloud: the stored one, or else the first that it emits.</summary>
public sealed class StaticParticleSystem : Component
{
    const float StartSize = 100;

    ParticleEmitter? emitter;

    public Particle[] Particles { get; private set; } = [];
    public StoredParticle[] intrinsicParticles { get; set; } = [];

    protected override void OnCreated() => emitter = Owner.Get<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (Particles.Length == 0 && !Capture())
            return;

        emitter?.Stop();
        emitter?.SetParticles(Particles);
    }

    /// <summary>False while there is nothing to hold yet, as before an emitter's first frame.</summary>
    bool Capture()
    {
        if (intrinsicParticles.Length > 0)
        {
            Particles = Array.ConvertAll(intrinsicParticles, stored => stored.ToParticle());
        }
        else if (emitter is { Particles.IsEmpty: false })
        {
            Particles = emitter.Particles.ToArray();
            intrinsicParticles = Array.ConvertAll(Particles, StoredParticle.Of);
        }
        else
        {
            return false;
        }

        emitter?.Effect = emitter.Effect with { Size = StartSize };
        return true;
    }
}
