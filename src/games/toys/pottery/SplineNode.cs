namespace Vorla.Pottery;

/// <summary>Makes its object the next control point of the <see cref="Spline"/> above it.</summary>
public sealed class SplineNode : Component
{
    public Vector3 Position => Owner.Position;

    protected override void OnCreated() => Owner.GetAbove<Spline>()!.Add(this);
}
