using static Vorla.Art.Synth;

namespace Vorla;

public static class BubbleSounds
{
    /// <summary>A dry snap with the cell's small hollow note under it, and then the film crinkling.</summary>
    public static AudioClip[] Snaps(float tone) => Assets.Once(tone, static tone => Variations(6, "bubble snap", take =>
    {
        var pitch = tone * take.Pitch;
        var snap = Click(take.Around(3000) * tone, 0.016f)
            + Drop(1500 * pitch, 560 * pitch, take.Around(0.05f) / tone) * 0.8f
            + Strike(Timbre.Plastic, 1250 * pitch, 0.03f) * 0.4f;
        return (snap.Drive(2.4f) + Crackle(0.1f, (260, 60), 5200).Fade(0, 0.08f).At(0.012f) * 0.14f).Room(0.06f, 0.12f);
    }, semitones: 7));

    /// <summary>A fresh sheet being smoothed out.</summary>
    public static AudioClip[] Rustles => field ??= Variations(3, "rustle", take =>
        Crackle(take.Around(0.5f, 0.1f), (take.Around(90), take.Around(320), 60), 4200 * take.Pitch)
            .Fade(0, 0.3f) * take.Between(0.4f, 0.6f)
        + Whoosh((600 * take.Pitch, take.Around(2400, 0.1f)), take.Around(0.45f, 0.1f), take.Around(0.35f)), -7);
}
