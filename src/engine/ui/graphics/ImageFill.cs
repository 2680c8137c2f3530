namespace Vorla.Engine;

/// <summary>How an image appears as its fill amount grows.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Round the middle, starting at twelve o'clock.</summary>
    Clockwise,
    CounterClockwise,
}
