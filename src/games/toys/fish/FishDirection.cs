namespace Vorla;

/// <summary>The way that a fish swims.</summary>
public enum FishDirection
{
    Right,
    Left,
}
