namespace Vorla;

/// <summary>Gives the balloon and its shreds the colour that goes with a pump's skin, whenever that skin is shown.</summary>
public sealed class MatchingBalloon : Component
{
    public required UiImage Rubber { get; init; }
    public required ParticleEmitter Shreds { get; init; }
    public required Sprite Sprite { get; init; }
    public required Color Color { get; init; }

    protected override void OnEnabled() => (Rubber.Sprite, Shreds.Tint) = (Sprite, Color);
}
