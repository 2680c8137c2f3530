namespace Vorla.RagdollBuddy;

/// <summary>Just hit: it wails and yells until it calms down, and no hit kills it meanwhile.</summary>
public sealed class YellingState(BuddyController buddy) : BuddyState(buddy)
{
    const float CalmAfterWords = 0.1f;
    const float PauseAfterWords = 0.7f;

    public override void Recover()
    {
        var head = buddy.Parts.First(part => part.BodyPartType == BodyPartType.Head);
        if (head.MaxHP / 2 < head.CurHP)
            buddy.SetState<IdleState>();
        else
            buddy.SetState<HurtState>();
        buddy.Emotion.UpdateEmotion();
    }

    /// <summary>The chatter while it yells: two times in three a wail with the mouth moving, else a bare yell.</summary>
    public override IEnumerator<Wait> Speaking()
    {
        AudioClip clip;
        if (Chance.Range(0, 3) != 0)
        {
            clip = buddy.NextClip(buddy.AudioWailQueue, buddy.AudioWail);
            buddy.Emotion.PlayAnimMouth(1, clip.Length);
        }
        else
        {
            clip = buddy.NextClip(buddy.AudioYellingQueue, buddy.AudioYelling);
        }

        return Say(clip);
    }

    /// <summary>The cry at a hit, which now and then names the tool that dealt it.</summary>
    public IEnumerator<Wait> Speaking(DamageType type)
    {
        var (clip, mouth) = Chance.Range(0, 6) switch
        {
            0 => (buddy.NextClip(buddy.AudioYellingQueue, buddy.AudioYelling), 3),
            1 => (buddy.NextClip(buddy.AudioYellingQueue, buddy.AudioYelling), 2),
            2 or 3 => (buddy.NextClip(buddy.AudioWailQueue, buddy.AudioWail), 1),
            _ => (buddy.HurtClips(type).NextTake(), 1),
        };
        buddy.Emotion.PlayAnimMouth(mouth, clip.Length);
        return Say(clip);
    }

    IEnumerator<Wait> Say(AudioClip clip)
    {
        audioManager.PlayerAudio(clip, 1);
        buddy.IdleCountDownTime = clip.Length + CalmAfterWords;
        yield return MUtils.GetWaitForSeconds(clip.Length + PauseAfterWords);
    }
}
