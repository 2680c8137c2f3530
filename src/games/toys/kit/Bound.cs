namespace Vorla;

/// <summary>Puts its object, at the start, on the middle of one edge of an orthographic main camera's view.</summary>
public sealed class Bound : Component
{
    public enum Edge
    {
        Top,
        Left,
        Bottom,
        Right,
    }

    public required Edge anchor { get; init; }

    protected override void OnStarted()
    {
        var cam = Camera.Main;
        var place = anchor switch
        {
            Edge.Top => cam.ViewportToWorld(new(0.5f, 1)),
            Edge.Left => cam.ViewportToWorld(new(0, 0.5f)),
            Edge.Bottom => cam.ViewportToWorld(new(0.5f, 0)),
            Edge.Right => cam.ViewportToWorld(new(1, 0.5f)),
            _ => Vector3.Zero,
        };
        Owner.Position = place.SetPositionZ(0);
    }
}
