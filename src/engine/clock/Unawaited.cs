namespace Vorla.Engine;

/// <summary>Work started as a task that nobody awaits, such as a load that reports back by itself.</summary>
public static class Unawaited
{
    /// <summary>
    /// Lets the task run on, and logs its fault as an error, headed by <paramref name="what"/>, where it faults: on the
    /// main thread for work that awaits there. A task that is cancelled ended with its owner, and says nothing.
    /// </summary>
    public static void LogFailure(this Task task, string what)
    {
        if (task.IsCompleted)
            Report(task, what);
        else
            task.ContinueWith(static (done, what) => Report(done, (string)what!), what, CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    static void Report(Task done, string what)
    {
        if (done.Exception is not { } fault)
            return;

        foreach (var error in fault.Flatten().InnerExceptions)
            Log.Error($"{what} failed: {error}");
    }
}
