using static Vorla.Art.Synth;

namespace Vorla.FindTheDifferences;

public static class FindDifferencesSounds
{
    /// <summary>Two bright bell notes a fifth apart, as a pair is found.</summary>
    public static AudioClip[] Finds => field ??= Variations(4, "difference found", take =>
    {
        string[] pairs = ["E5 B5", "G5 D6", "A5 E6", "C6 G6"];
        return Melody(pairs[take.Index], 0.08f, hertz => Strike(Timbre.Bell, hertz, 0.5f) + Ring(hertz * 2, 0.15f) * 0.2f)
            .Room(0.08f, 0.25f);
    }, decibels: -2, semitones: 0);
}
