/*
 * Tests the two kinds of time-out, one stopped by its id and one cancelled by a token, by moving
 * the TestApp's clock to just before and just after they are due.
 */
using Core.Utility;

namespace Vorla.Tests.Common;

public sealed class TimerTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_time_out_fires_with_its_id_across_a_change_of_scene_unless_stopped()
    {
        var fired = new List<int>();
        CoroutineUtils.Timeout(2, out var kept, fired.Add);
        CoroutineUtils.Timeout(2, out var stopped, fired.Add);
        // Stops the second time-out halfway, while both are still waiting.
        CoroutineUtils.DelayWork(1, () => CoroutineUtils.StopTimeout(stopped));
        Scenes.LoadAlone("test");

        app.Wait(1.9f);
        Assert.Empty(fired);
        app.Wait(0.2f);
        // The time-out has already fired; stopping it now must do no harm.
        CoroutineUtils.StopTimeout(kept);

        Assert.Equal([kept], fired);
    }

    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.6f, 1)]
    public void A_task_time_out_runs_only_if_not_cancelled_in_time(float cancelAfter, int expectedRuns)
    {
        using var cancellation = new CancellationTokenSource();
        var runs = 0;
        Task? task = null;
        app.App.MainThread.Post(() => task = TaskUtils.Timeout(500, () => runs++, cancellation.Token));

        app.Wait(cancelAfter);
        app.App.MainThread.Post(cancellation.Cancel);
        app.Wait(2);

        Assert.Equal(expectedRuns, runs);
        // A cancelled time-out also ends as a success, so code that awaits it gets no exception.
        Assert.True(task?.IsCompletedSuccessfully);
    }
}
