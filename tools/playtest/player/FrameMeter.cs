using System.Diagnostics;

namespace Vorla.Playtest;

/// <summary>Times and weighs frames on the real clock.</summary>
sealed class FrameMeter
{
    long frameBegan;
    long allocatedBefore;
    double stepMilliseconds;
    string? loadingScene;
    long loadBegan;

    /// <summary>The frames since this list was last cleared.</summary>
    public List<Frame> Frames { get; } = [];

    /// <summary>From the request for the last scene to the end of its first frame.</summary>
    public double LoadMilliseconds { get; private set; }

    /// <summary>From the start of the process to the end of the first frame that showed a scene.</summary>
    public double LaunchMilliseconds { get; private set; }

    public void BeginLoad(string scene)
    {
        loadingScene = scene;
        loadBegan = Stopwatch.GetTimestamp();
    }

    public void BeginFrame()
    {
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        frameBegan = Stopwatch.GetTimestamp();
    }

    /// <summary>The game's own work is done; what follows is OpenGL's.</summary>
    public void EndStep() => stepMilliseconds = MillisecondsSince(frameBegan);

    public void EndFrame(int drawCalls)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Frames.Add(new Frame(stepMilliseconds, MillisecondsSince(frameBegan), allocated, drawCalls));
        if (loadingScene is null || Scenes.Loaded.All(scene => scene.Name != loadingScene))
            return;

        LoadMilliseconds = MillisecondsSince(loadBegan);
        loadingScene = null;
        if (LaunchMilliseconds == 0)
            LaunchMilliseconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    /// <summary>The figure that this share of the frames, 0..1, do not exceed.</summary>
    public double Percentile(Func<Frame, double> figure, double share) =>
        Frames.Select(figure).Order().ElementAtOrDefault((int)Math.Ceiling(share * Frames.Count) - 1);

    static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public readonly record struct Frame(double CpuMilliseconds, double Milliseconds, long AllocatedBytes, int DrawCalls);
}
