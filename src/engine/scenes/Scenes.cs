namespace Vorla.Engine;

/// <summary>The loaded scenes, and the way to load and unload them.</summary>
public static class Scenes
{
    /// <summary>The scene that new objects join.</summary>
    public static Scene Active
    {
        get => Loader.Active;
        set => Loader.Active = value;
    }

    /// <summary>In the order of loading.</summary>
    public static IReadOnlyList<Scene> Loaded => Loader.Loaded;

    /// <summary>Every scene that can be loaded; the app opens with the first.</summary>
    public static IReadOnlyList<SceneDefinition> Known => App.Current.Setup.Scenes;

    /// <summary>The home of the objects that live for the whole run.</summary>
    public static Scene Lasting => Loader.Lasting;

    static SceneLoader Loader => App.Current.SceneLoader;

    /// <summary>Loads a scene beside the others, at the start of the next frame.</summary>
    public static SceneOperation Load(string name) => Loader.Request(name, alone: false);

    /// <summary>Loads a scene in place of all the others, at the start of the next frame.</summary>
    public static SceneOperation LoadAlone(string name) => Loader.Request(name, alone: true);

    /// <summary>Stops a scene at once and destroys its objects at the end of the frame.</summary>
    public static SceneOperation Unload(string name) => Loader.Unload(name);

    /// <summary>The first such component anywhere. It walks the scenes: keep the result.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        for (var i = 0; i <= Loaded.Count; i++)
        {
            foreach (var root in (i < Loaded.Count ? Loaded[i] : Lasting).RootList)
            {
                if (root.GetBelow<T>(includeInactive) is { } found)
                    return found;
            }
        }

        return null;
    }

    /// <summary>Every such component in the loaded scenes and among the lasting objects.</summary>
    public static List<T> All<T>(bool includeInactive = false) where T : class =>
        [.. Loaded.Append(Lasting).SelectMany(scene => scene.All<T>(includeInactive))];
}
