namespace Vorla;

/// <summary>Turns a ball's look as its object moves over the floor, as if it rolled there without slipping.</summary>
public sealed class RollingLook : Component
{
    public required SceneObject Look { get; init; }

    /// <summary>In world units.</summary>
    public required float Radius { get; init; }

    Vector3 last;

    protected override void OnEnabled() => last = Owner.Position;

    protected override void OnLateFrame()
    {
        var travel = (Owner.Position - last) with { Y = 0 };
        last = Owner.Position;
        if (travel.LengthSquared() < 1e-8f)
            return;

        var axis = Vector3.Cross(Vector3.Up, travel).Normalized;
        var degrees = travel.Length() / Radius * Maths.DegreesPerRadian;
        Look.Rotation = Quaternion.About(axis, degrees) * Look.Rotation;
    }
}
