namespace Vorla.GamePictureColoring;

/// <summary>
/// An event bus keyed by text ids. Each event declares the exact types of the data that it carries; an event sent
/// with other data is logged and dropped. Events sent before the bus's first frame are held until then.
/// </summary>
public abstract class EventManager<T> : SingletonComponent<T> where T : EventManager<T>
{
    Dictionary<string, List<Type>> eventDataTypes = [];
    readonly Dictionary<string, List<Action<string, object[]>>> eventHandlers = [];
    readonly List<(string eventId, object[] data)> earlyEvents = [];
    bool updateLoopStarted;

    public void RegisterEventHandler(string eventId, Action<string, object[]> handler)
    {
        if (!eventHandlers.TryGetValue(eventId, out var handlers))
            eventHandlers[eventId] = handlers = [];
        handlers.Add(handler);
    }

    public void UnRegisterEventHandler(string eventId, Action<string, object[]> handler) =>
        eventHandlers.GetValueOrDefault(eventId)?.Remove(handler);

    public void SendEvent(string eventId, params object[] data)
    {
        if (!eventHandlers.TryGetValue(eventId, out var handlers) || !Check(eventId, data))
            return;

        if (!updateLoopStarted)
        {
            earlyEvents.Add((eventId, data));
            return;
        }

        foreach (var handler in handlers.ToArray())
            handler(eventId, data);
    }

    /// <summary>Each event's id with the exact types of its data.</summary>
    protected abstract Dictionary<string, List<Type>> GetEventDataTypes();

    protected override void OnCreated()
    {
        base.OnCreated();
        eventDataTypes = GetEventDataTypes();
    }

    protected override void OnFrame()
    {
        if (updateLoopStarted)
            return;

        updateLoopStarted = true;
        foreach (var (eventId, data) in earlyEvents.ToArray())
            SendEvent(eventId, data);
        earlyEvents.Clear();
    }

    bool Check(string eventId, object[] data)
    {
        if (!eventDataTypes.TryGetValue(eventId, out var types))
        {
            Log.Error("[EventManager] Event Id does not exists in the data types dictionary, eventId: " + eventId);
            return false;
        }

        if (types.Count != data.Length)
        {
            Log.Error(
                "[EventManager] Number of data items does not match number of types the event is expecting, eventId: "
                + eventId);
            return false;
        }

        for (var i = 0; i < types.Count; i++)
        {
            if (data[i]?.GetType() != types[i])
            {
                Log.Error("[EventManager] Mismatched data type for event, eventId: " + eventId);
                return false;
            }
        }

        return true;
    }
}
