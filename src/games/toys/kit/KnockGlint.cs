namespace Vorla;

/// <summary>Throws a few glints where its body hits something hard.</summary>
public sealed class KnockGlint : Component, IContactEnterHandler
{
    const float PauseSeconds = 0.25f;

    static readonly ParticleEffect Glints = new()
    {
        Seconds = 0.1f,
        Burst = 3,
        MaxParticles = 3,
        Life = (0.2f, 0.4f),
        Speed = (2, 5),
        Drag = 5,
        Size = (0.35f, 0.7f),
        SizeOverLife = Curve.Smooth(1, 0.8f, 0),
        Colors = [Color.White, Theme.Lemon],
        Sprites = [ParticleSprites.Sparkle],
    };

    float readyAt;

    /// <summary>The least closing speed that glints, in units a second.</summary>
    public required float Speed { get; init; }

    public void OnContactEnter(Contact contact)
    {
        if (Clock.Now < readyAt || MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal)) < Speed)
            return;

        readyAt = Clock.Now + PauseSeconds;
        Glints.PlayAt(contact.Point + Vector3.Back);
    }
}
