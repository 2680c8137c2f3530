namespace Vorla.RagdollBuddy;

/// <summary>One of the buddy's moods: how it takes a hit, how it calms down and what it says meanwhile.</summary>
public abstract class BuddyState(BuddyController buddy)
{
    protected readonly SimpleAudioManager audioManager = buddy.AudioManager;
    protected readonly BuddyController buddy = buddy;

    public virtual void GetDamage() { }

    public virtual void Recover() { }

    /// <summary>A speech that plays over the next frames.</summary>
    public abstract IEnumerator<Wait> Speaking();
}
