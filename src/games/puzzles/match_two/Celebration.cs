namespace Vorla.MatchTwo;

/// <summary>Throws confetti over the panel of a won level whenever it opens.</summary>
public sealed class Celebration : Component
{
    protected override void OnEnabled() => Effects.Confetti.PlayOn(Owner);
}
