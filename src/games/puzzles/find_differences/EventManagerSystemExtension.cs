namespace Vorla.FindTheDifferences;

/// <summary>The event bus as seen from a component; each call does nothing while there is no bus.</summary>
public static class EventManagerSystemExtension
{
    extension(Component sender)
    {
        public void RegisterListener(EventID eventID, Action<object?> listener) =>
            EventManager.Instance?.RegisterListener(sender, eventID, listener);

        public void PostEvent(EventID eventID, object? param) => EventManager.Instance?.PostEvent(eventID, param);

        public void PostEvent(EventID eventID) => EventManager.Instance?.PostEvent(eventID);

        public void RemoveEvent(EventID eventID, Action<object?> listener) =>
            EventManager.Instance?.RemoveEvent(eventID, listener);
    }
}
