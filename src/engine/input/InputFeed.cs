namespace Vorla.Engine;

/// <summary>
/// What the host has seen since the last frame. Positions are screen pixels; a finger is any number that stays the
/// same from down to up.
/// </summary>
public sealed class InputFeed
{
    internal enum Kind
    {
        Down,
        Move,
        Up,
        Cancel,
        Wheel,
        KeyDown,
        KeyUp,
        ReleaseAll,
    }

    internal Queue<Report> Reports { get; } = [];

    public void Down(long finger, Vector2 position) => Reports.Enqueue(new(Kind.Down, finger, position));

    /// <summary>Ignored for a finger that is not down: nothing hovers.</summary>
    public void Move(long finger, Vector2 position) => Reports.Enqueue(new(Kind.Move, finger, position));

    public void Up(long finger, Vector2 position) => Reports.Enqueue(new(Kind.Up, finger, position));

    public void Cancel(long finger) => Reports.Enqueue(new(Kind.Cancel, finger));

    /// <summary>Notches are positive away from the user.</summary>
    public void Wheel(Vector2 position, float notches) => Reports.Enqueue(new(Kind.Wheel, 0, position, notches));

    public void KeyDown(Key key) => Reports.Enqueue(new(Kind.KeyDown, (long)key));

    public void KeyUp(Key key) => Reports.Enqueue(new(Kind.KeyUp, (long)key));

    /// <summary>Cancels every touch and lets go of every key, as when the window loses them.</summary>
    public void ReleaseAll() => Reports.Enqueue(new(Kind.ReleaseAll, 0));

    internal readonly record struct Report(Kind Kind, long Source, Vector2 Position = default, float Amount = 0);
}
