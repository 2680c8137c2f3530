namespace Vorla;

/// <summary>One particle of a <see cref="StaticParticleSystem"/>, as a scene can write it down.</summary>
/// <param name="lifetime">The seconds that it has left.</param>
public readonly record struct StoredParticle(
    float angularVelocity, Vector3 axisOfRotation, Rgba color, float lifetime, Vector3 position, float rotation,
    float size, float startLifetime, Vector3 velocity)
{
    public static StoredParticle Of(Particle live) => new(
        live.Spin, live.Axis, live.Color, live.LifeLeft, live.Position, live.Angle, live.Size, live.Life, live.Velocity);

    public Particle ToParticle() => new()
    {
        Spin = angularVelocity,
        Axis = axisOfRotation,
        Color = color,
        LifeLeft = lifetime,
        Position = position,
        Angle = rotation,
        Size = size,
        Life = startLifetime,
        Velocity = velocity,
    };
}
