namespace Vorla.Engine;

/// <summary>A light that shines all round its object while it runs, once a <see cref="Lighting"/> names it.</summary>
public sealed class Lamp : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFE2A8);
    public float Intensity { get; set; } = 1;

    /// <summary>The distance, in world units, at which its light has faded away.</summary>
    public float Range { get; set; } = 10;
}
