namespace Vorla;

/// <summary>Keeps the middle of a ball's thread, whose ends are tied to the two rails, on the ball's eyelet.</summary>
public sealed class Sling : Component
{
    public required LineView Thread { get; init; }
    public required SceneObject Eyelet { get; init; }

    protected override void OnLateFrame() => Thread.Points[1] = Eyelet.Position;
}
