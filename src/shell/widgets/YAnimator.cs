namespace Vorla;

/// <summary>Bobs its object up and down round the place where it started.</summary>
public sealed class YAnimator : Component
{
    float passedTime;
    Vector3 normalPosition;

    /// <summary>How far it goes each way, in world units.</summary>
    public required float yOffset { get; init; }

    /// <summary>Radians a second.</summary>
    public required float speed { get; init; }

    protected override void OnStarted() => normalPosition = Owner.Position;

    protected override void OnFrame()
    {
        passedTime += Clock.Delta * speed;
        Owner.Position = normalPosition + Vector3.Up * (yOffset * MathF.Sin(passedTime));
    }
}
