namespace Vorla.FindTheDifferences;

/// <summary>An event with one argument, whose listeners run in the order in which they were added.</summary>
public sealed class CustomObjectEvent
{
    readonly List<(Component Owner, Action<object?> Listener)> listeners = [];

    public int Count => listeners.Count;

    public void AddListener(Component owner, Action<object?> listener) => listeners.Add((owner, listener));

    public void RemoveListener(Action<object?> listener) => listeners.RemoveAll(each => each.Listener == listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Runs each listener whose owner is still live; a listener added meanwhile waits for the next time.</summary>
    public void Invoke(object? argument)
    {
        listeners.RemoveAll(each => !each.Owner.IsLive);
        foreach (var (_, listener) in listeners.ToArray())
            listener(argument);
    }
}
