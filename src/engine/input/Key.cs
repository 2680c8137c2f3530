namespace Vorla.Engine;

/// <summary>The keys that the game reads, and the right mouse button.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    Space,
    Escape,
    LeftShift,
    F10,
    SecondaryButton,
}
