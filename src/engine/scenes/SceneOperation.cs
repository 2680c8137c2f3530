namespace Vorla.Engine;

/// <summary>A load or unload of a scene that is under way.</summary>
public sealed class SceneOperation
{
    readonly List<Action> handlers = [];

    internal SceneOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>While true, a loading scene is kept from starting.</summary>
    public bool IsHeldBack { get; set; }

    public bool IsDone { get; private set; }

    /// <summary>Whether it ended with an error in the log instead of a scene.</summary>
    public bool Failed { get; private set; }

    /// <summary>Runs the handler when the operation ends, after earlier ones; at once if it has ended.</summary>
    public void WhenDone(Action handler)
    {
        if (IsDone)
            handler();
        else
            handlers.Add(handler);
    }

    internal void Finish(bool failed = false)
    {
        (IsDone, Failed) = (true, failed);
        foreach (var handler in handlers)
            Log.Guard(handler);
        handlers.Clear();
    }
}
