namespace Vorla;

/// <summary>Frames each level that its generator builds so that the maze, with its ring of walls, fills the view.</summary>
public sealed class MazeCamera : Component
{
    const float Margin = 24;
    const int Passes = 3;
    const int Halvings = 24;

    public required Camera Camera { get; init; }
    public required MazeGenerator Generator { get; init; }

    /// <summary>Degrees below the horizon that the camera looks.</summary>
    public required float Pitch { get; init; }

    /// <summary>Screen pixels that the maze may fill.</summary>
    public required Rect Area { get; init; }

    /// <summary>World units from the floor to the top of a wall.</summary>
    public float WallHeight { get; init; } = 1;

    protected override void OnCreated() => Generator.Built += Frame;

    /// <summary>Looks at the level from as near as leaves all of it, ring and all, within the area.</summary>
    public void Frame(Map level)
    {
        var half = new Vector3(level.columns + 2, 0, level.rows + 2) * Generator.tileSize / 2;
        Vector3[] corners =
        [
            .. from sx in (float[])[-1, 1] from sz in (float[])[-1, 1] from height in (float[])[0, WallHeight]
            select new Vector3(sx * half.X, height, sz * half.Z),
        ];

        Camera.Lighting.ShadowArea = Box.Around(Vector3.Up * WallHeight / 2, half * 2 + new Vector3(0, WallHeight, 0));
        var room = Area.Grown(-Margin);
        var target = Vector3.Zero;
        for (var pass = 0; pass < Passes; pass++)
        {
            var (near, far) = (0.5f, 500f);
            for (var i = 0; i < Halvings; i++)
            {
                var distance = (near + far) / 2;
                Aim(target, distance);
                if (Bounds(corners) is var seen && seen.Width <= room.Width && seen.Height <= room.Height)
                    far = distance;
                else
                    near = distance;
            }

            Aim(target, far);
            var offset = room.Center - Bounds(corners).Center;
            var unitsPerPixel = Camera.ViewSizeAt(far).Y / Screen.Height;
            target -= new Vector3(offset.X * unitsPerPixel, 0, offset.Y * unitsPerPixel / Maths.Sin(Pitch));
        }
    }

    void Aim(Vector3 target, float distance)
    {
        var rotation = Quaternion.FromAngles(Pitch, 0, 0);
        Camera.Owner.Rotation = rotation;
        Camera.Owner.Position = target + rotation * Vector3.Back * distance;
        Camera.Near = distance / 30;
        Camera.Far = distance * 10;
    }

    Rect Bounds(Vector3[] corners)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = Camera.WorldToScreen(corner).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }
}
