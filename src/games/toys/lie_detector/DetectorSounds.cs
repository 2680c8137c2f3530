using static Vorla.Art.Synth;

namespace Vorla;

public static class DetectorSounds
{
    /// <summary>The scanner's carriage whirring back, over a heartbeat.</summary>
    public static AudioClip Scan => field ??=
        (Strike(Timbre.Bell, 1320, 0.3f) * 0.35f
            + Tone((260, 520), 0.42f, Wave.Saw).LowPass(1300).Tremolo(38).Fade(0.02f, 0.25f) * 0.22f
            + Drop(170, 70, 0.14f).Drive(2).Repeat(2, 0.19f, 0.7f)).Room().Clip("detector scan", -2);

    /// <summary>A relay dropping out, and the motor running down.</summary>
    public static AudioClip Cancel => field ??=
        (Strike(Timbre.Plastic, 1100, 0.05f) + Tone((420, 110), 0.35f, Wave.Saw).LowPass((1800, 400)).Decay() * 0.7f)
            .Room().Clip("detector cancel", -2);

    /// <summary>A chatter of relays.</summary>
    public static AudioClip Detect => field ??=
        (Strike(Timbre.Plastic, 1900, 0.03f).Repeat(4, 0.045f, 0.8f) * 0.6f
            + Melody("E5 B5 G5", 0.06f, hertz => Strike(Timbre.Bar, hertz, 0.16f))).Room().Clip("detector step", -3);

    public static AudioClip Truth => field ??=
        (Melody("G5 C6+E6 G6", 0.11f, hertz => Strike(Timbre.Bell, hertz, 1.2f)) + Sounds.Twinkle(0.8f).At(0.2f) * 0.25f)
            .Room(0.2f, 0.5f).Clip("detector truth", 1);

    public static AudioClip Lie => field ??=
        (Strike(Timbre.Drum, 150, 0.15f) * 0.8f + Buzz(165, 0.18f) + Buzz(131, 0.55f).At(0.23f)).Room().Clip("detector lie");

    static Sound Buzz(float hertz, float seconds) =>
        (Tone(hertz, seconds, Wave.Saw) + Tone(hertz * 1.02f, seconds, Wave.Square) * 0.6f)
            .LowPass(1500).Fade(0.004f, 0.07f);
}
