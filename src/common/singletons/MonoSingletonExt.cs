namespace Vorla;

/// <summary>A component that always exists: the first one created wins, and if there is none, asking makes one.</summary>
public abstract class MonoSingletonExt<T> : Component where T : MonoSingletonExt<T>, new()
{
    static T? m_Instance;

    /// <summary>Null only while the app quits, or if the temporary instance did not survive its creation.</summary>
    public static T? Instance
    {
        get
        {
            if (IsShuttingDown)
                return null;
            if (m_Instance is { IsLive: true })
                return m_Instance;

            m_Instance = Scenes.Find<T>() ?? CreateTemporary();
            m_Instance?.Init();
            return m_Instance;
        }
    }

    /// <summary>From the quit of the app on, until another one starts.</summary>
    public static bool IsShuttingDown => !App.IsRunning || App.Get<Quitting>().hasBegun;

    /// <summary>Whether <see cref="Init()"/> makes the object outlive its scene.</summary>
    public bool _enabledDontDestroyOnLoad { get; init; } = true;

    /// <summary>Runs when the instance is registered. A temporary instance gets it twice.</summary>
    public virtual void Init() => KeepIfWanted();

    public virtual void Init(Action? callback)
    {
        KeepIfWanted();
        callback?.Invoke();
    }

    protected override void OnCreated()
    {
        if (m_Instance is not { IsLive: true })
        {
            m_Instance = (T)this;
            Init();
        }
        else if (m_Instance != this)
        {
            Owner.Destroy();
        }
    }

    // One that goes with its scene must not keep the scene.
    protected override void OnDestroyed()
    {
        if (m_Instance == this)
            m_Instance = null;
    }

    protected override void OnAppQuit()
    {
        App.Get<Quitting>().hasBegun = true;
        m_Instance = null;
    }

    static T? CreateTemporary()
    {
        var name = typeof(T).FullName;
        Log.Warning($"No instance of {name}, a temporary one is created.");
        if (new SceneObject($"Temp Instance of {name}").Add(new T()) is { IsLive: true } created)
            return created;

        Log.Error($"Problem during the creation of {name}");
        return null;
    }

    void KeepIfWanted()
    {
        if (_enabledDontDestroyOnLoad)
            Owner.KeepAcrossScenes();
    }

    // Held by the app and not in a static, so that the app which runs next can have instances of its own.
    sealed class Quitting : EngineSystem
    {
        public bool hasBegun;
    }
}
