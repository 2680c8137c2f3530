namespace Vorla.Engine;

/// <summary>A collider that is round about one of its object's axes.</summary>
public abstract class RoundCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>The whole length along the axis.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 1;

    /// <summary>Up, right or forward.</summary>
    public Vector3 Axis { get; init => field = Vector3.Abs(value); } = Vector3.Up;

    private protected float HalfHeight { get; private set; }

    private protected float WorldRadius { get; private set; }

    // A capsule is weighed as its cylinder: nobody can feel the difference.
    internal override Bulk Bulk => new(
        Vector3.Zero,
        MathF.PI * WorldRadius * WorldRadius * 2 * HalfHeight,
        Axis * (HalfHeight * HalfHeight / 3) + (Vector3.One - Axis) * (WorldRadius * WorldRadius / 4));

    private protected override void FitToScale()
    {
        HalfHeight = Height / 2 * MathF.Abs(Vector3.Dot(Scale, Axis));
        WorldRadius = Radius * (Vector3.Abs(Scale) * (Vector3.One - Axis)).Largest();
    }

    /// <summary>The axis or its opposite, whichever the direction leans to; zero if it is square to both.</summary>
    private protected Vector3 EndTowards(Vector3 direction) =>
        Vector3.Dot(direction, Axis) switch { > 0 => Axis, < 0 => -Axis, _ => Vector3.Zero };
}
