namespace Vorla.Engine;

/// <summary>The settings file: one flat JSON object in which every key is optional.</summary>
public sealed class Settings(IReadOnlyDictionary<string, object> values)
{
    /// <summary>What a launch without a settings file runs with.</summary>
    public static Settings Empty { get; } = new(new Dictionary<string, object>());

    /// <summary>The largest settings file that loads.</summary>
    public const int MaxBytes = 1 << 20;

    /// <summary>Throws <see cref="FormatException"/> for a damaged file, or what the file system throws.</summary>
    public static Settings Load(string path) => new(FlatJson.Parse(SmallFile.Read(path, MaxBytes)));

    /// <summary>The text under the key, or the fallback when it is absent or not a text.</summary>
    public string Text(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>The number under the key, or the fallback when it is absent or not a number.</summary>
    public double Number(string key, double fallback = 0) => values.GetValueOrDefault(key) as double? ?? fallback;
}
