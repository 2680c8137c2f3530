using static Vorla.Art.Synth;

namespace Game12;

public static class CubeCutSounds
{
    /// <summary>A sharp blade drawn through soft blocks: a hiss of steel with a bright ring at its end.</summary>
    public static AudioClip[] Slices => field ??= Variations(4, "knife slice", take =>
        (Noise(take.Around(0.16f)).BandPass(new Sweep(2600, 6200, 4200) * take.Pitch, 2.5f).Swell(0.25f) * 0.8f
            + Ring(3900 * take.Pitch, 0.14f).At(0.05f) * 0.16f
            + Noise(0.05f).Decay().BandPass(1300 * take.Pitch, 1.2f) * 0.35f).Room(0.08f, 0.2f),
        decibels: -4, semitones: 3);

    /// <summary>Small hard cubes raining onto a wooden ramp: a spatter of knocks that thins out.</summary>
    public static AudioClip[] Clatters => field ??= Variations(4, "cube clatter", take =>
        Grains(take.Around(0.45f), (60, 8), grain =>
            Strike(Timbre.Wood, grain.Between(900, 1700) * take.Pitch, grain.Around(0.05f)) * grain.Between(0.3f, 1))
        .Room(0.08f, 0.2f), decibels: -4, semitones: 2);

    /// <summary>The wall standing again: a quick rising run of little knocks.</summary>
    public static AudioClip[] Rebuilds => field ??= Variations(3, "wall rebuild", take =>
        Grains(0.5f, (20, 70), grain => Strike(Timbre.Plastic, grain.Between(1200, 2200) * take.Pitch, 0.04f) * 0.6f)
            .Fade(0.02f, 0.1f).Room(0.1f, 0.25f), decibels: -6);
}
