namespace Vorla.Providers;

/// <summary>Attribution with no campaign behind it: an id made once per installation, and events in a file.</summary>
sealed class LocalAttribution(EventFile events) : IAttribution
{
    const string IdKey = "attribution_id";

    public string InstallId { get; private set; } = "";

    public void Prepare(string developerKey, string packageId, IConversionReceiver receiver) { }

    public void Start()
    {
        if (string.IsNullOrWhiteSpace(Preferences.GetText(IdKey)))
            Preferences.SetText(IdKey, Guid.NewGuid().ToString());

        InstallId = Preferences.GetText(IdKey);
    }

    public void Send(string name, OrderedDictionary<string, string?> values) =>
        events.Append("attribution", name, values.Select(pair => (pair.Key, (object?)pair.Value)));

    public void Note(string topic, string text) => Log.Info($"{topic}: {text}");
}
