/*
 * Drives fingers through a TestApp and checks which UI elements hear them, and whether a touch
 * counts as the UI's or the world's. A test lays bars, buttons or controls on the shared canvas,
 * plays touches at Middle and Aside, then reads the log or the state of UiEvents and Input.
 * Listener and the buttons append to the one heard list, so its order is the order of the events.
 * xUnit makes a new instance for each test, so the log starts empty, and field initializers run in
 * textual order, so the app exists before the canvas.
 */
namespace Vorla.Tests.Ui;

public sealed class UiEventTests : IDisposable
{
    static readonly Vector2 Middle = Screen.Center;
    /// <summary>
    /// Bars and buttons are 200 wide and centred on these two points, so with 300 between the
    /// centres they leave a gap of 100 and no touch meets both.
    /// </summary>
    static readonly Vector2 Aside = Middle + new Vector2(300, 0);

    readonly TestApp app = new(() => new SceneObject("EventSystem").Add(new UiEvents()));
    readonly SceneObject canvas = UiCanvas.Create("Canvas");
    readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_sliding_finger_enters_and_leaves_and_clicks_only_where_it_pressed()
    {
        // The icon fills bar a and has no listener of its own, yet the log expects a to hear the
        // touch.
        Bar("a", 0).Ui("Icon", UiRect.Fill(), new UiImage());
        Bar("b", 300);

        app.Down(Middle).Move(Aside).Up(Aside).Tap(Aside);

        // The release goes to a, which was pressed, though the finger is over b by then. It makes
        // no click, because press and release lie on different bars. The tap that follows enters b
        // afresh, since lifting the finger had ended its stay there.
        Assert.Equal(
            "enter a, press a, exit a, enter b, release a, exit b, enter b, press b, release b, click b, exit b",
            string.Join(", ", heard));
    }

    [Fact]
    public void Two_fingers_click_apart_and_a_cancelled_one_does_not()
    {
        Button("a", 0);
        Button("b", 300);

        // Finger 0 holds a while finger 1 holds b, and each lifts over its own button. The last
        // press of a is cancelled, so no third entry may appear.
        app.Down(Middle).Down(Aside, 1).Up(Middle).Up(Aside, 1).Down(Middle);
        app.Feed.Cancel(0);
        app.Step();

        Assert.Equal(["a", "b"], heard);
    }

    /// <summary>
    /// Three outcomes are told apart: the label lets the click through; a blocker or a locked
    /// button swallows it but still counts as UI; a ghost group, a mask or a zero scale leaves
    /// nothing there to touch.
    /// </summary>
    [Theory]
    [InlineData("label", true, true)]
    [InlineData("blocker", false, true)]
    [InlineData("disabled", false, true)]
    [InlineData("locked group", false, true)]
    [InlineData("ghost group", false, false)]
    [InlineData("mask", false, false)]
    [InlineData("no scale", false, false)]
    public void What_lies_over_a_button_decides_who_gets_the_finger(string obstacle, bool clicks, bool overUi)
    {
        var cover = UiCanvas.Create("Cover", order: 1);
        var button = Button("a", 0);
        // The arms are lambdas because adding a component and setting a property have no common
        // result type. The mask is 9 wide and centred 400 to the right, so Middle lies outside it.
        // The last arm is "no scale".
        Action arrange = obstacle switch
        {
            "label" => () => cover.Add(new UiText { Text = "Hello" }),
            "blocker" => () => cover.Add(new UiBlocker()),
            "disabled" => () => button.Interactable = false,
            "locked group" => () => canvas.Add(new UiGroup { Interactable = false }),
            "ghost group" => () => canvas.Add(new UiGroup { TakesInput = false }),
            "mask" => () => button.Owner.Parent = canvas.Ui("Mask", UiRect.Centered(9, 9, x: 400), new UiMask()).Owner,
            _ => () => button.Owner.LocalScale = Vector3.Zero,
        };
        arrange();

        app.Tap(Middle);

        Assert.Equal((clicks, overUi), (heard.Count == 1, UiEvents.IsPointerOverUi));
        // The list of pressable things must agree with what the tap really did.
        Assert.Equal(clicks, UiEvents.Pressables().Contains((button.Owner, Middle)));
    }

    [Fact]
    public void The_release_that_closes_a_panel_is_over_the_UI_but_a_toy_is_not()
    {
        var close = Button("close", 0);
        // The button is gone once its click has been handled, but the touch that closed it must
        // still count as over the UI in that frame. Otherwise the same release could also reach
        // the world behind the panel.
        close.Clicked += () => close.Owner.Active = false;
        Bar("toy", 300);

        app.Tap(Middle);
        Assert.True(UiEvents.IsPointerOverUi);

        app.Down(Aside);
        Assert.False(UiEvents.IsPointerOverUi);
    }

    [Fact]
    public void A_touch_that_begins_on_a_label_of_the_frame_is_the_UIs_alone_while_its_bare_screen_lets_fingers_through()
    {
        var frame = UiCanvas.Create("Frame", order: 1);
        frame.Get<UiCanvas>()!.BlocksFingers = true;
        frame.Ui("Title", UiRect.Centered(200, 100), new UiText { Text = "Title" });

        // The place where a touch begins decides whose it is for its whole life: this one starts
        // on the title and stays hidden from Input even after it slides off and lifts.
        app.Down(Middle);
        Assert.True(UiEvents.IsOverUi(0) && UiEvents.IsOverUi(Middle));
        app.Move(Aside);
        Assert.True(Input.Touches.IsEmpty);
        app.Up(Aside);
        Assert.True(Input.Touches.IsEmpty && !Input.PointerReleased);

        // The reverse case: it starts on bare screen, so Input still sees its end although it
        // lifts over the title.
        app.Down(Aside);
        Assert.False(UiEvents.IsOverUi(0));
        app.Move(Middle).Up(Middle);
        Assert.Equal([TouchPhase.Ended], Input.Touches.ToArray().Select(touch => touch.Phase));
    }

    [Fact]
    public void A_toggle_flips_at_each_tap_and_shows_its_mark_while_on()
    {
        var mark = canvas.Ui("Mark");
        var toggle = canvas.Ui("Toggle", UiRect.Centered(200, 200), new UiToggle { IsOn = true, Mark = mark });

        app.Tap(Middle);
        Assert.Equal((false, false), (toggle.IsOn, mark.Active));
        // The second tap turns the toggle on again; the third lands 300 from its centre, outside
        // its half width of 100, and changes nothing.
        app.Tap(Middle).Tap(Aside);
        Assert.Equal((true, true), (toggle.IsOn, mark.Active));
    }

    [Fact]
    public void A_slider_follows_the_finger_to_its_end()
    {
        var track = canvas.Ui("Slider", UiRect.Centered(400, 100));
        var knob = track.Ui("Knob", UiRect.Centered(50, 50));
        var slider = track.Add(new UiSlider { Min = 2, Max = 6, Handle = knob.UiRect });

        // The track runs from 100 left of this point to 300 right of it, so the touch is a quarter
        // along: 2 + 0.25 * (6 - 2) = 3. The knob's width takes nothing off the track.
        app.Down(Middle - new Vector2(100, 0));
        Assert.Equal(3, slider.Value);

        // Aside is 100 past the right end, so the value stops at 6 and the knob at the end, 200
        // from the middle.
        app.Move(Aside);
        Assert.Equal((6f, Middle.X + 200), (slider.Value, knob.Position.X));
    }

    SceneObject Bar(string name, float x) => canvas.Ui(name, UiRect.Centered(200, 200, x), new Listener(heard)).Owner;

    /// <summary>
    /// Logs the bare name, and on a click alone, unlike Bar, which logs the other events too.
    /// </summary>
    UiButton Button(string name, float x) =>
        canvas.Ui(name, UiRect.Centered(200, 200, x), new UiButton(() => heard.Add(name)));

    sealed class Listener(List<string> heard)
        : Component, IEnterHandler, IExitHandler, IPressHandler, IReleaseHandler, IClickHandler
    {
        public void OnEnter(Pointer pointer) => heard.Add($"enter {Owner.Name}");

        public void OnExit(Pointer pointer) => heard.Add($"exit {Owner.Name}");

        public void OnPress(Pointer pointer) => heard.Add($"press {Owner.Name}");

        public void OnRelease(Pointer pointer) => heard.Add($"release {Owner.Name}");

        public void OnClick(Pointer pointer) => heard.Add($"click {Owner.Name}");
    }
}
