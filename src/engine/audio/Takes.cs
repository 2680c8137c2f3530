using System.Runtime.CompilerServices;

namespace Vorla.Engine;

/// <summary>Takes of one sound, handed out at random but never the same one twice running.</summary>
public static class Takes
{
    // Kept by the set itself, so that every toy that plays a shared set steers clear of the take heard last.
    static readonly ConditionalWeakTable<IReadOnlyList<AudioClip>, StrongBox<int>> lastOfSet = [];

    /// <summary>Any take but the one this set gave last; the only one if it has only one.</summary>
    public static AudioClip NextTake(this IReadOnlyList<AudioClip> takes)
    {
        ArgumentOutOfRangeException.ThrowIfZero(takes.Count);
        var last = lastOfSet.GetValue(takes, static _ => new StrongBox<int>(-1));
        last.Value = Chance.RangeBesides(takes.Count, last.Value);
        return takes[last.Value];
    }
}
