/*
 * Shows one of six faces at a time and drives the mouth animation. BuddyController calls
 * UpdateEmotion after each change of state it makes, and the face is read from the buddy's
 * CurrentState at that moment. OnCreated must have run first, as it fills the list that
 * UpdateEmotion hides.
 */
namespace Vorla.RagdollBuddy;

/// <summary>Puts on the face that suits the buddy's mood, and moves its mouth as it speaks.</summary>
public class BuddyEmotionController : Component
{
    static readonly string[] SpeakTriggers = ["Speak 0", "Speak 1", "Speak 2", "Speak 3"];

    readonly List<BuddyEmotion> emotions = new(6);

    [Inject] readonly BuddyController buddy = null!;

    Animator animator = null!;
    BuddyEmotion currentEmo = null!;

    public required BuddyEmotion laugh { get; init; }
    public required BuddyEmotion smile { get; init; }
    public required BuddyEmotion cautious { get; init; }
    public required BuddyEmotion sad { get; init; }
    public required BuddyEmotion yelling { get; init; }
    public required BuddyEmotion pained { get; init; }
    public required SceneObject bruise { get; init; }

    public BuddyEmotion CurrentEmo => currentEmo;

    public void UpdateEmotion()
    {
        // Hides all faces first, so the old one need not be known.
        foreach (var emotion in emotions)
            emotion.Owner.Active = false;

        switch (buddy.CurrentState)
        {
            case IdleState:
                // A held buddy looks cautious; otherwise chance picks laugh or smile.
                currentEmo = buddy.Drag ? cautious : Chance.Range(0, 2) == 0 ? laugh : smile;
                bruise.Active = false;
                break;
            // Leaves the face bruise as it was, unlike the other states.
            case YellingState:
                currentEmo = yelling;
                break;
            case HurtState:
                currentEmo = sad;
                bruise.Active = true;
                break;
            case DieState:
                currentEmo = pained;
                bruise.Active = false;
                break;
        }

        currentEmo.Owner.Active = true;
    }

    /// <summary>Type 1 chatters, 2 gapes, 3 quivers; the movement lasts <paramref name="duration"/> seconds.</summary>
    public void PlayAnimMouth(int type, float duration)
    {
        animator.Trigger(SpeakTriggers[type]);
        // A duration of 0.5 plays at speed 2, and 2 at speed 0.5, so it must be above zero.
        animator.Speed = 1 / duration;
    }

    protected override void OnCreated()
    {
        animator = Owner.Require<Animator>();
        emotions.AddRange([laugh, smile, cautious, sad, yelling, pained]);
        // Gives CurrentEmo a value before the first update.
        currentEmo = smile;
    }
}
