namespace Vorla.Engine;

/// <summary>
/// The whole numbers that a stored level, count or choice can take, so that a spoilt or out-of-date value still names
/// one that the game can show and play. A level or count outside is brought to the nearer end; a choice of a skin, a
/// room or a picture that the game does not have reads as the first.
/// </summary>
public readonly record struct StoredRange
{
    /// <summary>The highest level that a game counts to: the next one still adds up without overflow.</summary>
    public const int HighestLevel = 999_999_999;

    StoredRange(int first, int last, bool keepsNearest) => (First, Last, KeepsNearest) = (first, last, keepsNearest);

    public int First { get; }

    public int Last { get; }

    /// <summary>Whether a number outside is brought to the nearer end, rather than read as the first.</summary>
    public bool KeepsNearest { get; }

    /// <summary>Levels or counts from the first one up.</summary>
    public static StoredRange From(int first) => new(first, HighestLevel, keepsNearest: true);

    /// <summary>One of so many things, by its index; index 0 alone when there are none.</summary>
    public static StoredRange Choice(int count) => new(0, Math.Max(0, count - 1), keepsNearest: false);

    /// <summary>The number if the range holds it; otherwise the nearer end, or the first for a choice.</summary>
    public int Bring(double number) =>
        number >= First && number <= Last ? (int)number : KeepsNearest ? (int)Math.Clamp(number, First, Last) : First;
}
