using System.Runtime;
using R3;

namespace Vorla.Engine;

/// <summary>One run of the game. The host steps it, and disposes of it to quit; one runs in a process at a time.</summary>
public sealed class App : IDisposable
{
    /// <summary>Textures that have let go of this many bytes of pixels are worth a collection.</summary>
    const long LetGoBeforeCollecting = 16 << 20;

    static App? current;

    readonly List<EngineSystem> systems = [];
    readonly Dictionary<Type, EngineSystem> systemsByType = [];
    readonly FrameStreams frameStreams = new();

    /// <summary>Installs the services and builds the first scene, which starts with the first step.</summary>
    public App(AppSetup setup)
    {
        current?.Dispose();
        current = this;
        Setup = setup;
        Random = setup.Seed is { } seed ? new Random(seed) : new Random();
        Routines = new Routines(Time);
        SceneLoader = new SceneLoader(this);

        ObservableSystem.DefaultTimeProvider = Time.ScaledTimers;
        ObservableSystem.DefaultFrameProvider = frameStreams;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Error);

        using var scope = MainThread.Enter();
        setup.Install?.Invoke(this);
        Scenes.Load(setup.FirstScene ?? setup.Scenes[0].Name);
        SceneLoader.RunLoads();
    }

    /// <summary>Raised with a scene's name when somebody asks for it to be loaded.</summary>
    public event Action<string>? SceneRequested;

    public static App Current => current ?? throw new InvalidOperationException("No app is running.");

    public static bool IsRunning => current is not null;

    public AppSetup Setup { get; }

    /// <summary>The app-wide services that fill injected fields.</summary>
    public IServiceProvider? Services { get; set; }

    /// <summary>Where the host reports fingers, keys and the wheel.</summary>
    public InputFeed InputFeed { get; } = new();

    public MainThread MainThread { get; } = new();

    /// <summary>The most frames a second that the host may step.</summary>
    public int FrameRate { get; set; } = 60;

    public bool Draws => Setup.Draws;

    public bool Sounds => Setup.Sounds;

    /// <summary>Whether the app is in the background.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Whether the game asked to end; the host then quits in order, as when the window is closed.</summary>
    public bool QuitRequested { get; private set; }

    internal ClockState Time { get; } = new();
    internal InputState Input { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal SceneLoader SceneLoader { get; }
    internal Routines Routines { get; }
    internal Random Random { get; }
    internal bool CollectAtFrameEnd { get; set; }

    /// <summary>Asks for a collection once the pictures that the new scene set painting are done.</summary>
    internal bool CollectOncePainted { get; set; }

    /// <summary>The bytes of pixels that textures have let go of since the last collection.</summary>
    long lettingGo;

    /// <summary>The running app's instance of an engine system.</summary>
    public static T Get<T>() where T : EngineSystem, new()
    {
        var app = Current;
        if (!app.systemsByType.TryGetValue(typeof(T), out var system))
        {
            app.systemsByType[typeof(T)] = system = new T();
            app.systems.Add(system);
        }

        return (T)system;
    }

    /// <summary>Runs one frame, given the real seconds since the last.</summary>
    public void Step(float seconds)
    {
        using var scope = MainThread.Enter();
        Time.Advance(seconds);
        SceneLoader.RunLoads();
        Lifecycle.StartNewcomers();

        Input.Advance(InputFeed, Time.UnscaledDelta);
        Tell(static system => system.OnUiInput());
        Tell(static system => system.OnWorldInput());

        while (Time.NextPhysicsStep())
        {
            Lifecycle.RunPhysicsHooks();
            Tell(static system => system.OnPhysicsStep());
            Routines.Resume(Wait.Kind.PhysicsStep);
        }

        Tell(static system => system.OnPhysicsDone());
        Lifecycle.RunFrameHooks();

        Routines.Resume(Wait.Kind.NextFrame);
        Time.RealTimers.FireDue();
        Time.ScaledTimers.FireDue();
        frameStreams.Advance();
        MainThread.RunPosted();
        Tell(static system => system.OnAnimate());
        Lifecycle.RunLateHooks();

        Tell(static system => system.OnLayout());
        Tell(static system => system.OnDraw());
        Routines.Resume(Wait.Kind.EndOfFrame);
        EndFrame();
    }

    /// <summary>Sends the app to the background, which lifts every finger, or brings it back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        using var scope = MainThread.Enter();
        IsPaused = paused;
        if (paused)
            InputFeed.ReleaseAll();
        foreach (var component in CreatedComponents())
            component.CallPaused(paused);
        Tell(static (system, value) => system.OnAppPaused(value), paused);
    }

    /// <summary>Asks the host to end the run once this frame is over.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Quits in order: the quit hooks, the scenes, the lasting objects, the engine's systems.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        using var scope = MainThread.Enter();
        foreach (var component in CreatedComponents())
            component.Call(Hook.OnAppQuit);
        SceneLoader.UnloadAll();
        SceneLoader.Lasting.DestroyObjects();
        if (Services is IDisposable services)
            Log.Guard(services.Dispose);
        Tell(static system => system.OnAppQuit());
        current = null;
    }

    internal void RaiseSceneRequested(string name) => SceneRequested?.Invoke(name);

    internal void Tell<T>(Action<EngineSystem, T> message, T argument)
    {
        for (var i = 0; i < systems.Count; i++)
            Log.Guard(message, systems[i], argument);
    }

    void Tell(Action<EngineSystem> message) => Tell(static (system, call) => call(system), message);

    void EndFrame()
    {
        Lifecycle.DestroyDoomed();
        SceneLoader.RunUnloads();
        Tell(static system => system.OnFrameEnd());
        var painting = Texture.AnyPainting;
        lettingGo += Texture.TakeLetGo();
        CollectAtFrameEnd |= (CollectOncePainted && !painting) || lettingGo >= LetGoBeforeCollecting;
        if (CollectAtFrameEnd)
        {
            ReturnFreeMemory();
            lettingGo = 0;
            CollectOncePainted = painting;
        }

        CollectAtFrameEnd = false;
    }

    // Building a scene, and painting its pictures, leaves large buffers behind that an ordinary collection keeps for
    // later, so the process would stay as large as its busiest load.
    static void ReturnFreeMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    static IEnumerable<Component> CreatedComponents() =>
        Scenes.All<Component>(includeInactive: true).Where(component => component is { IsCreated: true, IsLive: true });
}
