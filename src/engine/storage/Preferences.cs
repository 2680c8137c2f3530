using System.Text.Json;

namespace Vorla.Engine;

/// <summary>
/// Small values kept between launches. A change reaches the disk within a second, and on pause and quit.
/// A value of another type than the one asked for reads as absent.
/// </summary>
public static class Preferences
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "preferences.json";

    static Storage Storage => App.Get<Storage>();

    /// <summary>Whether anything is stored under the key.</summary>
    public static bool Has(string key) => Storage.Find(key) is not null;

    /// <summary>The whole number under the key, or the fallback.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        Storage.Find(key) is double number && number == (int)number ? (int)number : fallback;

    /// <summary>
    /// The whole number under the key, brought within the range as <see cref="StoredRange.Bring"/> says. Without one,
    /// the fallback, or the range's first number.
    /// </summary>
    public static int GetInt(string key, StoredRange range, int? fallback = null) => range.Bring(
        Storage.Find(key) is double number && number == Math.Floor(number) ? number : fallback ?? range.First);

    /// <summary>The number under the key, or the fallback.</summary>
    public static float GetFloat(string key, float fallback = 0) =>
        Storage.Find(key) is double number ? (float)number : fallback;

    /// <summary>The text under the key, or the fallback.</summary>
    public static string GetText(string key, string fallback = "") => Storage.Find(key) as string ?? fallback;

    /// <summary>
    /// The whole numbers kept as a JSON list under the key, in their order. An entry of another kind is left out, with
    /// a warning, and a text that is not a JSON list reads as an empty one.
    /// </summary>
    public static List<int> GetIntList(string key)
    {
        if (!Has(key))
            return [];

        try
        {
            using var list = StoredJson.Parse(GetText(key));
            if (list.RootElement.ValueKind != JsonValueKind.Array)
                throw new JsonException();

            var entries = list.RootElement.EnumerateArray().ToList();
            var numbers = entries.Where(IsWholeNumber).Select(entry => entry.GetInt32()).ToList();
            if (numbers.Count < entries.Count)
                Log.Warning($"The preference \"{key}\" holds entries that are not whole numbers; they are left out.");

            return numbers;
        }
        catch (JsonException)
        {
            Log.Warning($"The preference \"{key}\" is not a list of whole numbers, and reads as an empty one.");
            return [];
        }
    }

    /// <summary>Stores a whole number.</summary>
    public static void SetInt(string key, int value) => SetNumber(key, value);

    /// <summary>Stores a number, which must be finite.</summary>
    public static void SetFloat(string key, float value) => SetNumber(key, value);

    /// <summary>Stores a text.</summary>
    public static void SetText(string key, string value)
    {
        if (Storage.Find(key) as string != value)
            Storage.Put(key, value);
    }

    /// <summary>Stores whole numbers as a JSON list, in their order.</summary>
    public static void SetIntList(string key, IEnumerable<int> values) => SetText(key, JsonSerializer.Serialize(values));

    /// <summary>Forgets the key.</summary>
    public static void Delete(string key) => Storage.Remove(key);

    /// <summary>Starts writing now, without waiting for the disk.</summary>
    public static void Save() => Storage.Save();

    static bool IsWholeNumber(JsonElement entry) => entry.ValueKind == JsonValueKind.Number && entry.TryGetInt32(out _);

    static void SetNumber(string key, double value)
    {
        if (!double.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), $"The preference \"{key}\" must be finite.");

        if (Storage.Find(key) as double? != value)
            Storage.Put(key, value);
    }
}
