namespace Vorla.Art;

/// <summary>Plays an effect over its object each time the object is shown: confetti on a won level's screen.</summary>
public sealed class Celebration : Component
{
    public ParticleEffect Effect { get; init; } = Effects.Confetti;

    protected override void OnEnabled() => Effect.PlayOn(Owner);
}
