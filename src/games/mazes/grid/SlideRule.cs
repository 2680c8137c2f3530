namespace Vorla;

/// <summary>How a piece goes on a slide maze: a swipe sends it one way until the next cell is not floor.</summary>
public static class SlideRule
{
    public const string Up = "Up";
    public const string Down = "Down";
    public const string Left = "Left";
    public const string Right = "Right";

    public static readonly string[] Directions = [Up, Down, Left, Right];

    /// <summary>How far a swipe may lean off an axis, as a share of its length, and still go along it.</summary>
    const float Lean = 0.8f;

    /// <summary>The cell where a piece that starts at <paramref name="from"/> comes to rest.</summary>
    /// <param name="direction">"Up" goes to larger y; any word but the four directions goes nowhere.</param>
    public static Coordinate Slide(Map map, Coordinate from, string direction)
    {
        var (dx, dy) = Step(direction);
        var (x, y) = (from.x, from.y);
        if (dx == 0 && dy == 0)
            return from;

        while (map.IsOpen(x + dx, y + dy))
            (x, y) = (x + dx, y + dy);
        return new(x, y);
    }

    /// <summary>
    /// The ways a finished swipe goes, vertical first. A diagonal near 45° goes both ways; a swipe of no length, none.
    /// </summary>
    /// <param name="swipe">Normalised, in screen pixels with y up.</param>
    public static (string? First, string? Second) Read(Vector2 swipe)
    {
        string? vertical = swipe.X is > -Lean and < Lean ? swipe.Y > 0 ? Up : swipe.Y < 0 ? Down : null : null;
        string? horizontal = swipe.Y is > -Lean and < Lean ? swipe.X < 0 ? Left : swipe.X > 0 ? Right : null : null;
        return vertical is null ? (horizontal, null) : (vertical, horizontal);
    }

    public static (int X, int Y) Step(string direction) => direction switch
    {
        Up => (0, 1),
        Down => (0, -1),
        Left => (-1, 0),
        Right => (1, 0),
        _ => (0, 0),
    };
}
