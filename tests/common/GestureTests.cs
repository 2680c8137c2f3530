/*
 * Drives swipes, double taps and vibration through a simulated finger and clock. xUnit makes a new
 * instance for each test case, so each starts with its own TestApp, which Dispose closes.
 */
namespace Vorla.Tests.Common;

public sealed class GestureTests : IDisposable
{
    static readonly Vector2 Centre = new(540, 960);

    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0, 0, 1, "")]
    [InlineData(20, 20, 1, "")]
    [InlineData(-21, 0, 1, "Left")]
    [InlineData(30, -30, 1, "Right")]
    [InlineData(5, -21, 1, "Down")]
    [InlineData(0, 11, 5, "Up Up")]
    public void A_drag_swipes_each_time_it_passes_twenty_pixels(float x, float y, int moves, string expected)
    {
        var (swipes, step) = (new List<SwipeData>(), new Vector2(x, y));
        new SceneObject("Swipes").Add(new SwipeDetector());
        SwipeDetector.OnSwipe += swipes.Add;

        app.Down(Centre);
        for (var i = 1; i <= moves; i++)
            app.Move(Centre + i * step);
        app.Up(Centre + moves * step);
        // OnSwipe is static, so a handler left on it would outlive this test.
        SwipeDetector.OnSwipe -= swipes.Add;

        Assert.Equal(expected, string.Join(' ', swipes.Select(swipe => swipe.Direction)));
        Assert.All(swipes.Take(1), first => Assert.Equal(Centre, first.EndPosition));
    }

    [Theory]
    [InlineData(1, 0.1f, 0)]
    [InlineData(2, 0.15f, 1)]
    [InlineData(5, 0.15f, 1)]
    [InlineData(3, 0.3f, 0)]
    public void A_burst_of_taps_is_one_double_tap(int taps, float pause, int expected)
    {
        var doubleTaps = 0;
        new SceneObject("Touches").Add(new TouchManager()).OnDoubleClick += () => doubleTaps++;

        for (var i = 0; i < taps; i++)
            app.Tap(Centre).Wait(pause);
        // A double tap is reported only once the burst is over, so nothing may have come yet, even
        // after five taps.
        Assert.Equal(0, doubleTaps);
        app.Wait(0.2f);

        Assert.Equal(expected, doubleTaps);
    }

    [Fact]
    public void A_buzz_during_a_buzz_is_dropped_even_with_the_game_paused()
    {
        using var vibrator = new WatchedVibrator();
        Clock.Scale = 0;

        Vibration.Vibrate(100);
        app.Wait(0.03f);
        Vibration.Vibrate(50);
        // This brings the time to 0.1 seconds, when the first buzz of 100 ms is over, so the next
        // is let through.
        app.Wait(0.07f);
        Vibration.Vibrate(60);

        Assert.Equal([100, 60], vibrator.Buzzes);
    }
}
