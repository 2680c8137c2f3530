namespace Vorla.Engine;

/// <summary>
/// Plays one clip at a time, in scaled time, between the frame and late hooks. While disabled it touches nothing,
/// and once enabled again it starts over from its first clip.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, float> numbers = [];
    readonly List<string> triggers = [];
    AnimationClip? clip;
    int nextEvent;
    bool hasEnded;

    /// <summary>Counts changes of clip, so that a step notices when one of its events has made one.</summary>
    int changes;

    /// <summary>The first one plays at the start.</summary>
    public AnimationClip[] Clips
    {
        get;
        set
        {
            field = value;
            Enter(null);
        }
    } = [];

    /// <summary>Tried in order, once a frame.</summary>
    public Transition[] Transitions { get; set; } = [];

    /// <summary>Multiplies the speed of every clip; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The name of the playing clip.</summary>
    public string? State => Clip?.Name;

    /// <summary>The share of the clip, or of its present loop, that has played: 0..1.</summary>
    public float Progress { get; private set; }

    AnimationClip? Clip => clip ?? (Clips.Length > 0 ? Clips[0] : null);

    /// <summary>Starts the clip at that share of its length; events before it are skipped.</summary>
    public void Play(string name, float progress = 0) =>
        Enter(Find(name) ?? throw new ArgumentException($"{Owner.Name} has no clip \"{name}\"."), progress);

    /// <summary>Waits until a transition uses it. A trigger that no transition names plays the clip of its name.</summary>
    public void Trigger(string name)
    {
        if (!Array.Exists(Transitions, transition => transition.Parameter == name))
            Play(name);
        else if (!triggers.Contains(name))
            triggers.Add(name);
    }

    public void SetFlag(string name, bool value) => numbers[name] = value ? 1 : 0;

    public void SetNumber(string name, float value) => numbers[name] = value;

    /// <summary>0 until it has been set.</summary>
    public float GetNumber(string name) => numbers.GetValueOrDefault(name);

    protected override void OnEnabled() => AnimationSystem.Current.Enlist(this);

    protected override void OnDisabled()
    {
        triggers.Clear();
        Enter(null);
    }

    internal void Advance(float seconds)
    {
        TryTransitions();
        if (hasEnded || Clip is not { } playing)
            return;

        var pace = Speed * (playing.PaceParameter is { } number ? numbers.GetValueOrDefault(number, 1) : 1);
        var reached = playing.Seconds > 0 ? Progress + MathF.Max(seconds * pace, 0) / playing.Seconds : 1;
        while (PlayUpTo(playing, MathF.Min(reached, 1)) && reached >= 1)
        {
            if (TryTransitions())
                return;

            if (!playing.Loops)
            {
                hasEnded = true;
                if (playing.Next is { } next)
                    Play(next);
                return;
            }

            reached -= 1;
            nextEvent = 0;
        }
    }

    /// <summary>False if a track or an event changed the clip or disabled the animator.</summary>
    bool PlayUpTo(AnimationClip playing, float share)
    {
        var changesBefore = changes;
        Progress = share;
        playing.Show(share);
        var events = playing.Events;
        while (changes == changesBefore && nextEvent < events.Count && events[nextEvent].Share <= share)
            events[nextEvent++].Action();
        return changes == changesBefore;
    }

    bool TryTransitions()
    {
        foreach (var transition in Transitions)
        {
            if (transition.From is { } from && from != State)
                continue;

            var isDue = transition.Value is { } value
                ? GetNumber(transition.Parameter) == value && transition.To != State
                : triggers.Remove(transition.Parameter);
            if (isDue)
            {
                Play(transition.To);
                return true;
            }
        }

        return false;
    }

    void Enter(AnimationClip? next, float progress = 0)
    {
        (clip, Progress, nextEvent, hasEnded) = (next, progress, 0, false);
        changes++;
        while (next is not null && nextEvent < next.Events.Count && next.Events[nextEvent].Share < progress)
            nextEvent++;
    }

    AnimationClip? Find(string name)
    {
        foreach (var candidate in Clips)
        {
            if (candidate.Name == name)
                return candidate;
        }

        return null;
    }
}
