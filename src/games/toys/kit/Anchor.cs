namespace Vorla;

/// <summary>The edge of the screen that a <see cref="Boundary"/> stands on.</summary>
public enum Anchor
{
    Top,
    Bottom,
    Left,
    Right,
}
