using System.Text;

namespace Vorla.Providers;

/// <summary>Remote values from a JSON file or a web address. The last good ones serve if a fetch fails.</summary>
sealed class LocalRemoteConfig(ServiceSettings settings, DataFolder data) : IRemoteConfig
{
    const string KeptFile = "last_remote_config.json";

    readonly Dictionary<string, object> defaults = [];
    Dictionary<string, object> active = [];
    Dictionary<string, object>? fetched;

    public Task SetDefaults(IReadOnlyList<(string Key, object Value)> values)
    {
        foreach (var (key, value) in values)
            defaults[key] = value is string or bool ? value : Convert.ToDouble(value);

        active = data.Read(KeptFile, json => WellTyped(FlatJson.Parse(json))) ?? [];
        return Task.CompletedTask;
    }

    /// <summary>A file is read before this returns, so that its values are in effect from the first frame.</summary>
    public async Task Fetch()
    {
        var json = WebText.IsWebAddress(settings.RemoteConfigSource, out var address)
            ? Encoding.UTF8.GetBytes(await WebText.Get(address, settings.RequestTimeout))
            : ReadFile(settings.RemoteConfigSource);

        fetched = FlatJson.Parse(json);
    }

    public Task Activate()
    {
        if (fetched is null)
            return Task.CompletedTask;

        var values = WellTyped(fetched);
        if (!values.SequenceEqual(active))
            data.Write(KeptFile, FlatJson.Format(values));

        active = values;
        return Task.CompletedTask;
    }

    public string Text(string key) => Find(key)?.ToString() ?? "";

    public double Number(string key) => Find(key) as double? ?? 0;

    public bool Flag(string key) => Find(key) is true;

    object? Find(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);

    Dictionary<string, object> WellTyped(Dictionary<string, object> values)
    {
        foreach (var (key, value) in values)
        {
            if (!defaults.TryGetValue(key, out var expected) || expected.GetType() == value.GetType())
                continue;

            Log.Warning($"The remote value of \"{key}\" has the wrong type, so its default applies.");
            values.Remove(key);
        }

        return values;
    }

    static byte[] ReadFile(string path)
    {
        using var file = File.OpenRead(path);
        if (file.Length > WebText.MaxBytes)
            throw new IOException($"the file is larger than {WebText.MaxBytes} bytes");

        var json = new byte[file.Length];
        file.ReadExactly(json);
        return json;
    }
}
