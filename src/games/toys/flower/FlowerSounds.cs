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

    public static AudioClip Bloom => field ??=
        Melody("G4 B4 D5 E5 G5 B5 D6", 0.065f, hertz => Pluck(hertz, 0.8f, 0.35f)).Room(0.2f, 0.5f).Clip("bloom", -2);
}
