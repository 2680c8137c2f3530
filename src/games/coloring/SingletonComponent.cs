namespace Vorla.GamePictureColoring;

/// <summary>The one component of its type in the scene, reachable through <see cref="Instance"/>.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    static T? instance;

    /// <summary>The app that the instance belongs to: one left over from an app that has gone does not count.</summary>
    static App? app;

    bool initialized;

    static bool IsSet => instance is not null && instance.IsLive && App.IsRunning && app == App.Current;

    /// <summary>The scene's one; found in the loaded scenes when none has registered. Warns when there is none.</summary>
    public static T? Instance
    {
        get
        {
            if (Found() is null)
                Log.Warning($"[SingletonComponent] Returning null instance for component of type {typeof(T).Name}.");
            return instance;
        }
    }

    /// <summary>Whether the scene has one: asked as the scene goes, when it may no longer, so it warns of nothing.</summary>
    public static bool Exists => Found() is not null;

    /// <summary>Runs once, when the component becomes the instance.</summary>
    protected virtual void OnInitialize() { }

    /// <summary>When created, it becomes the instance unless another one already is.</summary>
    protected override void OnCreated() => SetInstance();

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    static T? Found()
    {
        if (!IsSet)
        {
            (instance, app) = (Scenes.Find<T>(), App.Current);
            instance?.Initialize();
        }

        return instance;
    }

    void SetInstance()
    {
        if (IsSet && instance != this)
        {
            Log.Warning("[SingletonComponent] Instance already set for type " + typeof(T).Name);
            return;
        }

        (instance, app) = ((T)this, App.Current);
        Initialize();
    }

    void Initialize()
    {
        if (initialized)
            return;

        initialized = true;
        OnInitialize();
    }
}
