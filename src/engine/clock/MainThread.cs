using System.Collections.Concurrent;

namespace Vorla.Engine;

/// <summary>Brings awaited work, and results from other threads, back into the frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    /// <summary>Runs the action in the next frame, after its routines. Any thread may call this.</summary>
    public void Post(Action action) => Post(static work => ((Action)work!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Makes awaits return here until the result is disposed.</summary>
    internal Scope Enter()
    {
        var outer = Current;
        SetSynchronizationContext(this);
        return new Scope(outer);
    }

    internal void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (OperationCanceledException)
            {
                // A wait that ended with its owner.
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }

    internal readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
