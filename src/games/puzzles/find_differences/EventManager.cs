/*
 * Routes events from PostEvent to their listeners through dictListeners, which holds one
 * CustomObjectEvent per EventID. RegisterListener makes the entry on first use, and posting an ID
 * that has no entry does nothing. Disabling the bus empties it.
 */
namespace Vorla.FindTheDifferences;

/// <summary>The game's event bus. It outlives the scene, so its listeners leave it when their owners are destroyed.</summary>
public sealed class EventManager : MonoSingletonExt<EventManager>
{
    public Dictionary<EventID, CustomObjectEvent?> dictListeners { get; } = [];

    public void RegisterListener(Component sender, EventID eventID, Action<object?> listener)
    {
        if (!dictListeners.TryGetValue(eventID, out var listeners) || listeners is null)
            dictListeners[eventID] = listeners = new CustomObjectEvent();

        listeners.AddListener(sender, listener);
    }

    public void PostEvent(EventID eventID, object? param = null)
    {
        if (!dictListeners.TryGetValue(eventID, out var listeners))
            return;

        // A null entry has no listeners and is dropped; RegisterListener treats one as missing
        // too.
        if (listeners is null)
            dictListeners.Remove(eventID);
        else
            listeners.Invoke(param);
    }

    public void RemoveEvent(EventID eventID, Action<object?> listener)
    {
        if (dictListeners.TryGetValue(eventID, out var listeners))
            listeners?.RemoveListener(listener);
    }

    public void ClearAllListener()
    {
        // Emptied as well as dropped, so that a CustomObjectEvent taken from the public dictionary
        // loses its listeners too.
        foreach (var listeners in dictListeners.Values)
            listeners?.RemoveAllListeners();
        dictListeners.Clear();
    }

    protected override void OnDisabled() => ClearAllListener();
}
