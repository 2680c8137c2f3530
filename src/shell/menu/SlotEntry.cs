namespace Vorla;

/// <summary>One entry of a slot order: which game stands in which slot, counted from 1.</summary>
readonly record struct SlotEntry(int Slot, string SceneName, bool IsNew)
{
    /// <summary>Null for a text with too few fields or no slot number.</summary>
    public static SlotEntry? Parse(string text) =>
        text.Split(',', '\t') is [var number, var sceneName, var flag, ..] && int.TryParse(number, out var slot)
            ? new SlotEntry(slot, sceneName, bool.TryParse(flag, out var isNew) && isNew)
            : null;
}
