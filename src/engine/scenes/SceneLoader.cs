/*
 * Queues scene loads and unloads and runs them when RunLoads and RunUnloads are called. Unload
 * stops a scene and takes it off the loaded list at once, but its objects and assets stay until
 * RunUnloads. Building, stopping and destroying go through Within, which makes the scene the
 * active one meanwhile, so new root objects join it.
 */
namespace Vorla.Engine;

/// <summary>Carries out loads at the start of a frame and unloads at its end.</summary>
sealed class SceneLoader(App app)
{
    readonly List<(SceneOperation Operation, bool Alone)> loads = [];
    readonly Queue<(SceneOperation Operation, Scene Scene)> unloads = [];
    Scene? chosen;

    /// <summary>The scene being built or torn down; what its hooks make belongs to it.</summary>
    Scene? inHand;

    public List<Scene> Loaded { get; } = [];

    public Scene Lasting { get; } = new("lasting");

    public Scene Active
    {
        // A chosen scene that has been unloaded is passed over, not cleared: the first loaded
        // scene takes its place, or the lasting one if none is loaded.
        get => inHand ?? (chosen is { IsLoaded: true } ? chosen : Loaded.Count > 0 ? Loaded[0] : Lasting);
        set => chosen = value;
    }

    public SceneOperation Request(string name, bool alone)
    {
        var operation = new SceneOperation(name);
        loads.Add((operation, alone));
        app.RaiseSceneRequested(name);
        return operation;
    }

    public SceneOperation Unload(string name)
    {
        var operation = new SceneOperation(name);
        if (Loaded.Find(scene => scene.Name == name) is not { } leaving)
        {
            Log.Error($"The scene '{name}' is not loaded.");
            operation.Finish(failed: true);
            return operation;
        }

        Within(leaving, leaving.Stop);
        Loaded.Remove(leaving);
        unloads.Enqueue((operation, leaving));
        return operation;
    }

    public void RunLoads()
    {
        for (var i = 0; i < loads.Count; i++)
        {
            var (operation, alone) = loads[i];
            if (operation.IsHeldBack)
                continue;

            // Stepping back keeps the next entry from being skipped: with a held-back load at 0,
            // removing entry 1 moves entry 2 into its place, and i returns to 1. Loads requested
            // meanwhile join the end and are reached in this pass.
            loads.RemoveAt(i--);
            operation.Finish(failed: !TryLoad(operation.SceneName, alone));
        }
    }

    public void RunUnloads()
    {
        while (unloads.TryDequeue(out var unload))
        {
            Within(unload.Scene, unload.Scene.DestroyObjects);
            Assets.Forget(unload.Scene);
            app.Tell(static (system, scene) => system.OnSceneUnloaded(scene), unload.Scene);
            unload.Operation.Finish();
        }
    }

    public void UnloadAll()
    {
        while (Loaded.Count > 0)
            Unload(Loaded[^1].Name);
        RunUnloads();
    }

    bool TryLoad(string name, bool alone)
    {
        if (app.Setup.Scenes.FirstOrDefault(known => known.Name == name) is not { } definition)
        {
            Log.Error($"There is no scene named '{name}'.");
            return false;
        }

        // Comes after the name check, so an unknown name leaves the loaded scenes alone. The old
        // scenes are fully destroyed before the new one is built.
        if (alone)
            UnloadAll();

        var scene = new Scene(name);
        // Listed before building, so the hooks that run as Assemble ends already find the scene
        // among the loaded ones.
        Loaded.Add(scene);
        var built = false;
        Within(scene, () => SceneObject.Assemble(() =>
        {
            built = Log.Guard(() => definition.Build(scene));
            if (!built)
                Unload(name);
        }));
        app.CollectOncePainted |= built;
        return built;
    }

    void Within(Scene scene, Action work)
    {
        // Calls nest, as when a hook unloads another scene, so the outer scene is put back rather
        // than null.
        var outer = inHand;
        inHand = scene;
        work();
        inHand = outer;
    }
}
