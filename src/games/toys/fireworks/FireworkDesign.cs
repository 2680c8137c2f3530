namespace Vorla;

/// <summary>How one kind of firework looks.</summary>
/// <param name="Glow">The light that it throws on the sky and the water.</param>
/// <param name="Emblem">SVG elements for its button, within 50 units of the origin.</param>
public sealed record FireworkDesign(Color Glow, ParticleEffect Explosion, ParticleEffect Trail, string Emblem)
{
    public Sprite Picture => VectorArt.Draw(120, 120, $"""
        <rect width="120" height="120" rx="22" fill="{Theme.Night}"/>
        <g transform="translate(60 60)" fill="none" stroke="{Glow}" stroke-width="5" stroke-linecap="round"
           stroke-linejoin="round">{Emblem}</g>
        """);
}
