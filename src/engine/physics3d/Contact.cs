using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vorla.Engine;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
public struct Contact
{
    const int MostPoints = 4;

    FourPoints points;
    int pointCount;

    public Collider Own { get; internal init; }

    public Collider Other { get; internal init; }

    /// <summary>Where they touch, in the world: one to four points.</summary>
    [UnscopedRef]
    public readonly ReadOnlySpan<Vector3> Points => points[..pointCount];

    public readonly Vector3 Point => points[0];

    /// <summary>The way that the other collider pushes this one.</summary>
    public Vector3 Normal { get; internal set; }

    /// <summary>The other's velocity less this one's as they met, in units a second.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    /// <summary>What this one was given along the normal during the step, in mass times units a second.</summary>
    public Vector3 Impulse { get; internal set; }

    internal readonly Contact Mirrored => this with
    {
        Own = Other,
        Other = Own,
        Normal = -Normal,
        RelativeVelocity = -RelativeVelocity,
        Impulse = -Impulse,
    };

    internal void AddPoint(Vector3 point)
    {
        if (pointCount < MostPoints)
            points[pointCount++] = point;
    }

    [InlineArray(MostPoints)]
    struct FourPoints
    {
        Vector3 first;
    }
}
