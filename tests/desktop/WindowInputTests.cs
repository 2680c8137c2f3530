/*
 * Hands made-up SDL events to WindowInput and checks the touches that Input then reports, with no
 * real window. Input is looked at only after a Step of the app, so each test sends events, steps,
 * and then checks. Window points count down from the top left, screen points up from the bottom
 * left of a screen of 1080 by 1920.
 */
using SDL;
using Vorla.Desktop;
using static SDL.SDL_EventType;

namespace Vorla.Tests.Desktop;

public sealed class WindowInputTests : IDisposable
{
    readonly TestApp app = new();
    readonly WindowInput input;

    /// <summary>
    /// A window of 1000 by 960 shows the screen at half size, 540 wide, between bars of 230.
    /// </summary>
    public WindowInputTests() => input = new WindowInput(app.Feed) { WindowSize = new(1000, 960) };

    public void Dispose() => app.Dispose();

    /// <summary>
    /// In the second case x is (330 - 230) * 2 = 200 and y is (960 - 60) * 2 = 1800. In the third
    /// the bars lie above and below, 260 each, and a pixel is 4 units: y is (480 - 30) * 4 = 1800.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 100, 60, 200, 1800)]
    [InlineData(1000, 960, 330, 60, 200, 1800)]
    [InlineData(270, 1000, 50, 290, 200, 1800)]
    public void A_quick_click_lands_on_the_same_spot_in_any_window(int width, int height, int x, int y, int atX, int atY)
    {
        input.WindowSize = new(width, height);
        Button(SDL_EVENT_MOUSE_BUTTON_DOWN, x, y);
        Button(SDL_EVENT_MOUSE_BUTTON_UP, x, y);

        // Down and up both came before this step, yet the press shows in one step and the release
        // in the next, so neither is lost.
        app.Step();
        Assert.True(Input.PointerPressed);
        Assert.Equal(new Vector2(atX, atY), Input.PointerPosition);

        app.Step();
        Assert.True(Input.PointerReleased);
    }

    [Fact]
    public void The_bars_take_no_press_but_a_drag_onto_them_goes_on_along_the_edge()
    {
        Button(SDL_EVENT_MOUSE_BUTTON_DOWN, 100, 480);
        app.Step();
        Assert.Equal(0, Input.Touches.Length);

        Button(SDL_EVENT_MOUSE_BUTTON_DOWN, 500, 480);
        // Across, this would be (100 - 230) * 2 = -260, which is held at the edge, 0.
        input.Handle(new SDL_Event { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = 100, y = 480 } });
        app.Step(2);

        Assert.True(Input.PointerHeld);
        Assert.Equal(new Vector2(0, 960), Input.PointerPosition);
    }

    [Fact]
    public void Fingers_and_the_mouse_are_touches_of_their_own()
    {
        // Finger positions are fractions of the window: 0.25 of 1000 is 250, and (250 - 230) * 2 =
        // 40.
        Finger(SDL_EVENT_FINGER_DOWN, 7, 0.25f, 0.5f);
        Finger(SDL_EVENT_FINGER_DOWN, 8, 0.75f, 0.5f);
        Button(SDL_EVENT_MOUSE_BUTTON_DOWN, 500, 480);
        app.Step();
        Finger(SDL_EVENT_FINGER_CANCELED, 7, 0.25f, 0.5f);
        Finger(SDL_EVENT_FINGER_MOTION, 8, 0.75f, 0.25f);
        app.Step();

        var touches = Input.Touches.ToArray();
        // In order of arrival; the cancelled touch is still listed in the step that reports its
        // end.
        Assert.Equal([TouchPhase.Cancelled, TouchPhase.Moved, TouchPhase.Stationary], touches.Select(t => t.Phase));
        Assert.Equal([new(40, 960), new(1040, 1440), Screen.Center], touches.Select(t => t.Position));
    }

    // A pen is reported both as the mouse and as a finger, a finger may be copied as the mouse, and the mouse as a
    // finger: each contact is one touch all the same.
    public static TheoryData<uint, ulong> Copies => new()
    {
        { (uint)SDL3.SDL_PEN_MOUSEID, (ulong)SDL3.SDL_PEN_TOUCHID },
        { (uint)SDL3.SDL_TOUCH_MOUSEID, 5 },
        { 1, (ulong)SDL3.SDL_MOUSE_TOUCHID },
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_contact_that_comes_both_as_the_mouse_and_as_a_finger_is_one_touch(uint mouse, ulong touchDevice)
    {
        Button(SDL_EVENT_MOUSE_BUTTON_DOWN, 500, 480, mouse);
        Finger(SDL_EVENT_FINGER_DOWN, 1, 0.5f, 0.5f, touchDevice);
        app.Step();
        input.Handle(new SDL_Event
        {
            motion = new() { type = SDL_EVENT_MOUSE_MOTION, which = (SDL_MouseID)mouse, x = 500, y = 240 },
        });
        Finger(SDL_EVENT_FINGER_MOTION, 1, 0.5f, 0.25f, touchDevice);
        app.Step();

        // Mouse (500, 240) and finger (0.5, 0.25) are the same window point, (540, 1440) on the
        // screen.
        var touch = Assert.Single(Input.Touches.ToArray());
        Assert.Equal((TouchPhase.Moved, new Vector2(540, 1440)), (touch.Phase, touch.Position));

        Button(SDL_EVENT_MOUSE_BUTTON_UP, 500, 240, mouse);
        Finger(SDL_EVENT_FINGER_UP, 1, 0.5f, 0.25f, touchDevice);
        app.Step();
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches.ToArray()).Phase);
    }

    /// <summary>
    /// SDL_Event is a union, so the type is set inside the member that is filled.
    /// </summary>
    void Button(SDL_EventType type, float x, float y, uint mouse = 1) => input.Handle(new SDL_Event
    {
        button = new() { type = type, which = (SDL_MouseID)mouse, button = (byte)SDL3.SDL_BUTTON_LEFT, x = x, y = y },
    });

    void Finger(SDL_EventType type, ulong id, float x, float y, ulong device = 5) => input.Handle(new SDL_Event
    {
        tfinger = new() { type = type, touchID = (SDL_TouchID)device, fingerID = (SDL_FingerID)id, x = x, y = y },
    });
}
