using static Vorla.Art.Synth;

namespace Game21;

public static class TradeItSounds
{
    /// <summary>Something set down on felt: a soft knock with a papery rustle.</summary>
    public static AudioClip[] Lays => field ??= Variations(4, "item laid", take =>
        (Strike(Timbre.Wood, 420 * take.Pitch, take.Around(0.09f)) * 0.8f
            + Noise(take.Around(0.08f)).BandPass(1800 * take.Pitch, 1.2f).Decay() * 0.3f
            + Drop(300, 160, 0.08f) * 0.4f).Room(0.07f, 0.16f), decibels: -2, semitones: 5);

    /// <summary>A big plastic push button going down and springing back.</summary>
    public static AudioClip[] ButtonClunks => field ??= Variations(3, "deal button", take =>
        (Strike(Timbre.Plastic, 900 * take.Pitch, 0.05f)
            + Strike(Timbre.Plastic, 1350 * take.Pitch, 0.04f).At(take.Around(0.11f)) * 0.55f
            + Drop(380, 200, 0.06f) * 0.5f).Room(0.06f, 0.14f), decibels: -2, semitones: 3);

    /// <summary>A wooden rake drawn across felt.</summary>
    public static AudioClip[] Sweeps => field ??= Variations(3, "rake sweep", take =>
        (Noise(take.Around(0.55f)).BandPass(new Sweep(700, 1400, 900) * take.Pitch, 1.4f).Swell(0.6f) * 0.8f
            + Crackle(0.5f, (30, 60), 2500) * 0.25f).Room(0.06f, 0.15f), decibels: -5);

    /// <summary>The other trader weighing it up: a doubtful hum that rises at the end.</summary>
    public static AudioClip[] Hums => field ??= Variations(3, "trader hum", take =>
        Voice(take.Index == 1 ? "hmm hm?" : "hmmm?", new Sweep(210, 190, 300) * take.Pitch, 0.5f, 1.25f)
            .LowPass(3200).Room(0.06f, 0.15f), decibels: -3, semitones: 3);

    /// <summary>The other trader shaking on it.</summary>
    public static AudioClip[] Agreements => field ??= Variations(3, "trader agrees", take =>
        Voice(take.Index == 2 ? "oh-kay!" : "deal!", new Sweep(240, 300, 220) * take.Pitch, 0.42f, 1.25f)
            .LowPass(3600).Room(0.06f, 0.15f), decibels: -3, semitones: 3);

    /// <summary>A fair deal: two even notes, content but no fanfare.</summary>
    public static AudioClip Fair => field ??= Variations(1, "fair deal", take =>
        Melody("E5 E5+G5", 0.14f, hertz => Strike(Timbre.Bar, hertz, 0.6f) + Pluck(hertz / 2, 0.5f) * 0.4f)
            .Room(0.15f, 0.4f))[0];
}
