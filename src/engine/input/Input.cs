using System.Runtime.InteropServices;

namespace Vorla.Engine;

/// <summary>This frame's fingers, pointer, wheel and keys. Positions are screen pixels from the bottom left.</summary>
public static class Input
{
    /// <summary>
    /// In the order in which they began; a touch is still listed in the frame in which it ends. One that began on what a
    /// canvas that blocks fingers draws, such as the frame around a game, is the UI's alone and never listed.
    /// </summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(State.GameTouches);

    /// <summary>Whether the primary pointer, which is the first finger or the left button, went down this frame.</summary>
    public static bool PointerPressed => State.Primary is { Phase: TouchPhase.Began };

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool PointerHeld => State.Primary is { IsOver: false };

    public static bool PointerReleased => State.Primary is { IsOver: true };

    /// <summary>Where the primary pointer is, or where it or the wheel last was.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    /// <summary>The primary pointer's movement since the last frame.</summary>
    public static Vector2 PointerDelta => State.Primary?.Delta ?? default;

    /// <summary>Notches turned this frame, positive away from the user.</summary>
    public static float Wheel => IsCaptured ? 0 : State.Wheel;

    /// <summary>Gravity as an accelerometer feels it, in g: (0, 0, -1) lying flat. The arrow keys tilt it.</summary>
    public static Vector3 Tilt => State.Tilt;

    /// <summary>The arrow keys and W, A, S, D as a direction, each axis -1..1.</summary>
    public static Vector2 Steering => Vector2.Clamp(
        State.Direction(Key.Left, Key.Right, Key.Down, Key.Up) + State.Direction(Key.A, Key.D, Key.S, Key.W),
        -Vector2.One,
        Vector2.One);

    /// <summary>While true only the UI hears of touches, for a screen that covers the game and takes all input.</summary>
    public static bool IsCaptured
    {
        get => State.IsCaptured;
        set => State.IsCaptured = value;
    }

    /// <summary>The primary pointer's touch, while there is one.</summary>
    internal static Touch? Primary => State.Primary;

    /// <summary>Every touch, captured or not.</summary>
    internal static ReadOnlySpan<Touch> UiTouches => CollectionsMarshal.AsSpan(State.AllTouches);

    static InputState State => App.Current.Input;

    /// <summary>Whether the key went down this frame.</summary>
    public static bool Pressed(Key key) => !IsCaptured && State.Pressed.Contains(key);

    public static bool Held(Key key) => !IsCaptured && State.Held.Contains(key);

    /// <summary>Whether the key came up this frame.</summary>
    public static bool Released(Key key) => State.Released.Contains(key);
}
