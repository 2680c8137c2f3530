namespace Vorla;

/// <summary>
/// Keeps a particle by each view on and below its object, as a cheap shadow. Spare particles are left alone.
/// </summary>
public sealed class Shadow : Component
{
    List<View> renderers = [];

    public required ParticleEmitter shadow { get; init; }

    /// <summary>From a view to its shadow, in world units.</summary>
    public required Vector3 offset { get; init; }

    protected override void OnStarted()
    {
        renderers = Owner.AllBelow<View>();
        renderers.Remove(shadow);
    }

    protected override void OnLateFrame()
    {
        var particles = shadow.Particles;
        for (var i = 0; i < Math.Min(particles.Length, renderers.Count); i++)
            particles[i].Position = renderers[i].Owner.Position + offset;
    }
}
