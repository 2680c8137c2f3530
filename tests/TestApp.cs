/*
 * Drives an app by hand for a test. Time moves only through Step, and the finger methods queue an
 * input and then step one frame so that the app sees it. They return the same object so that calls
 * can be chained. Errors logged meanwhile gather in a list, which Dispose requires to be empty
 * unless TakeErrors has emptied it.
 */
namespace Vorla.Tests;

/// <summary>A bare engine with one scene, a manual clock and a scripted finger. Logged errors fail the test.</summary>
public sealed class TestApp : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly List<string> errors = [];

    /// <summary>Boots with a scene made by <paramref name="build"/>; objects can also be added afterwards.</summary>
    public TestApp(Action? build = null, Func<AppSetup, AppSetup>? adjust = null)
    {
        // Subscribed before the app is made, so that errors while booting count too.
        Log.Written += Record;
        var setup = new AppSetup { Scenes = [Scene("test", build)], Seed = 1 };
        App = new App(adjust?.Invoke(setup) ?? setup);
    }

    public App App { get; }

    public InputFeed Feed => App.InputFeed;

    public static SceneDefinition Scene(string name, Action? build = null) => new InlineScene(name, build);

    public TestApp Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
            App.Step(seconds);
        return this;
    }

    /// <summary>
    /// Rounds to whole frames: 0.5 seconds are 30 steps, and less than half a frame is none.
    /// </summary>
    public TestApp Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public TestApp Down(Vector2 position, int finger = 0)
    {
        Feed.Down(finger, position);
        return Step();
    }

    public TestApp Move(Vector2 position, int finger = 0)
    {
        Feed.Move(finger, position);
        return Step();
    }

    public TestApp Up(Vector2 position, int finger = 0)
    {
        Feed.Up(finger, position);
        return Step();
    }

    /// <summary>
    /// Takes two frames, one for the press and one for the release.
    /// </summary>
    public TestApp Tap(Vector2 position) => Down(position).Up(position);

    /// <summary>The errors logged so far, which thereby count as expected.</summary>
    public string[] TakeErrors()
    {
        lock (errors)
        {
            string[] taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    public void Dispose()
    {
        // Disposed while still recording, so that errors on the way down fail the test as well.
        App.Dispose();
        Log.Written -= Record;
        var unexpected = TakeErrors();
        Assert.True(unexpected.Length == 0, string.Join('\n', unexpected.Distinct().Take(5)));
    }

    void Record(LogLevel level, string message)
    {
        // Locked because a message may be logged from another thread.
        lock (errors)
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        }
    }

    sealed class InlineScene(string name, Action? build) : SceneDefinition
    {
        public override string Name => name;

        public override void Build(Scene scene) => build?.Invoke();
    }
}
