/*
 * Lets a test raise the providers' events by hand and read back what the game sent to them. Both
 * Send overloads end in Events, so analytics and attribution events share one list in the order of
 * the calls, while user properties and app-open calls go to lists of their own. Start only accepts
 * its call: Started is raised when the test calls FinishStarting.
 */
namespace Vorla.Tests.Services;

/// <summary>Stands for the ad, analytics and attribution providers, and writes down each event as one line.</summary>
sealed class ScriptedProviders : IAdMediation, IAppOpenAds, IAnalytics, IAttribution
{
    public event Action? Started;
    public event Action<AppState>? AppStateChanged;
    /// <summary>
    /// Handlers are accepted and dropped, so this event never reaches a subscriber.
    /// </summary>
    public event Action<string, AdInfo> RectanglePaid { add { } remove { } }

    public ScriptedFormat Interstitials { get; } = new();
    public ScriptedFormat Rewarded { get; } = new();
    public ScriptedFormat Banner { get; } = new();
    /// <summary>
    /// Completed from the start by default; a test can pass a task that is still pending to hold
    /// the check open.
    /// </summary>
    public Task<Availability> Dependencies { get; init; } = Task.FromResult(Availability.Available);
    public string InstallId => "install-7";

    /// <summary>Like "name a=text b=1L c=2.5D", so that order and types show.</summary>
    public List<string> Events { get; } = [];

    public List<string> Properties { get; } = [];
    public List<string> AppOpenCalls { get; } = [];

    IFullScreenAds IAdMediation.Interstitials => Interstitials;
    IRewardedAds IAdMediation.Rewarded => Rewarded;
    IBannerAds IAdMediation.Banner => Banner;

    public void FinishStarting() => Started?.Invoke();

    public void Switch(AppState state) => AppStateChanged?.Invoke(state);

    public void Start(string key, string userId) { }

    public void ShowDebugger() { }

    public void Load(string unitId) => AppOpenCalls.Add("load");

    public void ShowIfHeld() => AppOpenCalls.Add("show");

    public Task<Availability> CheckDependencies() => Dependencies;

    public void Send(string name, params IReadOnlyList<(string Name, object? Value)> parameters) =>
        Events.Add(name + string.Concat(parameters.Select(p => $" {p.Name}={p.Value}{Suffix(p.Value)}")));

    public void SetUserProperty(string name, string value) => Properties.Add($"{name}={value}");

    public void Prepare(string developerKey, string packageId, IConversionReceiver receiver) { }

    public void Start() { }

    /// <summary>
    /// Recasts the pairs as tuples, which leads to the overload above, so both kinds of event are
    /// written alike.
    /// </summary>
    public void Send(string name, OrderedDictionary<string, string?> values) =>
        Send(name, [.. values.Select(pair => (pair.Key, pair.Value))]);

    public void Note(string topic, string text) { }

    /// <summary>
    /// An int 3 shows as "3?", so a value of an unexpected type stands out in a comparison.
    /// </summary>
    static string Suffix(object? value) => value switch { long => "L", double => "D", string or null => "", _ => "?" };
}
