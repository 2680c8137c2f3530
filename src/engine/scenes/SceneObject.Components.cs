namespace Vorla.Engine;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. Outside the building of a scene or template, its first hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        Lifecycle.Current.Admit(component);
        return component;
    }

    /// <summary>The object's first component of that class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>As <see cref="Get"/>, for a component that the scene is bound to have put there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? parent?.GetAbove<T>();

    /// <summary>The first such component on this object or a descendant, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (!active && !includeInactive)
            return null;

        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetBelow<T>(includeInactive);
        return found;
    }

    /// <summary>Every such component on this object and its descendants, depth first.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Calls each running component that is a <typeparamref name="T"/>; true if there was one.</summary>
    public bool Notify<T, TArgument>(TArgument argument, Action<T, TArgument> call) where T : class
    {
        var heard = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ({ IsRunning: true } and T listener))
                continue;

            heard = true;
            Log.Guard(call, listener, argument);
        }

        return heard;
    }

    internal void Detach(Component component) => components.Remove(component);

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (child.active || includeInactive)
                child.Collect(found, includeInactive);
        }
    }
}
