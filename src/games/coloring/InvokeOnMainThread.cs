namespace Vorla.GamePictureColoring;

/// <summary>Runs actions queued from any thread on the main thread, in the order queued, at the next frame.</summary>
public sealed class InvokeOnMainThread : Component
{
    static InvokeOnMainThread? instance;
    static App? app;

    readonly Lock gate = new();
    readonly Queue<Action<object[]>> actions = new();
    readonly Queue<object[]> arguments = new();

    /// <summary>Makes the one instance, which outlives scene changes, if there is none.</summary>
    public static InvokeOnMainThread CreateInstance()
    {
        if (instance is { IsLive: true } && App.IsRunning && app == App.Current)
            return instance;

        var holder = new SceneObject("InvokeOnMainThread");
        holder.KeepAcrossScenes();
        app = App.Current;
        return instance = holder.Add(new InvokeOnMainThread());
    }

    /// <summary>Queues an action with its arguments; any thread may call this.</summary>
    public static void Action(Action<object[]> action, params object[] args) => instance?.QueueAction(action, args);

    public void QueueAction(Action<object[]> action, object[] args)
    {
        lock (gate)
        {
            actions.Enqueue(action);
            arguments.Enqueue(args);
        }
    }

    protected override void OnFrame()
    {
        while (true)
        {
            Action<object[]> action;
            object[] args;
            lock (gate)
            {
                if (actions.Count == 0)
                    return;

                (action, args) = (actions.Dequeue(), arguments.Dequeue());
            }

            action(args);
        }
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
