using System.Diagnostics;
using System.Runtime.CompilerServices;
using Vorla.Desktop;

namespace Vorla.Playtest;

/// <summary>
/// Plays the real game on a simulated clock. Every action runs its frames and returns the player, so actions chain.
/// An error that the game logs and nobody takes with <see cref="TakeErrors"/> is thrown on disposal.
/// </summary>
public sealed partial class Player : IDisposable
{
    const string EventsFile = "events.jsonl";
    const string RemoteFile = "remote_values.json";
    const int ErrorsShown = 5;

    static readonly TimeSpan WorkerPatience = TimeSpan.FromSeconds(60);
    static StaticState? pristine;

    readonly PlayerOptions options;
    readonly string? firstScene;
    readonly Settings settings;
    readonly SimulatedCalendar calendar;
    readonly LogWatch log = new();
    readonly LogFile logFile;
    Monkey? monkey;
    bool isDisposed;

    internal Player(string? scene, PlayerOptions options, Settings? settingsFile = null, bool measures = false)
    {
        this.options = options;
        firstScene = scene;
        RendersEveryFrame = measures;
        calendar = new SimulatedCalendar(options.Date);
        Data = new DataFolder(options.DataDir ?? Directory.CreateTempSubdirectory("vorla-").FullName);
        logFile = new LogFile(Data);
        try
        {
            settings = settingsFile ?? Furnish();
            darkroom = options.Draws ? new Darkroom() : null;
            Boot();
        }
        catch
        {
            Leave();
            throw;
        }
    }

    public App App => App.Current;

    /// <summary>The data folder. Flush it before looking at its files on the disk.</summary>
    public DataFolder Data { get; }

    /// <summary>The name of the scene that was loaded last: the game's, or the menu's when no game is open.</summary>
    public string SceneName => Scenes.Loaded.Last(scene => scene.IsLoaded).Name;

    /// <summary>Every analytics event so far, earlier launches included, oldest first.</summary>
    public IReadOnlyList<LoggedEvent> Events
    {
        get
        {
            Data.Flush();
            var lines = Data.ReadText(EventsFile)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
            return [.. lines.Select(LoggedEvent.Parse)];
        }
    }

    /// <summary>Every clip started so far, oldest first. A test may clear the list.</summary>
    public List<AudioClip> Sounds { get; } = [];

    /// <summary>The web pages that the game asked to open.</summary>
    public List<Uri> OpenedUrls { get; } = [];

    public IReadOnlyList<string> Infos => log.Messages(LogLevel.Info);

    public IReadOnlyList<string> Warnings => log.Messages(LogLevel.Warning);

    internal IReadOnlyList<string> Errors => log.Messages(LogLevel.Error);

    /// <summary>Starts the game at its menu.</summary>
    public static Player Launch(PlayerOptions? options = null) => Afresh(null, options);

    /// <summary>Starts one scene on its own, and runs its first frame.</summary>
    public static Player Open(string scene, PlayerOptions? options = null) => Afresh(scene, options);

    /// <summary>Quits in order and, some time later, launches again with the same data folder.</summary>
    public Player Restart(TimeSpan after = default)
    {
        Quit();
        calendar.Advance(after);
        Boot();
        return this;
    }

    public Player Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            RunFrame(1f / options.FrameRate);

        return this;
    }

    public Player Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Runs frames until the condition holds, and fails after that many simulated seconds.</summary>
    public Player WaitUntil(
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                throw new PlayException($"Waited {seconds} s in vain for: {description}");

            Step();
        }

        return this;
    }

    /// <summary>As <see cref="WaitUntil"/>, for what another thread brings about, which takes real time.</summary>
    public Player WaitForWorkers(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > WorkerPatience)
                throw new PlayException($"Waited in vain for: {description}");

            Thread.Sleep(4);
            Step();
        }

        return this;
    }

    /// <summary>Minimises the window for some seconds, in which no frame runs, and brings it back.</summary>
    public Player Minimise(float seconds = 1)
    {
        fingers.Clear();
        App.SetPaused(true);
        App.SetPaused(false);
        RunFrame(seconds);
        return this;
    }

    /// <summary>The first such component, on an object of that name if one is given; active objects come first.</summary>
    public T Find<T>(string? name = null) where T : class =>
        Scenes.All<T>().Concat(Scenes.All<T>(includeInactive: true))
            .FirstOrDefault(found => name is null || (found as Component)?.Owner.Name == name)
        ?? throw new PlayException($"There is no {typeof(T).Name}{(name is null ? "" : $" on \"{name}\"")}.");

    /// <summary>Every such component on an active object.</summary>
    public List<T> FindAll<T>() where T : class => Scenes.All<T>();

    /// <summary>The first object of that name, or whose path ends so ("Palette/Red"); active objects come first.</summary>
    public SceneObject Find(string name) =>
        Named(name).OrderBy(found => !found.IsActive).FirstOrDefault()
        ?? throw new PlayException($"There is no object \"{name}\".");

    /// <summary>Whether an object of that name is active.</summary>
    public bool Sees(string name) => Named(name).Any(found => found.IsActive);

    /// <summary>The errors logged so far, which thereby count as expected.</summary>
    public string[] TakeErrors() => log.TakeErrors();

    public void Dispose()
    {
        if (isDisposed)
            return;

        Leave();
        if (TakeErrors() is [_, ..] errors)
            throw new PlayException($"The game logged errors:\n{string.Join('\n', errors.Distinct().Take(ErrorsShown))}");
    }

    static Player Afresh(string? scene, PlayerOptions? options)
    {
        if (App.IsRunning)
            App.Current.Dispose();

        pristine ??= StaticState.OfGame();
        pristine.Restore();
        return new Player(scene, options ?? new PlayerOptions());
    }

    static IEnumerable<SceneObject> Named(string name)
    {
        return Scenes.Loaded.Append(Scenes.Lasting).SelectMany(scene => scene.Roots).SelectMany(WithDescendants)
            .Where(each => each.Name == name || (name.Contains('/') && $"/{each}".EndsWith($"/{name}")));

        static IEnumerable<SceneObject> WithDescendants(SceneObject top) =>
            top.Children.SelectMany(WithDescendants).Prepend(top);
    }

    /// <summary>Lays out the files that the options ask for, and gives the settings to go with them.</summary>
    Settings Furnish()
    {
        foreach (var (name, text) in options.Files)
            Data.WriteText(name, text);

        if (options.Preferences.Count > 0)
            Data.Write(Preferences.FileName, FlatJson.Format(options.Preferences));

        var values = FlatJson.Parse(FlatJson.Format(options.Settings));
        if (options.Remote.Count > 0)
        {
            Data.Write(RemoteFile, FlatJson.Format(options.Remote));
            values["remoteConfigSource"] = Data.PathOf(RemoteFile);
        }

        Data.Flush();
        return new Settings(values);
    }

    void Boot()
    {
        var composition = new Composition
        {
            Scenes = [.. GameCatalogue.AllScenes, .. options.ExtraScenes],
            Data = Data,
            Settings = settings,
            OpenUrl = OpenedUrls.Add,
        };
        var setup = composition.Compose(firstScene) with
        {
            Seed = options.Seed,
            Calendar = calendar,
            Draws = options.Draws,
        };

        Meter.BeginLoad(firstScene ?? setup.Scenes[0].Name);
        var app = new App(setup);
        App.Get<Audio>().ClipStarted += (clip, _) => Sounds.Add(clip);
        app.SceneRequested += Meter.BeginLoad;
        Step();
    }

    void Quit()
    {
        fingers.Clear();
        if (App.IsRunning)
            App.Dispose();

        pristine?.Restore();
    }

    void Leave()
    {
        isDisposed = true;
        Quit();
        darkroom?.Dispose();
        logFile.Dispose();
        log.Dispose();
        if (options.DataDir is null)
            Directory.Delete(Data.Root, recursive: true);
    }

    int FramesIn(float seconds) => (int)MathF.Round(seconds * options.FrameRate);
}
