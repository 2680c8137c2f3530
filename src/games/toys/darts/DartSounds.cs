using static Vorla.Art.Synth;

namespace Vorla;

/// <summary>A dart going home, and the room's opinion of it.</summary>
public static class DartSounds
{
    /// <summary>A dull thock, then the shaft quivering; no two darts land or shiver quite alike.</summary>
    public static AudioClip[] Hits => field ??= Variations(4, "dart hit", take =>
        (Drop(340 * take.Pitch, 130 * take.Pitch, take.Around(0.11f))
            + Strike(Timbre.Wood, 480 * take.Pitch, take.Around(0.08f)) * 0.7f
            + Click(take.Around(2600, 0.25f)) * 0.5f
            + Pluck(take.Around(150), take.Around(0.35f), take.Between(0.3f, 0.55f))
                .Tremolo((take.Around(34), take.Around(22)), 0.9f) * take.Between(0.22f, 0.38f))
        .Drive(1.4f).Room(), semitones: 3);

    /// <summary>A small crowd clapping, with a whistle in it; the crowd is never quite the same twice.</summary>
    public static AudioClip[] Applause => field ??= Variations(3, "applause", take =>
        (Click(1400, 0.03f) * 0.4f
            + Grains(take.Around(2.2f, 0.1f), (take.Around(70), take.Around(130), 25),
                clap => Click(clap.Between(900, 2600), clap.Between(0.02f, 0.045f))).Fade(0, 1.2f)
            + Tone(new Sweep(1700, 2500, 2100) * take.Pitch, take.Around(0.45f), wobble: 0.01f).Swell()
                .At(take.Around(0.3f)) * 0.08f)
        .Room(0.3f, 0.4f), decibels: -2, semitones: 3);
}
