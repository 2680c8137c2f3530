/*
 * Runs a stack of step iterators, the innermost in steps and those waiting for it in callers.
 * Begin runs to the first pause and Poll goes on from there once the wait is over; both end the
 * routine and log the error if a step throws. It also ends, without a call to Stop, once the
 * owner's RoutineEra differs from the value read at creation.
 */
namespace Vorla.Engine;

/// <summary>A component's work that is spread over several frames.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly int era;
    IEnumerator<Wait>? steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    double dueAt;
    int pausedInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        // Without steps the routine is over before it begins: IsRunning is false and Begin does
        // nothing.
        this.steps = owner.IsLive && owner.Owner.IsActive ? steps : null;
        era = owner.RoutineEra;
    }

    public bool IsRunning => steps is not null && era == owner.RoutineEra;

    public void Stop() => steps = null;

    /// <summary>Goes on if the routine waits for this moment of the frame and its wait is over.</summary>
    internal void Poll(Wait.Kind moment, ClockState time)
    {
        try
        {
            if (IsRunning && IsDue(moment, time))
                RunToPause(time);
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    internal void Begin(ClockState time)
    {
        try
        {
            RunToPause(time);
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    bool IsDue(Wait.Kind moment, ClockState time)
    {
        if (moment != Wait.Kind.NextFrame)
            return wait.What == moment;

        // The frame check keeps a wait of zero seconds, or a condition that already holds, from
        // resuming in the frame it paused in.
        return pausedInFrame != time.Frame && wait.What switch
        {
            Wait.Kind.NextFrame => true,
            Wait.Kind.ScaledTime => time.Scaled + ClockState.Slack >= dueAt,
            Wait.Kind.RealTime => time.Real + ClockState.Slack >= dueAt,
            Wait.Kind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => false,
        };
    }

    void RunToPause(ClockState time)
    {
        while (IsRunning)
        {
            var current = steps!;
            var paused = current.MoveNext();
            // The step may itself have stopped the routine or changed the era, and then what it
            // yielded no longer counts.
            if (!IsRunning)
                return;

            if (!paused)
            {
                // Inner steps that are done hand back to their caller in the same frame, without a
                // pause.
                steps = callers is { Count: > 0 } ? callers.Pop() : null;
            }
            else if (current.Current.Subject is IEnumerator<Wait> inner)
            {
                (callers ??= []).Push(current);
                steps = inner;
            }
            else
            {
                wait = current.Current;
                // Wait.Seconds(1) at scaled time 10 is due at 11; waits without a duration add 0
                // and ignore the result.
                dueAt = (wait.What == Wait.Kind.RealTime ? time.Real : time.Scaled) + wait.Duration;
                pausedInFrame = time.Frame;
                return;
            }
        }
    }

    void Fail(Exception error)
    {
        Stop();
        Log.Error($"A routine of {owner.GetType().Name} on '{owner.Owner}': {error}");
    }
}
