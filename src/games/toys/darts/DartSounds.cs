using static Vorla.Art.Synth;

namespace Vorla;

/// <summary>A dart going home, and the room's opinion of it.</summary>
public static class DartSounds
{
    /// <summary>A dull thock, then the shaft quivering.</summary>
    public static AudioClip Hit => field ??=
        (Drop(340, 130, 0.11f) + Strike(Timbre.Wood, 480, 0.08f) * 0.7f + Click(2600) * 0.5f
            + Pluck(150, 0.35f, 0.4f).Tremolo((34, 22), 0.9f) * 0.3f).Drive(1.4f).Room().Clip("dart hit");

    public static AudioClip Applause => field ??=
        (Click(1400, 0.03f) * 0.4f
            + Grains(2.2f, (70, 130, 25), clap => Click(clap.Between(900, 2600), clap.Between(0.02f, 0.045f)))
                .Fade(0, 1.2f)
            + Tone((1700, 2500, 2100), 0.45f, wobble: 0.01f).Swell().At(0.3f) * 0.08f)
        .Room(0.3f, 0.4f).Clip("applause", decibels: -2);
}
