using static Vorla.Art.Synth;

namespace Vorla;

public static class LightSwitchSounds
{
    /// <summary>A bright snap, and the faint ring of the filament.</summary>
    public static AudioClip[] On => field ??= Variations(4, "switch on", take =>
        (Snap(1500 * take.Pitch, take) + Strike(Timbre.Glass, 3900, 0.2f).At(0.03f) * 0.05f).Room(0.1f, 0.2f),
        semitones: 2);

    public static AudioClip[] Off => field ??= Variations(4, "switch off", take =>
        Snap(980 * take.Pitch, take).LowPass(5200).Room(0.1f, 0.2f), semitones: 2);

    /// <summary>The spring going over its centre, then the rocker landing and the wall box answering.</summary>
    static Sound Snap(float hertz, Take take)
    {
        var landing = Strike(Timbre.Plastic, hertz, 0.06f)
            + Strike(Timbre.Wood, hertz / 3.4f, 0.09f) * 0.7f
            + Drop(240, 130, 0.07f) * 0.4f;
        return (Strike(Timbre.Metal, hertz * 2.1f, 0.02f) * 0.35f + landing.At(take.Between(0.008f, 0.014f))).Drive(1.8f);
    }
}
