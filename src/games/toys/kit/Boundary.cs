namespace Vorla;

/// <summary>An aid for laying a scene out. It does nothing while the game runs.</summary>
public sealed class Boundary : Component
{
    public required Anchor anchor { get; set; }

    /// <summary>Moves the object to the middle of its edge, on the camera's near plane.</summary>
    public void Place(Camera camera)
    {
        Vector2 spot = anchor switch
        {
            Anchor.Top => Align.Top,
            Anchor.Bottom => Align.Bottom,
            Anchor.Left => Align.Left,
            Anchor.Right => Align.Right,
            _ => Align.Center,
        };
        Owner.Position = camera.ViewportToWorld(spot, camera.Near);
    }
}
