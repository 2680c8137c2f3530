namespace Vorla.GamePictureColoring;

/// <summary>A job on a thread of its own. The main thread polls <see cref="Stopped"/> and then reads the result.</summary>
public abstract class Worker
{
    /// <summary>Empty unless the job failed; then its message, a line break and the stack trace.</summary>
    public string error = "";

    protected readonly Lock stopLock = new();
    protected readonly Lock progressLock = new();
    bool stopping;
    bool stopped;
    float progress;

    /// <summary>Runs on the job's thread once it has finished, if set.</summary>
    public Action? OnStopped;

    public bool Stopping
    {
        get
        {
            lock (stopLock)
                return stopping;
        }
    }

    /// <summary>True once the thread has finished, whether or not the job failed.</summary>
    public bool Stopped
    {
        get
        {
            lock (stopLock)
                return stopped;
        }
    }

    public float Progress
    {
        get
        {
            lock (progressLock)
                return progress;
        }
        set
        {
            lock (progressLock)
                progress = value;
        }
    }

    /// <summary>One step of the job; it runs until <see cref="Stop"/> is called.</summary>
    protected abstract void DoWork();

    protected abstract void Begin();

    public virtual void StartWorker()
    {
        var thread = new Thread(Run) { IsBackground = true, Name = GetType().Name };
        thread.Start();
    }

    /// <summary>Asks the job's loop to end after the current step.</summary>
    public void Stop()
    {
        lock (stopLock)
            stopping = true;
    }

    protected virtual void SetStopped()
    {
        lock (stopLock)
            stopped = true;
        OnStopped?.Invoke();
    }

    public void Run()
    {
        try
        {
            Begin();
            while (!Stopping)
                DoWork();
        }
        catch (Exception fault)
        {
            error = fault.Message + "\n" + fault.StackTrace;
        }
        finally
        {
            SetStopped();
        }
    }
}
