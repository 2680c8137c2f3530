namespace Vorla.Playtest;

// Positions are the game's screen pixels: 1080×1920, from the bottom left.
public sealed partial class Player
{
    readonly Dictionary<int, Vector2> fingers = [];

    InputFeed Feed => App.InputFeed;

    /// <summary>Puts a finger down, for one frame.</summary>
    public Player Down(Vector2 position, int finger = 0)
    {
        if (!fingers.TryAdd(finger, position))
            throw new PlayException($"Finger {finger} is down already.");

        Feed.Down(finger, position);
        return Step();
    }

    public Player Down(float x, float y, int finger = 0) => Down(new Vector2(x, y), finger);

    /// <summary>Slides a finger in a straight line at an even speed, taking one frame at least.</summary>
    public Player Move(Vector2 to, float seconds = 0, int finger = 0)
    {
        var from = PositionOf(finger);
        return Animate(seconds, share => Slide(finger, Vector2.Lerp(from, to, share)));
    }

    /// <summary>Lifts a finger where it is, for one frame.</summary>
    public Player Up(int finger = 0)
    {
        Feed.Up(finger, PositionOf(finger));
        fingers.Remove(finger);
        return Step();
    }

    /// <summary>Takes a finger away as the system does when it claims the touch: no lift, no click. For one frame.</summary>
    public Player Cancel(int finger = 0)
    {
        PositionOf(finger);
        Feed.Cancel(finger);
        fingers.Remove(finger);
        return Step();
    }

    /// <summary>Down for one frame and up for another.</summary>
    public Player Tap(Vector2 position) => Down(position).Up();

    public Player Tap(float x, float y) => Tap(new Vector2(x, y));

    public Player Hold(Vector2 position, float seconds) => Down(position).Wait(seconds).Up();

    /// <summary>Down, a straight slide, and up while still moving.</summary>
    public Player Drag(Vector2 from, Vector2 to, float seconds = 0.3f) => Down(from).Move(to, seconds).Up();

    /// <summary>Down, along a path that is given each moment's share of the time, 0..1, and up.</summary>
    public Player Trace(Func<float, Vector2> path, float seconds) =>
        Down(path(0)).Animate(seconds, share => Slide(0, path(share))).Up();

    /// <summary>Two fingers side by side, whose gap changes from one width to another.</summary>
    public Player Pinch(Vector2 center, float fromGap, float toGap, float seconds = 0.3f)
    {
        Down(center - Half(fromGap)).Down(center + Half(fromGap), finger: 1);
        Animate(seconds, share =>
        {
            var half = Half(float.Lerp(fromGap, toGap, share));
            Slide(0, center - half);
            Slide(1, center + half);
        });
        return Up(finger: 1).Up();

        static Vector2 Half(float gap) => new(gap / 2, 0);
    }

    /// <summary>Turns the wheel, a notch a frame; positive is away from the player.</summary>
    public Player Wheel(Vector2 position, float notches)
    {
        for (var left = MathF.Abs(notches); left > 0; left--)
        {
            Feed.Wheel(position, MathF.CopySign(MathF.Min(left, 1), notches));
            Step();
        }

        return this;
    }

    public Player KeyDown(Key key)
    {
        Feed.KeyDown(key);
        return Step();
    }

    public Player KeyUp(Key key)
    {
        Feed.KeyUp(key);
        return Step();
    }

    public Player PressKey(Key key, float seconds = 0) => KeyDown(key).Wait(seconds).KeyUp(key);

    Vector2 PositionOf(int finger) =>
        fingers.TryGetValue(finger, out var position)
            ? position
            : throw new PlayException($"Finger {finger} is not down.");

    void Slide(int finger, Vector2 to)
    {
        fingers[finger] = to;
        Feed.Move(finger, to);
    }

    Player Animate(float seconds, Action<float> atShare)
    {
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            atShare((float)frame / frames);
            Step();
        }

        return this;
    }
}
