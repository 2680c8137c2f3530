using static Vorla.Art.Synth;

namespace Vorla.BubbleBall;

public static class BallSounds
{
    /// <summary>A thumb sinking into gel.</summary>
    public static AudioClip[] Squishes => field ??= Variations(4, "ball squish", take =>
        (Drop(380 * take.Pitch, 150 * take.Pitch, take.Around(0.11f))
            + Crackle(take.Around(0.2f), (take.Around(420), 90), take.Around(1300, 0.2f)).Decay() * take.Around(0.4f))
        .LowPass(take.Around(3000)), -3, semitones: 4);

    /// <summary>One round bloop, and the smaller ones of the bubbles that fill after it.</summary>
    public static AudioClip[] Bloops => field ??= Variations(6, "ball bloop", take =>
        (Drop(270 * take.Pitch, 640 * take.Pitch, 0.13f)
            + Grains(0.36f, (50, 14), small => Drop(small.Between(400, 650), small.Between(900, 1500), 0.05f)) * 0.3f)
        .Room(0.08f, 0.16f), decibels: -1, semitones: 7);
}
