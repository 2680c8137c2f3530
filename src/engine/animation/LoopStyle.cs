namespace Vorla.Engine;

/// <summary>How one pass of a repeated tween leads to the next.</summary>
public enum LoopStyle
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    BackAndForth,
}
