namespace Vorla.FidgetCube;

/// <summary>A cog in mesh with the worm gear, which rolls about its x axis the way that the finger went.</summary>
public sealed class ThumbWheel : Component
{
    public required Body Worm { get; init; }

    /// <summary>Its turns to one of the worm's.</summary>
    public required float Ratio { get; init; }

    protected override void OnLateFrame()
    {
        var spin = Vector3.Dot(Worm.AngularVelocity, Worm.Owner.Forward);
        if (spin != 0)
            Owner.Turn(Vector3.Left, spin * Ratio * Clock.Delta);
    }
}
