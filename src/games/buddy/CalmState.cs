namespace Vorla.RagdollBuddy;

/// <summary>What the idle and the hurt moods share: a hit makes the buddy yell, or kills it, and it chats meanwhile.</summary>
public abstract class CalmState(BuddyController buddy) : BuddyState(buddy)
{
    const float PauseAfterWords = 0.25f;

    public override void GetDamage()
    {
        if (buddy.IsDie())
            buddy.SetState<DieState>();
        else
            buddy.SetState<YellingState>();
        buddy.Emotion.UpdateEmotion();
    }

    public override IEnumerator<Wait> Speaking()
    {
        var clip = buddy.NextClip(buddy.AudioIdleQueue, buddy.AudioIdle);
        audioManager.PlayerAudio(clip, 1);
        buddy.Emotion.PlayAnimMouth(1, clip.Length);
        yield return MUtils.GetWaitForSeconds(clip.Length + PauseAfterWords);
    }
}
