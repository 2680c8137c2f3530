namespace Vorla.Engine;

/// <summary>How a motion gathers and sheds speed: "in" starts gently, "out" ends gently.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,

    /// <summary>Draws back a little before setting off.</summary>
    InBack,

    /// <summary>Overshoots a little and returns.</summary>
    OutBack,

    /// <summary>Overshoots and rings like a spring.</summary>
    OutElastic,
}
