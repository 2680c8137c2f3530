using static Vorla.Art.Synth;

namespace Vorla.FidgetCube;

public static class CubeSounds
{
    /// <summary>A metal dome snapping through; every button has its own.</summary>
    public static AudioClip[] Clicks => field ??= Variations(6, "cube click", take =>
        (Strike(Timbre.Plastic, 1900 * take.Pitch, 0.04f) + Click(4200) * 0.5f + Ring(520 * take.Pitch, 0.05f) * 0.55f)
            .Room(0.05f, 0.1f), semitones: 9);

    public static AudioClip[] Clacks => field ??= Variations(6, "cube clack", take =>
        Strike(Timbre.Plastic, 2600 * take.Pitch, 0.03f) + Ring(800 * take.Pitch, 0.05f) * 0.6f, -1, semitones: 9);

    /// <summary>The rocker leaving one stop and landing on the other.</summary>
    public static AudioClip Switch => field ??=
        (Strike(Timbre.Plastic, 2100, 0.025f) * 0.6f
            + (Strike(Timbre.Plastic, 1050, 0.06f) + Drop(420, 230, 0.07f) * 0.7f).At(0.03f))
        .Room(0.06f, 0.12f).Clip("cube switch");

    public static AudioClip Ratchet => field ??=
        (Tooth(3000) + Tooth(2750).At(0.055f) * 0.7f + Tooth(3150).At(0.11f) * 0.85f).Clip("cube dial", -3);

    public static AudioClip Cogs => field ??= (Tooth(1500) + Tooth(1320).At(0.045f) * 0.75f).Clip("cube gear", -5);

    /// <summary>The pad's rubber boot taking the weight of a thumb.</summary>
    public static AudioClip Lean => field ??=
        (Drop(480, 260, 0.08f) + Click(1500) * 0.4f + Crackle(0.22f, (160, 40), 1100).Decay() * 0.3f)
        .LowPass(3200).Clip("cube pad", -2);

    static Sound Tooth(float hertz) => Strike(Timbre.Plastic, hertz, 0.03f) + Ring(hertz / 3.3f, 0.045f) * 0.35f;
}
