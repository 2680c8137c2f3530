namespace Vorla.Engine;

/// <summary>
/// Tweens on one time line, as in <c>hand.Sequence().Append(rise).Join(grow).Wait(0.2f).Call(Tap).Forever()</c>.
/// Give a step its delay and repeats before adding it.
/// </summary>
public sealed class TweenSequence : Tween
{
    readonly List<(double Start, Tween Tween)> steps = [];
    double lastStart;
    double position;

    internal TweenSequence(SceneObject owner) : base(owner, 0)
    {
    }

    /// <summary>Plays the tween after everything added so far.</summary>
    public TweenSequence Append(Tween step) => Place(PassSeconds, step);

    /// <summary>Plays the tween along with the one added last.</summary>
    public TweenSequence Join(Tween step) => Place(lastStart, step);

    /// <summary>Plays the tween that many seconds from the sequence's start.</summary>
    public TweenSequence Insert(float seconds, Tween step) => Place(seconds, step);

    public TweenSequence Wait(float seconds)
    {
        PassSeconds += seconds;
        lastStart = PassSeconds;
        return this;
    }

    /// <summary>Runs the action after everything added so far, on every forward pass.</summary>
    public TweenSequence Call(Action action) => Append(Owner.CallAfter(0, action));

    internal override void StopIfOwnedBy(SceneObject owner)
    {
        base.StopIfOwnedBy(owner);
        foreach (var step in steps)
            step.Tween.StopIfOwnedBy(owner);
    }

    // Steps that share a property must be passed in the order of travel, so that the nearest one has the last word.
    private protected override void Show(double seconds)
    {
        var backwards = seconds < position;
        position = seconds;
        for (var i = 0; i < steps.Count && !IsCutShort; i++)
        {
            var (start, tween) = steps[backwards ? steps.Count - 1 - i : i];
            tween.Seek(seconds - start);
        }
    }

    private protected override void Rewind() => Show(-1);

    TweenSequence Place(double start, Tween step)
    {
        step.IsStep = true;
        steps.Insert(steps.FindLastIndex(other => other.Start <= start) + 1, (start, step));
        lastStart = start;
        PassSeconds = Math.Max(PassSeconds, start + step.TotalSeconds);
        return this;
    }
}
