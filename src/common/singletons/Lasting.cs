namespace Vorla;

/// <summary>Makes the services that live for the whole run.</summary>
public static class Lasting
{
    /// <summary>A new component on an object of its own that outlives every scene.</summary>
    public static T Create<T>(string name) where T : Component, new()
    {
        var home = new SceneObject(name);
        home.KeepAcrossScenes();
        return home.Add(new T());
    }
}
