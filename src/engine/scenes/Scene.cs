namespace Vorla.Engine;

/// <summary>A loaded scene: the objects and assets that come and go together.</summary>
public sealed class Scene
{
    readonly Dictionary<Type, object> bindings = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False from the moment the scene is told to unload.</summary>
    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal Dictionary<object, object> Assets { get; } = [];

    /// <summary>Offers an instance to the injected fields of this scene's components.</summary>
    public T Bind<T>(T instance) where T : class
    {
        bindings[typeof(T)] = instance;
        return instance;
    }

    /// <summary>Every such component in the scene, depth first.</summary>
    public IEnumerable<T> All<T>(bool includeInactive = false) where T : class =>
        RootList.Where(root => root.Active || includeInactive).SelectMany(root => root.AllBelow<T>(includeInactive));

    internal object? Bound(Type type) => bindings.GetValueOrDefault(type);

    internal void Stop()
    {
        IsLoaded = false;
        foreach (var root in RootList.ToArray())
            root.RefreshActivity();
    }

    /// <summary>Last made goes first, so that nothing outlives what it was built upon.</summary>
    internal void DestroyObjects()
    {
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
        bindings.Clear();
    }
}
