using static Vorla.Art.Synth;

namespace Vorla.MatchTwo;

public static class MatchTwoSounds
{
    /// <summary>A half lifted off the table: a soft plastic tock with a little rising lilt.</summary>
    public static AudioClip[] Picks => field ??= Variations(4, "half pick", take =>
        (Strike(Timbre.Plastic, 1250 * take.Pitch, 0.06f) * 0.7f
            + Tone(new Sweep(520, 880, 880) * take.Pitch, 0.12f).Decay() * 0.35f).Room(0.06f, 0.14f),
        decibels: -3, semitones: 4);

    /// <summary>A joined shape bursting: a round pop under a spray of hard little pieces.</summary>
    public static AudioClip[] Bursts => field ??= Variations(3, "shape burst", take =>
        (Drop(900 * take.Pitch, 180 * take.Pitch, take.Around(0.14f))
            + Noise(0.08f).Decay().BandPass(2400 * take.Pitch, 1) * 0.6f
            + Grains(0.45f, (90, 10), grain => Strike(Timbre.Plastic, grain.Between(1800, 3600), 0.03f)).At(0.02f) * 0.5f
            + Sounds.Twinkle(0.6f).At(0.05f) * 0.15f).Drive(1.4f).Room(0.12f, 0.3f), decibels: -1);

    /// <summary>Two halves that do not belong together: a dull double bonk.</summary>
    public static AudioClip[] Mismatches => field ??= Variations(3, "wrong pair", take =>
        (Strike(Timbre.Drum, 230 * take.Pitch, 0.16f) + Strike(Timbre.Drum, 180 * take.Pitch, 0.2f).At(0.13f)
            + Drop(320, 160, 0.25f) * 0.4f).LowPass(2000).Room(0.08f, 0.2f), decibels: -2);
}
