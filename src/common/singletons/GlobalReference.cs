namespace Vorla;

/// <summary>A component reached from anywhere through <see cref="Instance"/>; the last one created wins.</summary>
public abstract class GlobalReference<T> : Component where T : GlobalReference<T>
{
    static T? singleton;

    /// <summary>The registered instance, or else an active one found in the scenes.</summary>
    public static T? Instance => IsInstanceValid ? singleton : singleton = Scenes.Find<T>();

    public static bool IsInstanceValid => singleton is { IsLive: true };

    /// <summary>Registers the component. One that replaces this is found on first use instead.</summary>
    protected override void OnCreated() => singleton = (T)this;

    /// <summary>Lets go of the component, so that the scene that held it can go too.</summary>
    protected override void OnDestroyed()
    {
        if (singleton == this)
            singleton = null;
    }
}
