namespace Game21;

/// <summary>Moves a wall, at its own height, to where an edge or the middle of the screen meets the table.</summary>
public sealed class AutoPositionWall : Component
{
    public enum Horizontal { Left, Middle, Right }

    /// <summary>The third is the top edge.</summary>
    public enum Vertical { Bottom, Middle, Right }

    public Horizontal _horizontalPosition { get; init; } = Horizontal.Middle;
    public Vertical _verticalPosition { get; init; } = Vertical.Middle;

    protected override void OnStarted()
    {
        var camera = Camera.Main;
        var rect = camera.PixelRect;
        var point = rect.Min + rect.Size * new Vector2(Share((int)_horizontalPosition), Share((int)_verticalPosition));

        // Where the ray through that point crosses the level of the wall: the screen edge at the wall's height.
        var ray = camera.RayThrough(point);
        if (MathF.Abs(ray.Direction.Y) < 1e-5f)
            return;

        var along = (Owner.Position.Y - ray.Origin.Y) / ray.Direction.Y;
        Owner.Position = ray.Origin + ray.Direction * along;
    }

    static float Share(int position) => position * 0.5f;
}
