/*
 * Start runs a routine at once to its first pause and lists it only if it is still running; Resume
 * polls the list.
 */
namespace Vorla.Engine;

/// <summary>Resumes the paused routines, in the order in which they began.</summary>
sealed class Routines(ClockState time)
{
    readonly List<Routine> paused = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Begin(time);
        if (routine.IsRunning)
            paused.Add(routine);
        return routine;
    }

    public void Resume(Wait.Kind moment)
    {
        // Routines started during the pass lie beyond count and wait for the next Resume; finished
        // ones are removed after the loop, so indexes hold.
        for (int i = 0, count = paused.Count; i < count; i++)
            paused[i].Poll(moment, time);
        paused.RemoveAll(static routine => !routine.IsRunning);
    }
}
