using static Vorla.Art.Synth;

namespace Vorla;

public static class GrassCutterSounds
{
    /// <summary>A pull on the starter cord, and a little motor that catches and purrs down.</summary>
    public static AudioClip[] Starts => field ??= Variations(3, "mower start", take =>
        (Noise(0.18f).BandPass(new Sweep(500, 1000, 1600), 2).Swell(0.7f) * 0.45f
            + Tone(new Sweep(38 * take.Pitch, 62 * take.Pitch, 48 * take.Pitch), 0.7f, Wave.Saw).LowPass(700)
                .Tremolo((26, 34), 0.8f).Fade(0.04f, 0.45f).At(0.16f) * 0.5f
            + Strike(Timbre.Metal, 1400 * take.Pitch, 0.05f).At(0.16f) * 0.2f).Room(0.08f, 0.15f), decibels: -6);

    /// <summary>Blades shearing through a tuft: a crisp hiss over a soft thump of the deck.</summary>
    public static AudioClip[] Cuts => field ??= Variations(4, "grass cut", take =>
        (Noise(take.Around(0.13f)).HighPass(2200 * take.Pitch).BandPass(new Sweep(3800, 5000, 6200) * take.Pitch, 1.2f)
                .Tremolo((70, 40), 0.6f).Decay()
            + Noise(0.06f).LowPass(500).Decay() * 0.5f
            + Click(5200 * take.Pitch, 0.008f).Repeat(3, take.Around(0.025f), 0.6f) * 0.5f).Room(0.05f, 0.1f),
        decibels: -7);

    /// <summary>The little motor as it mows: a buzzing two-stroke with the blade's whirr over it.</summary>
    public static AudioClip Motor => field ??=
        (Tone(72, 1.8f, Wave.Saw).LowPass(520).Tremolo(36, 0.5f)
            + Tone(144, 1.8f, Wave.Square).LowPass(900) * 0.18f
            + Noise(1.8f).BandPass(2600, 1.4f).Tremolo(18, 0.4f) * 0.22f).Loop("mower motor", decibels: -14);
}
