/*
 * Sends simulated presses and moves at UI elements, colliders and the swipe drawer, and compares
 * the events or positions that result. The tests share two screen points: Centre lies on the
 * element, disc or ball under test, and Corner lies off it. Most gestures begin with a step, so
 * that new objects have had a frame before the finger arrives.
 */
namespace Vorla.Tests.Common;

public sealed class TouchDetectorTests : IDisposable
{
    static readonly Vector2 Centre = new(540, 960);
    static readonly Vector2 Corner = new(50, 50);

    readonly TestApp app = new(() => new SceneObject("Events").Add(new UiEvents()));
    /// <summary>
    /// Stands 10 units before the plane z = 0, which is why the depth 10 turns up in the tests
    /// below.
    /// </summary>
    readonly Camera camera = new SceneObject("Camera") { Position = new(0, 0, -10) }.Add(new Camera());

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(false, "touch touch hold touch exit")]
    [InlineData(true, "touch hold exit")]
    public void An_element_feels_a_finger_slide_on_but_is_held_only_by_a_press(bool oneTouch, string expected)
    {
        var felt = new List<string>();
        var detector = Element().Add(new TouchDetector2D { oneTouch = oneTouch });
        detector.OnTouch += () => felt.Add("touch");
        detector.OnStartHold += _ => felt.Add("hold");
        detector.OnExitHold += () => felt.Add("exit");

        // The first gesture slides over the element and the next line presses on it and slides
        // off, so hold and exit come only from the second. With oneTouch, a single touch is
        // reported across both.
        app.Step().Down(Corner).Move(Centre).Step().Move(Corner).Up(Corner);
        app.Down(Centre).Move(Corner).Up(Corner);

        Assert.Equal(expected, string.Join(' ', felt));
    }

    [Fact]
    public void An_element_hidden_under_the_finger_comes_back_untouched()
    {
        var touches = 0;
        var detector = Element().Add(new TouchDetector2D());
        // Hides the element from inside its own touch event, so it is gone before the finger
        // lifts.
        detector.OnTouch += () => (touches, detector.Owner.Active) = (touches + 1, false);

        app.Step().Tap(Centre);
        detector.Owner.Active = true;
        // This tap misses, so a second touch could only come from a press remembered from before
        // the element was hidden.
        app.Step().Tap(Corner);

        Assert.Equal(1, touches);
    }

    [Fact]
    public void Only_a_finger_on_a_control_is_over_the_ui()
    {
        Element().Add(new UiButton());

        app.Step().Down(Corner);
        Assert.False(TouchManager.IsPointerOverUIObject());
        app.Up(Corner).Down(Centre);
        Assert.True(TouchManager.IsPointerOverUIObject());
    }

    [Theory]
    [InlineData(540, 0, true)]
    [InlineData(900, 0, false)]
    [InlineData(540, 600, false)]
    public void A_screen_point_finds_a_flat_collider_within_reach(float x, float z, bool found)
    {
        new SceneObject("Disc") { Position = new(0, 0, z) }.Add(new CircleCollider2D());

        app.Step();

        Assert.Equal(found, TouchManager.IsPointerIntersect(camera, Centre with { X = x }));
    }

    [Fact]
    public void The_picker_reports_twice_on_the_press_and_then_once_a_frame_hit_or_miss()
    {
        var picks = new List<Collider?>();
        var ball = new SceneObject("Ball").Add(new SphereCollider());
        camera.Owner.Add(new TouchDetector3D { cam = camera }).OnTouchDown += picks.Add;

        app.Step().Down(Centre).Step().Move(Corner).Up(Corner).Step();

        // The press gives the first two, the step with the finger still down the third, and the
        // move to the corner the null. Nothing is reported once the finger is up.
        Assert.Equal([ball, ball, ball, null], picks);
    }

    [Fact]
    public void A_dragged_object_keeps_its_depth_and_its_place_under_the_finger()
    {
        var ball = new SceneObject("Ball").Add(new SphereCollider()).Owner.Add(new DraggableObject()).Owner;
        // Grabs the ball 30 pixels off its middle; the ball must end at Corner itself, not jump to
        // be centred on the finger.
        var grip = new Vector2(30, 0);

        app.Step().Down(Centre + grip).Move(Corner + grip).Up(Corner + grip);

        Assert.True(Vector3.Distance(Corner.WithZ(10), camera.WorldToScreen(ball.Position)) < 0.1f);
    }

    [Fact]
    public void The_drawer_shows_the_latest_swipe_from_the_finger_backwards()
    {
        camera.Owner.Add(new SwipeDetector());
        var drawer = new SceneObject("Line").Add(new SwipeDrawer()).Owner;

        app.Down(Corner).Move(Centre).Move(Corner);

        // Two swipes were made, and the line shows the second with its end, Corner, first and its
        // start, Centre, last.
        Assert.Equal(
            [camera.ScreenToWorld(Corner, 10), camera.ScreenToWorld(Centre, 10)], drawer.Require<LineView>().Points);
    }

    /// <summary>
    /// The fill leaves Corner outside the element and Centre inside, which the tests depend on.
    /// </summary>
    static SceneObject Element() => UiCanvas.Create("Canvas").Ui("Element", UiRect.Fill(300), new UiImage()).Owner;
}
