using System.Diagnostics;
using static SDL.SDL3;

namespace Vorla.Desktop;

/// <summary>Holds the loop to 60 frames a second on any monitor, because some motion counts frames.</summary>
sealed class FramePacer
{
    const int FastestRate = 60;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double startedAt;
    double dueAt;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one began.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        var frameSeconds = 1.0 / (framesPerSecond is > 0 and < FastestRate ? framesPerSecond : FastestRate);
        var early = dueAt - watch.Elapsed.TotalSeconds;
        if (early > 0)
            SDL_DelayPrecise((ulong)(early * 1e9));

        var now = watch.Elapsed.TotalSeconds;
        var elapsed = now - startedAt;
        startedAt = now;

        // Small delays are made up for, so the rate does not drift; a long frame is not followed by a burst.
        dueAt = Math.Max(dueAt + frameSeconds, now + frameSeconds * 0.9);
        return (float)elapsed;
    }
}
