/*
 * Turns the tray's two running totals into sound each late frame. Commotion sets the volume of the
 * rolling loop, and single clacks are added on top only while a finger is pushing beads. The
 * clacks are spaced by a random gap and take their loudness from the loop's volume.
 */
using static Vorla.Art.Synth;

namespace Vorla;

/// <summary>The sound of a tray: single clacks at the finger, over the rush of all that rolls.</summary>
public sealed class BeadRattle : Component
{
    const float LoudestCommotion = 700;
    const float SoftestClackCommotion = 15;
    static readonly Spread ClackGapSeconds = (0.04f, 0.11f);

    readonly AudioClip[] clacks = Clacks;
    float nextClackAt;

    public static AudioClip[] Clacks => field ??= Variations(6, "bead clack", take =>
        (Clack(take, 2300 * take.Pitch) + Clack(take, 2900).At(take.Between(0.015f, 0.04f)) * 0.5f).Room(0.06f, 0.1f),
        decibels: -2, semitones: 7);

    public static AudioClip Rush => field ??= (Grains(2.1f, 170, take => Clack(take, take.Between(1700, 3900)))
        + Noise(2.1f).BandPass(420) * 0.1f).Loop("bead rush", -2);

    public required BeadTray Tray { get; init; }
    public required AudioSource Rolling { get; init; }
    public required AudioSource Clacking { get; init; }

    protected override void OnLateFrame()
    {
        // The square root lifts quiet movement: a quarter of the way up the range already gives
        // half the volume.
        Rolling.Volume = MathF.Sqrt(Maths.Fraction(SoftestClackCommotion, LoudestCommotion, Tray.Commotion));
        // Beads rolling home push the commotion up too, but no finger touches them, so they make
        // no clacks.
        if (Tray.Pushed == 0 || Tray.Commotion < SoftestClackCommotion || Clock.Now < nextClackAt)
            return;

        nextClackAt = Clock.Now + ClackGapSeconds.Draw();
        Clacking.PlayOnce(clacks.NextTake(), Maths.Mix(0.4f, 0.9f, Rolling.Volume));
    }

    static Sound Clack(Take take, float hertz) =>
        Strike(Timbre.Plastic, hertz, take.Around(0.035f)) + Ring(hertz * 1.7f, 0.05f) * 0.3f;
}
