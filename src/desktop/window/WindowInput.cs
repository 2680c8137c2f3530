using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Vorla.Desktop;

/// <summary>
/// Tells the engine of a window's mouse, touches and keys. The left button is one more finger, and a pen is the mouse.
/// </summary>
public sealed class WindowInput(InputFeed feed)
{
    const long MouseFinger = long.MinValue;

    /// <summary>The window's size in the units of its mouse events.</summary>
    public Vector2 WindowSize { get; set; }

    public void Handle(in SDL_Event happened)
    {
        if (IsCopy(happened))
            return;

        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                feed.Move(MouseFinger, Clamped(new(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                feed.Wheel(Clamped(new(happened.wheel.mouse_x, happened.wheel.mouse_y)), happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyAt(happened.key.scancode) is { } key:
                SetKey(key, happened.Type == SDL_EVENT_KEY_DOWN);
                break;
        }
    }

    // SDL also reports a pen as a finger, and can report a finger as the mouse and the mouse as a finger: one contact
    // would be two touches, a pinch where there is one finger.
    static bool IsCopy(in SDL_Event happened) => happened.Type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => happened.button.which == SDL_TOUCH_MOUSEID,
        SDL_EVENT_MOUSE_MOTION => happened.motion.which == SDL_TOUCH_MOUSEID,
        SDL_EVENT_MOUSE_WHEEL => happened.wheel.which == SDL_TOUCH_MOUSEID,
        SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED =>
            happened.tfinger.touchID == SDL_PEN_TOUCHID || happened.tfinger.touchID == SDL_MOUSE_TOUCHID,
        _ => false,
    };

    void HandleButton(in SDL_MouseButtonEvent click)
    {
        var isDown = click.type == SDL_EVENT_MOUSE_BUTTON_DOWN;
        if (click.button == SDL_BUTTON_RIGHT)
            SetKey(Key.SecondaryButton, isDown);
        else if (click.button == SDL_BUTTON_LEFT && isDown)
            Press(MouseFinger, new(click.x, click.y));
        else if (click.button == SDL_BUTTON_LEFT)
            feed.Up(MouseFinger, Clamped(new(click.x, click.y)));
    }

    void HandleFinger(in SDL_TouchFingerEvent touch)
    {
        var finger = (long)touch.fingerID;
        var inWindow = new Vector2(touch.x, touch.y) * WindowSize;
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            Press(finger, inWindow);
        else if (touch.type == SDL_EVENT_FINGER_MOTION)
            feed.Move(finger, Clamped(inWindow));
        else if (touch.type == SDL_EVENT_FINGER_UP)
            feed.Up(finger, Clamped(inWindow));
        else
            feed.Cancel(finger);
    }

    // A press on the bars is no press, but a drag that strays onto them goes on along the screen's edge.
    void Press(long finger, Vector2 inWindow)
    {
        if (Screen.Bounds.Grown(1).Contains(new Letterbox(WindowSize).ToScreen(inWindow)))
            feed.Down(finger, Clamped(inWindow));
    }

    Vector2 Clamped(Vector2 inWindow) =>
        Vector2.Clamp(new Letterbox(WindowSize).ToScreen(inWindow), Vector2.Zero, Screen.Size - Vector2.One);

    void SetKey(Key key, bool isDown)
    {
        if (isDown)
            feed.KeyDown(key);
        else
            feed.KeyUp(key);
    }

    static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_F10 => Key.F10,
        _ => null,
    };
}
