/*
 * Runs the service components on a temporary folder, so that a test can launch again and see what
 * was kept. Settings, Date, Script and WithRemote take effect at the next Launch, which ends the
 * running app, starts a new one whose setup calls Install, and steps some frames. Ads, Hub and
 * Remote search the current scenes and so need a launched app.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.DependencyInjection;
using Vorla.Providers;

namespace Vorla.Tests.Services;

/// <summary>The services in a bare app, on a data folder that lasts from one launch to the next.</summary>
sealed class ServicesApp : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vorla-services-").FullName;
    TestApp? app;

    public ServicesApp()
    {
        Data = new DataFolder(folder);
        Log.Written += Record;
    }

    public DataFolder Data { get; }
    public Dictionary<string, object> Settings { get; } = [];
    /// <summary>
    /// Filled from the log event, which other threads may raise, hence the concurrent queue; it
    /// keeps its lines across launches.
    /// </summary>
    public ConcurrentQueue<string> Logged { get; } = [];
    public List<Uri> OpenedUrls { get; } = [];
    public DateTime Date { get; set; } = new(2030, 3, 14, 9, 0, 0);

    /// <summary>In place of the local ads, analytics and attribution; made anew for each launch.</summary>
    public Func<ScriptedProviders>? Script { get; init; } = () => new();

    public TestApp App => app!;
    /// <summary>
    /// Set by Install when there is a Script; without one it stays null and the local providers
    /// remain in use.
    /// </summary>
    public ScriptedProviders Providers { get; private set; } = null!;
    public AppLovinAds Ads => Scenes.Find<AppLovinAds>()!;
    public TrackingManager Hub => Scenes.Find<TrackingManager>()!;
    public FirebaseManager Remote => Scenes.Find<FirebaseManager>()!;

    public ServicesApp WithRemote(string json)
    {
        var path = Path.Join(folder, "source.json");
        File.WriteAllText(path, json);
        Settings["remoteConfigSource"] = path;
        return this;
    }

    public ServicesApp Launch(int frames = 5)
    {
        Quit();
        var calendar = new FixedCalendar(Date);
        app = new TestApp(adjust: setup => setup with { Data = Data, Calendar = calendar, Install = Install });
        app.Step(frames);
        return this;
    }

    /// <summary>Runs frames, with the clock standing still, while work on other threads goes on.</summary>
    public void RunUntil(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() => App.Step(seconds: 0) is not null && condition(), TimeSpan.FromSeconds(30)));

    /// <summary>
    /// Single throws unless exactly one pressable control has this name.
    /// </summary>
    public void Press(string name) =>
        App.Tap(UiEvents.Pressables().Single(control => control.Target.Name == name).Position);

    public bool HasLogged(string text) => Logged.Any(line => line.Contains(text));

    public void Quit()
    {
        // The field is cleared before the app is disposed, so a second Quit, or one before the
        // first launch, does nothing.
        var running = app;
        app = null;
        running?.Dispose();
    }

    public void Dispose()
    {
        // Log outlives this object, so the handler has to go. The folder is deleted last, when the
        // app that uses it has ended.
        Log.Written -= Record;
        Quit();
        Directory.Delete(folder, recursive: true);
    }

    void Record(LogLevel level, string message) => Logged.Enqueue(message);

    void Install(Vorla.Engine.App starting)
    {
        var icon = () => new Sprite(Texture.White);
        PromotedGame[] games = [new("test", "Test", icon), new("pop", "Pop", icon), new("fish", "Fish", icon)];
        // One instance serves both as the registered service and as the component in the scene.
        var hub = new TrackingManager();
        var services = new ServiceCollection()
            .AddLocalProviders(new Settings(Settings), Data, games, OpenedUrls.Add)
            .AddSingleton<GoogleMobileAdsScript>()
            .AddSingleton(hub);

        // The container resolves the last registration of a type, so these must come after the
        // local providers to take their place.
        if (Script is not null)
        {
            Providers = Script();
            services.AddSingleton<IAdMediation>(Providers).AddSingleton<IAppOpenAds>(Providers);
            services.AddSingleton<IAnalytics>(Providers).AddSingleton<IAttribution>(Providers);
        }

        starting.Services = services.BuildServiceProvider();
        Component[] components = [new FirebaseManager(), new AppsFlyerManager(), new AppLovinAds(), hub, new UiEvents()];
        SceneObject.Assemble(() =>
        {
            foreach (var service in components)
                new SceneObject(service.GetType().Name).Add(service);
        });
    }

    sealed class FixedCalendar(DateTime now) : TimeProvider
    {
        /// <summary>
        /// With UTC as the local zone, Date is also the local time that the game sees, on any
        /// machine. It stands still until a later launch takes a new Date.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(now, TimeSpan.Zero);
    }
}
