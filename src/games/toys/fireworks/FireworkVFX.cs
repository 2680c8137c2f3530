namespace Vorla;

/// <summary>One kind of firework: its burst, and a trail for each finger.</summary>
public readonly record struct FireworkVFX(ParticleEmitter explosionVFX, ParticleEmitter[] trailVFX);
