namespace Vorla.Engine;

/// <summary>How a push on a body, 2D or 3D, is meant.</summary>
public enum ForceKind
{
    /// <summary>Acts through the next physics step; a heavier body gives way less.</summary>
    Force,

    /// <summary>Acts at once; a heavier body gives way less.</summary>
    Impulse,

    /// <summary>Acts through the next physics step, whatever the body's mass.</summary>
    Acceleration,

    /// <summary>Acts at once, whatever the body's mass.</summary>
    VelocityChange,
}
