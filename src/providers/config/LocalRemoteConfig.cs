using System.Text;

namespace Vorla.Providers;

/// <summary>
/// Remote values from a JSON file or a web address, over the values shipped beside the program, over the built-in
/// ones. The last good fetch serves if a fetch fails. A value of the wrong kind costs only itself.
/// </summary>
sealed class LocalRemoteConfig(ServiceSettings settings, DataFolder data) : IRemoteConfig
{
    const string KeptFile = "last_remote_config.json";

    static readonly TimeSpan FilePatience = TimeSpan.FromSeconds(1);

    readonly Dictionary<string, object> defaults = [];
    Dictionary<string, object> shipped = [];
    Dictionary<string, object> active = [];
    Dictionary<string, object>? fetched;

    public Task SetDefaults(IReadOnlyList<(string Key, object Value)> values)
    {
        foreach (var (key, value) in values)
            defaults[key] = value is string or bool ? value : Convert.ToDouble(value);

        shipped = ReadShipped();
        active = data.Read(KeptFile, Parse) ?? [];
        return Task.CompletedTask;
    }

    /// <summary>A file is read before this returns, so that its values are in effect from the first frame.</summary>
    public async Task Fetch()
    {
        var json = WebText.IsWebAddress(settings.RemoteConfigSource, out var address)
            ? Encoding.UTF8.GetBytes(await WebText.Get(address, settings.RequestTimeout))
            : ReadFile(settings.RemoteConfigSource);

        fetched = Parse(json);
    }

    public Task Activate()
    {
        if (fetched is null)
            return Task.CompletedTask;

        if (!fetched.SequenceEqual(active))
            data.Write(KeptFile, FlatJson.Format(fetched));

        active = fetched;
        return Task.CompletedTask;
    }

    public string Text(string key) => Find(key)?.ToString() ?? "";

    public double Number(string key) => Find(key) as double? ?? 0;

    public bool Flag(string key) => Find(key) is true;

    object? Find(string key) =>
        active.GetValueOrDefault(key) ?? shipped.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);

    Dictionary<string, object> ReadShipped()
    {
        try
        {
            return Parse(ReadFile(ServiceSettings.ShippedRemoteConfig));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or FormatException)
        {
            Log.Warning("The shipped remote values cannot be read, so the built-in ones apply: " + fault.Message);
            return [];
        }
    }

    /// <summary>The values, less those of another kind than the key's built-in or shipped value.</summary>
    Dictionary<string, object> Parse(byte[] json)
    {
        var values = FlatJson.ParseKeepingOthers(json);
        foreach (var (key, value) in values)
        {
            if (value is FlatJson.Other)
            {
                Unusable(key, "is not a text, a number, true or false");
                values.Remove(key);
                continue;
            }

            var expected = defaults.GetValueOrDefault(key) ?? shipped.GetValueOrDefault(key);
            if (expected is null || expected.GetType() == value.GetType())
                continue;

            Unusable(key, "has the wrong type");
            values.Remove(key);
        }

        return values;
    }

    static void Unusable(string key, string fault) =>
        Log.Warning($"The remote value of \"{key}\" {fault}, so its default applies.");

    /// <summary>
    /// A pipe that nobody writes, named in place of a file, would otherwise stop the first frame for ever. The read has
    /// a thread of its own: at launch every worker may be busy, and a plain file queued behind them would miss its time.
    /// </summary>
    static byte[] ReadFile(string path)
    {
        try
        {
            var reading = Task.Factory.StartNew(
                () => SmallFile.Read(path, WebText.MaxBytes),
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default);
            return reading.WaitAsync(FilePatience).GetAwaiter().GetResult();
        }
        catch (TimeoutException)
        {
            throw new IOException($"it gave nothing to read within {FilePatience.TotalSeconds} s");
        }
    }
}
