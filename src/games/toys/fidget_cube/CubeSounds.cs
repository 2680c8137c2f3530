using static Vorla.Art.Synth;

namespace Vorla.FidgetCube;

public static class CubeSounds
{
    /// <summary>How many takes each button has of its click and of its clack.</summary>
    public const int TakesPerButton = 3;

    const int Buttons = 6;

    /// <summary>
    /// A metal dome snapping through. Every button has its own pitch, and <see cref="TakesPerButton"/> takes of it
    /// that lie next to each other here.
    /// </summary>
    public static AudioClip[] Clicks => field ??= Variations(Buttons * TakesPerButton, "cube click", take =>
        (Strike(Timbre.Plastic, 1900 * take.Pitch, take.Around(0.04f)) + Click(take.Around(4200)) * 0.5f
            + Ring(520 * take.Pitch, take.Around(0.05f)) * 0.55f).Room(0.05f, 0.1f), semitones: 10);

    public static AudioClip[] Clacks => field ??= Variations(Buttons * TakesPerButton, "cube clack", take =>
        Strike(Timbre.Plastic, 2600 * take.Pitch, take.Around(0.03f))
            + Ring(800 * take.Pitch, take.Around(0.05f)) * 0.6f,
        -1, semitones: 10);

    /// <summary>The takes of one button's click or clack.</summary>
    public static AudioClip[] OfButton(AudioClip[] takes, int button) =>
        takes[(button * TakesPerButton)..((button + 1) * TakesPerButton)];

    /// <summary>The rocker leaving one stop and landing on the other.</summary>
    public static AudioClip[] Switches => field ??= Variations(4, "cube switch", take =>
        (Strike(Timbre.Plastic, 2100 * take.Pitch, 0.025f) * take.Between(0.45f, 0.7f)
            + (Strike(Timbre.Plastic, 1050 * take.Pitch, take.Around(0.06f)) + Drop(420, 230, 0.07f) * 0.7f)
                .At(take.Around(0.03f, 0.25f)))
        .Room(0.06f, 0.12f), semitones: 3);

    /// <summary>The dial's pawl riding over three teeth, each a little unlike the last.</summary>
    public static AudioClip[] Ratchets => field ??= Variations(4, "cube dial", take =>
        Mix(Enumerable.Range(0, 3).Select(tooth =>
            Tooth(take.Around(3000, 0.06f) * take.Pitch).At(tooth * take.Around(0.055f, 0.12f))
                * (tooth == 0 ? 1 : take.Between(0.65f, 0.9f)))), -3, semitones: 3);

    public static AudioClip[] Cogs => field ??= Variations(4, "cube gear", take =>
        Tooth(1500 * take.Pitch) + Tooth(take.Around(1320, 0.05f) * take.Pitch).At(take.Around(0.045f)) * 0.75f,
        -3, semitones: 3);

    /// <summary>The pad's rubber boot taking the weight of a thumb.</summary>
    public static AudioClip[] Leans => field ??= Variations(4, "cube pad", take =>
        (Drop(480 * take.Pitch, 260 * take.Pitch, take.Around(0.08f))
            + Click(take.Around(1500)) * 0.4f
            + Crackle(take.Around(0.22f), (160, 40), take.Around(1100)).Decay() * take.Around(0.3f))
        .LowPass(3200), -2, semitones: 3);

    static Sound Tooth(float hertz) => Strike(Timbre.Plastic, hertz, 0.03f) + Ring(hertz / 3.3f, 0.045f) * 0.35f;
}
