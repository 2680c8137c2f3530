namespace Vorla;

/// <summary>Spins its object like a top. One that starts out leaning also wobbles.</summary>
public sealed class SpinningObject : Component
{
    /// <summary>Degrees a scaled second.</summary>
    public float spinSpeed { get; set; } = 50;

    /// <summary>The object's up direction at the start, from then on read in its own frame.</summary>
    public Vector3 axis { get; set; } = Vector3.Up;

    protected override void OnStarted() => axis = Owner.Up;

    protected override void OnFrame() => Owner.Turn(axis, spinSpeed * Clock.Delta);
}
