/*
 * Feeds touches to a TestApp and checks what Input then reports to the game. Events given to Feed
 * wait for the next Step, while the app's own Down, Move and Up also advance it, so Input can be
 * read straight after them.
 */
namespace Vorla.Tests.Engine;

public sealed class InputTests
{
    static readonly Vector2 Here = new(100, 200);
    static readonly Vector2 There = new(400, 600);

    [Fact]
    public void Two_clicks_that_arrive_in_one_poll_are_spread_over_four_frames()
    {
        using var app = new TestApp();
        foreach (var place in (Vector2[])[Here, There])
        {
            app.Feed.Down(7, place);
            app.Feed.Up(7, place);
        }

        // Select is lazy: the steps run when ToArray walks the frames inside the assertion.
        var frames = Enumerable.Range(0, 5).Select(_ =>
        {
            app.Step();
            return (Input.PointerPressed, Input.PointerReleased, Input.PointerPosition);
        });

        Assert.Equal(
            [(true, false, Here), (false, true, Here), (true, false, There), (false, true, There), (false, false, There)],
            frames.ToArray());
    }

    [Fact]
    public void Several_fingers_keep_their_ids_and_only_the_first_is_the_pointer()
    {
        using var app = new TestApp();

        app.Down(Here, finger: 50).Down(Here, finger: 60).Move(There, finger: 60);
        Assert.Equal(
            [new Touch(0, TouchPhase.Stationary, Here, default), new Touch(1, TouchPhase.Moved, There, There - Here)],
            Input.Touches.ToArray());
        Assert.Equal(Here, Input.PointerPosition);

        // The finger that remains is not promoted to pointer.
        app.Up(Here, finger: 50).Step();
        Assert.Equal(1, Assert.Single(Input.Touches.ToArray()).Id);
        Assert.False(Input.PointerHeld);
    }

    [Fact]
    public void Capturing_cancels_the_games_touch_and_hides_new_ones_until_they_are_lifted()
    {
        using var app = new TestApp();
        app.Down(Here);

        Input.IsCaptured = true;
        app.Step();
        Assert.True(Input.PointerReleased);

        // The second touch begins during the capture, so it stays hidden from the game after the
        // capture ends, while the UI sees it.
        app.Up(Here).Down(There);
        Input.IsCaptured = false;
        app.Move(Here);
        Assert.Equal((0, 1), (Input.Touches.Length, Input.UiTouches.Length));
    }

    /// <summary>
    /// In the last case the finger strays 200 and comes back before it lifts, so the distance
    /// travelled rules out a tap even though it ends where it began.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 10, 0, 2)]
    [InlineData(0.4f, 10, 0, 1)]
    [InlineData(0.1f, 200, 0, 1)]
    [InlineData(0.1f, 10, 200, 1)]
    public void A_touch_that_begins_just_after_a_tap_near_it_counts_as_its_second_tap(
        float gap, float apart, float firstTravel, int taps)
    {
        using var app = new TestApp();
        app.Down(Here).Move(Here + new Vector2(firstTravel, 0)).Up(Here).Wait(gap);

        var second = Here + new Vector2(apart, 0);
        app.Down(second);

        Assert.Equal(taps, Input.Touches[0].TapCount);
        app.Up(second).Down(second);
        Assert.Equal(taps + 1, Input.Touches[0].TapCount);
    }
}
