using static Vorla.Art.Synth;

namespace Vorla;

public static class FlowerSounds
{
    /// <summary>A stalk snapping, on notes that climb a scale which sounds well in any order.</summary>
    public static AudioClip[] Plucks => field ??= Variations(10, "petal pluck", take =>
        (Click(take.Around(2600)) * 0.4f
            + Drop(380, 820, 0.05f) * 0.5f
            + Strike(Timbre.Bar, Note.Pentatonic("G4", take.Index), 0.45f).At(0.008f) * 0.6f
            + Pluck(Note.Pentatonic("G4", take.Index), 0.5f, 0.3f).At(0.008f) * 0.4f).Room(0.14f, 0.3f), decibels: -1);

    /// <summary>A harp run up the flower's scale, climbing a different way each time.</summary>
    public static AudioClip[] Blooms => field ??= Variations(3, "bloom", take =>
    {
        string[] runs = ["G4 B4 D5 E5 G5 B5 D6", "G4 A4 B4 D5 E5 G5 A5 B5", "D4 G4 B4 D5 G5 B5 E6"];
        var brightness = take.Between(0.3f, 0.4f);
        return Melody(runs[take.Index], take.Around(0.065f, 0.08f), hertz => Pluck(hertz, 0.8f, brightness))
            .Room(0.2f, 0.5f);
    }, -2, semitones: 0);
}
