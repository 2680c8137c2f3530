namespace Core.Utility;

/// <summary>Delayed work and time-outs in real milliseconds, as tasks that come back to the main thread.</summary>
public static class TaskUtils
{
    public static async Task DelayWork(int milliseconds, Action? action)
    {
        await Clock.Delay(milliseconds);
        action?.Invoke();
    }

    /// <summary>Runs the action when the time is up. Cancelling sooner ends the task quietly without it.</summary>
    public static async Task Timeout(int milliseconds, Action? action, CancellationToken cancellation)
    {
        var wait = Clock.Delay(milliseconds, cancellation);
        await wait.ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (wait.IsCompletedSuccessfully)
            action?.Invoke();
    }
}
