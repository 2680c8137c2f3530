namespace Vorla.Engine;

/// <summary>Meshes, pictures, materials and clips that are built on first use and go with the scene that asked.</summary>
public static class Assets
{
    static readonly Lock Gate = new();

    /// <summary>The result of this recipe, built once. The recipe must not depend on anything that varies.</summary>
    public static T Once<T>(Func<T> recipe) where T : class =>
        Kept<T>(recipe.Method) ?? Keep(recipe.Method, recipe());

    /// <summary>The result of this recipe for this key, built once.</summary>
    public static T Once<TKey, T>(TKey key, Func<TKey, T> recipe) where T : class
    {
        object identity = (recipe.Method, key);
        return Kept<T>(identity) ?? Keep(identity, recipe(key));
    }

    /// <summary>
    /// At the end of the frame, after any unloading, frees whatever nothing refers to any more; the renderer lets go of
    /// its copies of what this frame does not draw.
    /// </summary>
    public static void ReleaseUnused()
    {
        App.Current.CollectAtFrameEnd = true;
        DrawList.Current.Unloads++;
    }

    internal static void Forget(Scene scene)
    {
        lock (Gate)
            scene.Assets.Clear();
    }

    static T? Kept<T>(object identity) where T : class
    {
        if (!App.IsRunning)
            return null;

        lock (Gate)
        {
            return Scenes.Active.Assets.TryGetValue(identity, out var asset)
                || Scenes.Lasting.Assets.TryGetValue(identity, out asset)
                || (Scenes.Loaded is [var first, ..] && first.Assets.TryGetValue(identity, out asset))
                    ? (T)asset
                    : null;
        }
    }

    static T Keep<T>(object identity, T asset) where T : class
    {
        if (!App.IsRunning)
            return asset;

        lock (Gate)
            Scenes.Active.Assets[identity] = asset;
        return asset;
    }
}
