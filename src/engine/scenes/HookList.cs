namespace Vorla.Engine;

/// <summary>The components that want one per-frame hook, in the order in which they were enabled.</summary>
sealed class HookList(Hook hook)
{
    readonly List<Component> listeners = [];

    public void Offer(Component component)
    {
        if ((ComponentClass.Of(component).RepeatingHooks & ~component.ListedFor & hook) == 0)
            return;

        component.ListedFor |= hook;
        listeners.Add(component);
    }

    /// <summary>Calls the hook, and drops those that have stopped running since the last call.</summary>
    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < listeners.Count; i++)
        {
            var component = listeners[i];
            if (!component.IsRunning)
            {
                component.ListedFor &= ~hook;
                continue;
            }

            listeners[kept++] = component;
            if (component.IsStarted)
                component.Call(hook);
        }

        listeners.RemoveRange(kept, listeners.Count - kept);
    }
}
