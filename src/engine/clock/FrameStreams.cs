/*
 * Calls each registered work item once per Advance with the current frame number, and keeps it
 * until it returns false or throws.
 */
using R3;

namespace Vorla.Engine;

/// <summary>Drives the reactive streams that count frames.</summary>
sealed class FrameStreams : FrameProvider
{
    readonly List<IFrameRunnerWorkItem> work = [];

    public override long GetFrameCount() => Clock.Frame;

    public override void Register(IFrameRunnerWorkItem callback) => work.Add(callback);

    public void Advance()
    {
        // Items registered during the pass land beyond count and wait for the next Advance; a
        // removal steps both i and count back so that none is skipped.
        for (int i = 0, count = work.Count; i < count; i++)
        {
            if (Continues(work[i]))
                continue;

            work.RemoveAt(i--);
            count--;
        }
    }

    static bool Continues(IFrameRunnerWorkItem item)
    {
        try
        {
            return item.MoveNext(Clock.Frame);
        }
        catch (Exception error)
        {
            Log.Error(error);
            return false;
        }
    }
}
