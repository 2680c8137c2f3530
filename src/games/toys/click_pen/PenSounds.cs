using static Vorla.Art.Synth;

namespace Vorla;

public static class PenSounds
{
    /// <summary>The cam riding over its tooth, then dropping firmly into the catch.</summary>
    public static AudioClip[] Out => field ??= Variations(4, "pen out", take =>
        (Tick(2900 * take.Pitch) * 0.6f
            + (Tick(1750 * take.Pitch) + Ring(560 * take.Pitch, 0.05f) * 0.6f).At(take.Around(0.055f, 0.1f)))
        .Drive(1.8f).Room(0.07f, 0.14f), semitones: 2);

    /// <summary>The catch letting go, and the spring throwing the refill back with a shiver.</summary>
    public static AudioClip[] In => field ??= Variations(4, "pen in", take =>
        (Tick(1500 * take.Pitch) * 0.55f
            + (Tick(3300 * take.Pitch) + Strike(Timbre.Metal, 2400 * take.Pitch, 0.2f).Tremolo(55) * 0.25f)
                .At(take.Around(0.08f, 0.1f)))
        .Drive(1.8f).Room(0.07f, 0.14f), semitones: 2);

    static Sound Tick(float hertz) => Strike(Timbre.Plastic, hertz, 0.035f);
}
