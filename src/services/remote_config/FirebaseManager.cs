using System.Runtime.InteropServices;

namespace Vorla;

/// <summary>Starts analytics and the remote configuration, and answers with the remote values.</summary>
public sealed class FirebaseManager : GlobalReference<FirebaseManager>
{
    [Inject] TrackingManager tracking = null!;
    [Inject] GoogleMobileAdsScript googleMobileAds = null!;
    [Inject] IAnalytics analytics = null!;
    [Inject] IRemoteConfig config = null!;
    [Inject] ServiceSettings settings = null!;

    /// <summary>Whether the provider can be asked. It stays false for the run if its dependencies are missing.</summary>
    public bool isInitialized { get; private set; }

    /// <summary>Whether this launch's fetch is over, well or badly, so that the values will change no more.</summary>
    public bool configFetched { get; private set; }

    public bool IsReady { get; private set; }

    AnalyticsSender Sender => field ??= new AnalyticsSender(analytics);

    /// <summary>Whether a field is kept. Fields are texts: one of another type, from a damaged file, is none.</summary>
    static bool IsAppsflyerMarkedUser =>
        ConversionData.Fields.Any(known => Preferences.GetText(known.Preference) != "");

    /// <summary>The seconds between interstitials for a key: a scene's name followed by "_interval".</summary>
    public float GetAdInterval(string name) =>
        isInitialized ? (float)config.Number(name) : RemoteKeys.DefaultIntervalSeconds;

    public string GetSlotOrder()
    {
        var order = isInitialized ? config.Text(RemoteKeys.SlotOrder) : "";
        Log.Info(isInitialized ? order : "Not init");
        return order;
    }

    public bool CanForceUpdate() => isInitialized && config.Flag(RemoteKeys.ForceUpdate);

    /// <summary>In seconds.</summary>
    public double GetBannerRefreshTime() => config.Number(RemoteKeys.BannerInterval);

    /// <summary>The launch of the day from which app-open ads show.</summary>
    public int GetAppOpenFromSession() => (int)config.Number(RemoteKeys.AppOpenFromSession);

    internal void SendAdRevenue(AdInfo adInfo) => Sender.SendAdRevenue(adInfo);

    protected override void OnStarted()
    {
        if (isInitialized)
            return;

        Run(StartProvider());
        Run(UpdateConversionData());
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused && IsReady)
            Sender.SendSessionResult((long)Clock.RealNow);
    }

    protected override void OnAppQuit() => Sender.SendSessionResult((double)Clock.RealNow);

    IEnumerator<Wait> StartProvider()
    {
        var check = analytics.CheckDependencies();
        while (!check.IsCompleted)
            yield return Wait.Frame;

        var status = check.IsCompletedSuccessfully ? check.Result : Availability.Unavailable;
        if (status != Availability.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            yield break;
        }

        InitializeFirebase();
        IsReady = true;
    }

    void InitializeFirebase()
    {
        isInitialized = true;
        Sender.ListenTo(tracking);
        Run(FetchConfig());
    }

    IEnumerator<Wait> FetchConfig()
    {
        Func<Task>[] steps = [() => config.SetDefaults(RemoteKeys.Defaults()), config.Fetch, config.Activate];
        foreach (var start in steps)
        {
            var step = start();
            while (!step.IsCompleted)
                yield return Wait.Frame;

            if (step.IsCanceled)
                yield break;

            if (step.IsFaulted)
                Log.Warning("The remote configuration was not updated: " + step.Exception.InnerException?.Message);
        }

        RemoteConfigDone();
    }

    void RemoteConfigDone()
    {
        Log.Info("Test= " + config.Text(RemoteKeys.TestValue));
        configFetched = true;
        googleMobileAds.InitAppOpen();
    }

    IEnumerator<Wait> UpdateConversionData()
    {
        while (!isInitialized || string.IsNullOrWhiteSpace(tracking.appsflyerId))
            yield return Wait.Frame;

        // A desktop has no model name, and the machine's own name could identify its owner.
        var deviceModel = RuntimeInformation.RuntimeIdentifier;
        analytics.SetUserProperty("device_model", deviceModel);
        Log.Info("Device Model: " + deviceModel);

        if (IsAppsflyerMarkedUser)
        {
            SetConversionDataProperties();
            yield break;
        }

        if (ConversionData.Request(settings, tracking.appsflyerId) is not { } reply)
            yield break;

        while (!reply.IsCompleted)
            yield return Wait.Frame;

        if (reply.IsFaulted)
            Log.Warning("No conversion data: " + reply.Exception.InnerException?.Message);
        else if (ConversionData.Store(reply.Result))
            SetConversionDataProperties();
        else
            Log.Info("No conversion data: the server has none yet");
    }

    void SetConversionDataProperties()
    {
        foreach (var (_, preference, property) in ConversionData.Fields)
        {
            if (Preferences.GetText(preference) is not "" and var value)
                analytics.SetUserProperty(property, value);
        }

        analytics.SetUserProperty("target_user", "non-organic");
        analytics.SetUserProperty("appsflyer_id", tracking.appsflyerId);
    }
}
