namespace Vorla.Engine;

/// <summary>
/// A named state of an <see cref="Animator"/>. Tracks and events are timed in shares of the clip, 0..1:
/// <c>new AnimationClip("Down", 0.4f).Track(Curve.Smooth(0, 80, 0), Tilt).At(0.5f, Bang).Then("Idle")</c>.
/// </summary>
public sealed class AnimationClip(string name, float seconds = 0)
{
    readonly List<Action<float>> tracks = [];
    readonly List<(float Share, Action Action)> events = [];

    public string Name => name;

    /// <summary>The length at speed 1. A clip of no length is a pose: its tracks' last values.</summary>
    public float Seconds => seconds;

    internal bool Loops { get; private set; }

    internal string? Next { get; private set; }

    internal string? PaceParameter { get; private set; }

    internal List<(float Share, Action Action)> Events => events;

    public AnimationClip Track(Curve curve, Action<float> set) => Track(share => set(curve.At(share)));

    public AnimationClip Track(Gradient gradient, Action<Color> set) => Track(share => set(gradient.At(share)));

    /// <summary>A track that works out its own values from the share of the clip.</summary>
    public AnimationClip Track(Action<float> show)
    {
        tracks.Add(show);
        return this;
    }

    /// <summary>A flip-book: every frame, usually a sprite, shows for an equal time.</summary>
    public AnimationClip Frames<T>(IReadOnlyList<T> frames, Action<T> set) =>
        Track(share => set(frames[Math.Min((int)(share * frames.Count), frames.Count - 1)]));

    /// <summary>Runs the action whenever the clip passes that share of its length; 1 is its end.</summary>
    public AnimationClip At(float share, Action action)
    {
        events.Insert(events.FindLastIndex(other => other.Share <= share) + 1, (share, action));
        return this;
    }

    public AnimationClip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Names the clip that follows this one's end. Without one, the last pose holds.</summary>
    public AnimationClip Then(string clip)
    {
        Next = clip;
        return this;
    }

    /// <summary>Multiplies the clip's speed by one of the animator's numbers, once that has been set.</summary>
    public AnimationClip PacedBy(string number)
    {
        PaceParameter = number;
        return this;
    }

    internal void Show(float share)
    {
        foreach (var track in tracks)
            track(share);
    }
}
