namespace Vorla;

/// <summary>One bead of a <see cref="BeadTray"/>, in world units.</summary>
/// <param name="Home">Its place in the pattern.</param>
/// <param name="Hue">Which of the bead colours it has.</param>
public record struct Bead(Vector2 Home, int Hue)
{
    public Vector2 Position = Home;
    public Vector2 Velocity;
}
