using static Vorla.Art.Synth;

namespace Vorla;

/// <summary>Crockery giving way, and the machine that chews it.</summary>
public static class BreakSounds
{
    /// <summary>A knock and a sharp crack, a spray of shards, and the last of them landing.</summary>
    public static AudioClip[] Smashes => field ??= Variations(5, "smash", take =>
        (Drop(240, 110, 0.12f) * 0.6f
            + Noise(take.Around(0.2f)).Decay().HighPass(1400 * take.Pitch) * 0.9f
            + Strike(Timbre.Glass, 1500 * take.Pitch, 0.25f) * 0.5f
            + Shards(0.55f, (170, 25), take.Pitch).Fade(0, 0.5f) * 0.8f
            + Shards(0.7f, (40, 8), take.Pitch).Fade(0, 0.6f).At(take.Around(0.45f)) * 0.3f)
        .Room(0.16f, 0.35f), decibels: 1, semitones: 7);

    /// <summary>Something hard cracking up between steel teeth.</summary>
    public static AudioClip[] Crunches => field ??= Variations(4, "crunch", take =>
        (Drop(200, 90, 0.14f) * 0.7f
            + Click(2000 * take.Pitch, 0.05f)
            + Crackle(0.9f, (260, 90), 1300 * take.Pitch).Tremolo(take.Around(11), 0.8f).Fade(0, 0.4f) * 0.8f
            + Shards(0.9f, (50, 18), take.Pitch * 0.8f).Fade(0, 0.5f) * 0.45f).Drive(1.5f).Room(), semitones: 6);

    /// <summary>A fragment ground up between the rollers.</summary>
    public static AudioClip[] Grits => field ??= Variations(4, "grit", take =>
        Click(2400 * take.Pitch, take.Around(0.02f))
        + Crackle(take.Around(0.2f), (take.Around(300), 60), take.Around(1900)).Decay() * 0.8f
        + Shards(take.Around(0.3f), (take.Around(60), 20), take.Pitch) * take.Between(0.4f, 0.6f), decibels: -4);

    /// <summary>A low motor under the beat of its gears.</summary>
    public static AudioClip Motor => field ??=
        (Tone(60, 2.1f, Wave.Saw).LowPass(420)
            + Tone(180, 2.1f).Tremolo(5, 0.4f) * 0.3f
            + Noise(2.1f).BandPass(700, 2).Tremolo(10, 0.8f) * 0.35f).Loop("crusher motor", decibels: -11);

    static Sound Shards(float seconds, Sweep perSecond, float pitch) => Grains(seconds, perSecond, shard =>
        Strike(Timbre.Glass, shard.Between(1900, 5600) * pitch, shard.Between(0.04f, 0.16f)));
}
