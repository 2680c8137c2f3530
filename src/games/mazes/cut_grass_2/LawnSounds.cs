using static Vorla.Art.Synth;

namespace Vorla.CutGrass2;

public static class LawnSounds
{
    /// <summary>A little two-stroke engine ticking over, with the whirr of the blade under it.</summary>
    public static AudioClip Engine => field ??=
        (Tone(58, 2, Wave.Saw).LowPass(420).Tremolo(29, 0.55f)
            + Noise(2).BandPass(180, 2).Tremolo(29, 0.7f) * 0.7f
            + Noise(2).BandPass(1400, 3).Tremolo(3, 0.3f) * 0.18f)
            .Loop("lawn mower engine", decibels: -10);

    /// <summary>Blades of grass shorn by the spinning knife: a swish with a crunch in it.</summary>
    public static AudioClip[] Cuts => field ??= Variations(4, "grass cut", take =>
        (Noise(take.Around(0.2f)).BandPass(new Sweep(2600, 4200, 3000) * take.Pitch, 1.4f).Swell(0.2f)
            + Crackle(0.18f, (380, 120), 3600 * take.Pitch) * 0.35f).Room(0.03f, 0.08f), decibels: -6);

    /// <summary>The engine coughing and winding down.</summary>
    public static AudioClip EngineStop => field ??=
        (Tone((70, 52, 30), 1.1f, Wave.Saw).LowPass((500, 200)).Tremolo((29, 16, 6), 0.6f).Fade(0.005f, 0.5f)
            + Noise(0.14f).BandPass(500, 2).Decay().At(0.9f) * 0.6f)
            .Clip("lawn mower stop", decibels: -6);
}
