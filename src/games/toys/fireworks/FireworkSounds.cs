using static Vorla.Art.Synth;

namespace Vorla;

public static class FireworkSounds
{
    /// <summary>A burning fuse with a faint whistle in it.</summary>
    public static AudioClip Whistle => field ??= (
        Noise(1.6f).BandPass(5200, 1.2f) * 0.5f
        + Crackle(1.6f, 140, 3800)
        + Noise(1.6f).BandPass(1750, 30) * 0.6f).Loop("firework whistle", -7);

    /// <summary>A thump, its echo off the town, and the crackle of the falling stars.</summary>
    public static AudioClip[] Bangs => field ??= Variations(5, "firework bang", take =>
    {
        var thump = (Drop(190 * take.Pitch, 52 * take.Pitch, 0.5f)
            + Noise(take.Around(0.55f)).Decay().LowPass((2600, 260))
            + Click(1500, 0.03f) * 0.6f).Drive(3);
        var crackle = Crackle(1.1f, (20, 130, 15), take.Around(3600)).Swell();
        return (thump + thump.LowPass(500).At(take.Around(0.24f)) * 0.22f + crackle.At(0.6f) * 0.4f).Room(0.2f, 0.7f);
    }, decibels: 1, semitones: 6);
}
