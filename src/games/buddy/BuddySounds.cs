/*
 * Synthesises the game's sound effects in code, each group as an array of slightly different
 * takes. A group is built when its property is first read and the same array is returned
 * afterwards, so the first read bears the cost and callers share the contents. Voices turns a list
 * of words into speech, while the other groups layer noise, strikes, drops and whooshes through
 * Variations, whose take supplies the random spread.
 */
using static Vorla.Art.Synth;

namespace Vorla.RagdollBuddy;

/// <summary>The buddy's squeaky voice and the slapstick of the tools.</summary>
public static class BuddySounds
{
    /// <summary>A plush toy's voice sits high, in a small mouth.</summary>
    const float Smallness = 1.4f;

    public static AudioClip[] Idle => field ??= Voices("buddy idle", 0.9f, (300, 380, 330),
        "hi hi hi", "la la loo", "bubba doo", "hee hee", "oh la la", "doo bee doo");

    public static AudioClip[] Wail => field ??= Voices("buddy wail", 1.1f, (520, 430, 300),
        "waaauu", "boo hoo hoo", "aw aw aw", "ouuu");

    public static AudioClip[] Yelling => field ??= Voices("buddy yell", 0.75f, (560, 760, 640),
        "aaaah", "yaaaa", "eeeek", "waaaa");

    public static AudioClip[] HurtByPistol => field ??= Voices("buddy shot", 0.4f, (620, 700, 420),
        "ow", "ouch", "ow ow");

    public static AudioClip[] HurtByBall => field ??= Voices("buddy bopped", 0.45f, (420, 560, 480),
        "boink", "hey", "oof");

    public static AudioClip[] HurtByGrenade => field ??= Voices("buddy blown", 0.85f, (380, 720, 300),
        "whoaaa", "uh oh", "kaboo");

    public static AudioClip[] HurtByMace => field ??= Voices("buddy bonked", 0.5f, (560, 380, 300),
        "bonk", "ugh", "owww");

    /// <summary>Stuffing landing on a hard floor.</summary>
    public static AudioClip[] Falls => field ??= Variations(4, "buddy fall", take =>
        (Drop(190 * take.Pitch, 80 * take.Pitch, take.Around(0.18f))
            + Noise(0.11f).Decay().LowPass(700) * 0.7f
            + Strike(Timbre.Drum, 150 * take.Pitch, 0.1f) * 0.4f).Room(0.05f, 0.14f), decibels: -2);

    /// <summary>
    /// The metal clang and the low drop are shifted together to about 0.38 s, so they land as the
    /// whoosh of about 0.45 s is ending.
    /// </summary>
    public static AudioClip[] Recycles => field ??= Variations(3, "bin gulp", take =>
        (Whoosh((500 * take.Pitch, take.Around(1600, 0.1f), 300), take.Around(0.45f, 0.08f))
            + (Strike(Timbre.Metal, 310 * take.Pitch, take.Around(0.3f)) * 0.6f + Drop(160 * take.Pitch, 70, 0.2f))
                .At(take.Around(0.38f, 0.06f))).Room(), -2, semitones: 3);

    /// <summary>
    /// Two clicks make the cocking: a high one at once, then a lower, longer one about 0.07 s
    /// later.
    /// </summary>
    public static AudioClip[] PistolCocks => field ??= Variations(3, "pistol cock", take =>
        (Strike(Timbre.Plastic, 1900 * take.Pitch, 0.03f) * take.Between(0.5f, 0.7f)
            + Strike(Timbre.Plastic, 1300 * take.Pitch, take.Around(0.05f)).At(take.Around(0.07f, 0.2f)))
        .Room(0.05f, 0.1f), -1, semitones: 3);

    /// <summary>A cap gun: a crack of noise over a short drop.</summary>
    public static AudioClip[] PistolShots => field ??= Variations(4, "pistol shot", take =>
        (Noise(take.Around(0.07f)).Decay().HighPass(take.Around(900)) * 0.8f
            + Drop(900 * take.Pitch, 160 * take.Pitch, take.Around(0.09f))
            + Click(take.Around(3200, 0.2f)) * 0.5f).Drive(3).Room(0.1f, 0.2f), -3, semitones: 4);

    public static AudioClip[] MaceSwishes => field ??= Variations(3, "mace swish", take =>
        Whoosh(new Sweep(300, take.Around(900, 0.1f), 380) * take.Pitch, take.Around(0.32f, 0.1f), take.Around(0.35f)),
        -5, semitones: 4);

    public static AudioClip[] MaceHits => field ??= Variations(3, "mace bonk", take =>
        (Strike(Timbre.Drum, 170 * take.Pitch, 0.16f)
            + Strike(Timbre.Metal, 950 * take.Pitch, 0.12f) * 0.35f
            + Noise(0.06f).Decay().LowPass(1800) * 0.6f).Drive(2).Room(0.06f, 0.16f));

    public static AudioClip[] BallThrows => field ??= Variations(3, "ball throw", take =>
        Whoosh(new Sweep(500, take.Around(1300, 0.1f), 700) * take.Pitch, take.Around(0.22f, 0.1f), take.Around(0.35f)),
        -6, semitones: 4);

    /// <summary>
    /// The drop follows the take's pitch but the plastic tap varies on its own around 700, so the
    /// balance between them shifts from take to take as well.
    /// </summary>
    public static AudioClip[] BallBounces => field ??= Variations(4, "ball bounce", take =>
        (Drop(520 * take.Pitch, 260 * take.Pitch, take.Around(0.09f))
            + Strike(Timbre.Plastic, take.Around(700, 0.1f), 0.05f) * take.Between(0.3f, 0.5f))
        .Room(0.05f, 0.1f), -4, semitones: 5);

    /// <summary>A rubber ball on plush: a boing with a squeak in it.</summary>
    public static AudioClip[] BallHits => field ??= Variations(3, "ball boing", take =>
        (Tone((330 * take.Pitch, 620 * take.Pitch), 0.22f, wobble: 0.12f, wobbleHertz: 22).Decay() * 0.8f
            + Drop(260 * take.Pitch, 140 * take.Pitch, 0.08f)).Room(0.05f, 0.12f), decibels: -3);

    public static AudioClip[] GrenadeClinks => field ??= Variations(4, "grenade clink", take =>
        Strike(Timbre.Metal, 1250 * take.Pitch, take.Around(0.2f)).Room(0.06f, 0.12f), -6, semitones: 4);

    /// <summary>
    /// The noise darkens as its low-pass falls from 2400 to 300, over a drop that sinks to 38.
    /// Crackle thins from 90 to 10 and enters 0.05 s late, leaving the first crack clear.
    /// </summary>
    public static AudioClip[] Blasts => field ??= Variations(3, "blast", take =>
        (Noise(take.Around(0.9f)).Decay().LowPass((2400, 300)) * 0.9f
            + Drop(140 * take.Pitch, 38, 0.6f)
            + Crackle(0.5f, (90, 10), 1800).At(0.05f) * 0.25f).Drive(4).Room(0.18f, 0.4f), decibels: 1);

    /// <summary>
    /// Pitch steps through three values and length through four, so a pairing repeats only after
    /// twelve words. In Idle, "oh la la" has i = 4: its pitch is raised by 1.04 and its length is
    /// 0.9 * 0.85 = 0.765 s. Clip names count from 1.
    /// </summary>
    static AudioClip[] Voices(string name, float seconds, Sweep pitch, params string[] words) =>
        [.. words.Select((word, i) => Voice(word, pitch * (1 + 0.04f * (i % 3)), seconds * (0.85f + 0.1f * (i % 4)),
                Smallness).Room(0.08f, 0.15f).Clip($"{name} {i + 1}"))];
}
