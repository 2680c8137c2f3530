/*
 * Turns a clock that is set from outside into a TimeProvider. ClockState.Advance writes Now,
 * timestamps and due times derive from it, and FireDue runs the callbacks that are due by then on
 * its caller's thread. Disposing only marks a timer; the next FireDue drops it from the list.
 */
namespace Vorla.Engine;

/// <summary>Timers that follow one of the engine's clocks and fire on the main thread, at most once a frame.</summary>
sealed class FrameTimers : TimeProvider
{
    readonly List<FrameTimer> timers = [];

    public double Now { get; set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(Now * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddSeconds(Now);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(this, callback, state);
        timer.Change(dueTime, period);
        lock (timers)
            timers.Add(timer);
        return timer;
    }

    public void FireDue()
    {
        lock (timers)
        {
            // A callback may create a timer here, as the lock lets its own thread in again; the
            // new one lies beyond count and waits for the next call.
            for (int i = 0, count = timers.Count; i < count; i++)
                timers[i].FireIfDue();
            timers.RemoveAll(static timer => timer.IsDisposed);
        }
    }

    sealed class FrameTimer(FrameTimers clock, TimerCallback callback, object? state) : ITimer
    {
        double dueAt;
        double periodSeconds;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A negative due time, such as Timeout.InfiniteTimeSpan, never comes due.
            dueAt = dueTime < TimeSpan.Zero ? double.PositiveInfinity : clock.Now + dueTime.TotalSeconds;
            periodSeconds = period > TimeSpan.Zero ? period.TotalSeconds : double.PositiveInfinity;
            return !IsDisposed;
        }

        public void FireIfDue()
        {
            if (IsDisposed || clock.Now + ClockState.Slack < dueAt)
                return;

            // Set before the callback, so that a Change made inside it holds. Missed periods are
            // dropped: due at 1.0 with a period of 0.02 but fired at 1.1, the timer is next due at
            // 1.1. Without a period the sum is infinite.
            dueAt = Math.Max(dueAt + periodSeconds, clock.Now);
            Log.Guard(static (call, argument) => call(argument), callback, state);
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
