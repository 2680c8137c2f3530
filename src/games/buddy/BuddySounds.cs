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

    public static AudioClip Recycle => field ??= (Whoosh((500, 1600, 300), 0.45f)
        + (Strike(Timbre.Metal, 310, 0.3f) * 0.6f + Drop(160, 70, 0.2f)).At(0.38f)).Room().Clip("bin gulp", -2);

    public static AudioClip PistolDrawn => field ??= (Strike(Timbre.Plastic, 1900, 0.03f) * 0.6f
        + Strike(Timbre.Plastic, 1300, 0.05f).At(0.07f)).Room(0.05f, 0.1f).Clip("pistol cock", -1);

    /// <summary>A cap gun: a crack of noise over a short drop.</summary>
    public static AudioClip PistolShot => field ??= (Noise(0.07f).Decay().HighPass(900) * 0.8f
        + Drop(900, 160, 0.09f) + Click(3200) * 0.5f).Drive(3).Room(0.1f, 0.2f).Clip("pistol shot", -3);

    public static AudioClip MaceSwish => field ??= Whoosh((300, 900, 380), 0.32f).Clip("mace swish", -5);

    public static AudioClip[] MaceHits => field ??= Variations(3, "mace bonk", take =>
        (Strike(Timbre.Drum, 170 * take.Pitch, 0.16f)
            + Strike(Timbre.Metal, 950 * take.Pitch, 0.12f) * 0.35f
            + Noise(0.06f).Decay().LowPass(1800) * 0.6f).Drive(2).Room(0.06f, 0.16f));

    public static AudioClip BallThrow => field ??= Whoosh((500, 1300, 700), 0.22f).Clip("ball throw", -6);

    public static AudioClip BallBounce => field ??= (Drop(520, 260, 0.09f) + Strike(Timbre.Plastic, 700, 0.05f) * 0.4f)
        .Room(0.05f, 0.1f).Clip("ball bounce", -4);

    /// <summary>A rubber ball on plush: a boing with a squeak in it.</summary>
    public static AudioClip[] BallHits => field ??= Variations(3, "ball boing", take =>
        (Tone((330 * take.Pitch, 620 * take.Pitch), 0.22f, wobble: 0.12f, wobbleHertz: 22).Decay() * 0.8f
            + Drop(260 * take.Pitch, 140 * take.Pitch, 0.08f)).Room(0.05f, 0.12f), decibels: -3);

    public static AudioClip GrenadeClink => field ??= Strike(Timbre.Metal, 1250, 0.2f).Room(0.06f, 0.12f)
        .Clip("grenade clink", -6);

    public static AudioClip[] Blasts => field ??= Variations(3, "blast", take =>
        (Noise(take.Around(0.9f)).Decay().LowPass((2400, 300)) * 0.9f
            + Drop(140 * take.Pitch, 38, 0.6f)
            + Crackle(0.5f, (90, 10), 1800).At(0.05f) * 0.25f).Drive(4).Room(0.18f, 0.4f), decibels: 1);

    static AudioClip[] Voices(string name, float seconds, Sweep pitch, params string[] words) =>
        [.. words.Select((word, i) => Voice(word, pitch * (1 + 0.04f * (i % 3)), seconds * (0.85f + 0.1f * (i % 4)),
                Smallness).Room(0.08f, 0.15f).Clip($"{name} {i + 1}"))];
}
