namespace Vorla.Engine;

/// <summary>Two solid 2D colliders touching, as one of them sees it.</summary>
public readonly record struct Contact2D
{
    public required Collider2D Own { get; init; }

    public required Collider2D Other { get; init; }

    /// <summary>Where they touch, in the world.</summary>
    public Vector2 Point { get; init; }

    /// <summary>The far end of the touch, when two flat sides meet.</summary>
    public Vector2? SecondPoint { get; init; }

    /// <summary>The way that the other collider pushes this one.</summary>
    public Vector2 Normal { get; init; }

    /// <summary>The other's velocity less this one's, just before the step, in units a second.</summary>
    public Vector2 RelativeVelocity { get; init; }

    /// <summary>What this one was given in the step, in mass times units a second.</summary>
    public Vector2 Impulse { get; init; }

    internal Contact2D Reversed => this with
    {
        Own = Other,
        Other = Own,
        Normal = -Normal,
        RelativeVelocity = -RelativeVelocity,
        Impulse = -Impulse,
    };
}
