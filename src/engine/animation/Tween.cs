namespace Vorla.Engine;

/// <summary>
/// A change spread over time, as in <c>door.TweenPosition(open, 0.3f).With(Ease.OutBack).Then(Ring)</c>. It plays
/// from the moment it is made, also while its owner is inactive, and ends when its owner is destroyed. Of two tweens
/// on one property, the newer one shows.
/// </summary>
public abstract class Tween
{
    const double NotBegun = -1;

    enum Status
    {
        Playing,
        Paused,
        Finished,
        Stopped,
    }

    Status status;
    Ease ease = Ease.OutQuad;
    Curve? curve;
    float delay;
    double passes = 1;
    LoopStyle loopStyle;
    bool unscaled;
    Action? finished;

    // Doubles, so that an endless loop is still smooth hours later.
    double elapsed;
    double shown = NotBegun;
    int pass;

    private protected Tween(SceneObject owner, float seconds)
    {
        Owner = owner;
        PassSeconds = MathF.Max(seconds, 0);
        TweenSystem.Current.Enlist(this);
    }

    public SceneObject Owner { get; }

    /// <summary>True from its making, delay included, until it is paused, finished or stopped.</summary>
    public bool IsPlaying => status == Status.Playing && Owner.IsLive;

    /// <summary>True once it has finished, been stopped or lost its owner.</summary>
    public bool IsOver => status == Status.Finished || IsCutShort;

    /// <summary>The delay and all passes together; infinite when it repeats forever.</summary>
    public float Seconds => (float)TotalSeconds;

    internal bool IsListed { get; set; }

    /// <summary>A step is moved by its sequence, not by the clock.</summary>
    internal bool IsStep { get; set; }

    internal double TotalSeconds => delay + PlaySeconds;

    private protected double PassSeconds { get; set; }

    private protected bool IsCutShort => status == Status.Stopped || !Owner.IsLive;

    double PlaySeconds => PassSeconds > 0 ? PassSeconds * passes : 0;

    bool RunsBackwards => loopStyle == LoopStyle.BackAndForth && pass % 2 == 1;

    /// <summary>Replaces <see cref="Ease.OutQuad"/>. A sequence leaves easing to its steps.</summary>
    public Tween With(Ease ease)
    {
        (this.ease, curve) = (ease, null);
        return this;
    }

    /// <summary>Eases by a curve over 0..1, on which 0 is the start and 1 the target.</summary>
    public Tween With(Curve curve)
    {
        this.curve = curve;
        return this;
    }

    /// <summary>Waits once, before the first pass. The starting value is read after the wait.</summary>
    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays that many passes in all: there and back is two.</summary>
    public Tween Repeat(int passes, LoopStyle style = LoopStyle.Restart)
    {
        (this.passes, loopStyle) = (Math.Max(passes, 1), style);
        return this;
    }

    public Tween Forever(LoopStyle style = LoopStyle.Restart)
    {
        (passes, loopStyle) = (double.PositiveInfinity, style);
        return this;
    }

    /// <summary>Ignores the clock's time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Runs the action when the last pass ends; not when the tween is stopped.</summary>
    public Tween Then(Action action)
    {
        finished += action;
        return this;
    }

    public void Pause()
    {
        if (status == Status.Playing)
            status = Status.Paused;
    }

    public void Resume()
    {
        if (status == Status.Paused)
            status = Status.Playing;
    }

    /// <summary>Ends it where it stands.</summary>
    public void Stop() => status = Status.Stopped;

    /// <summary>Jumps to the end and runs what follows it. An endless tween just stops.</summary>
    public void Finish()
    {
        if (double.IsInfinity(TotalSeconds))
            Stop();
        else
            Seek(TotalSeconds);
    }

    /// <summary>Goes back to the values it first started from and plays again, even after it has ended.</summary>
    public void Restart()
    {
        status = Status.Playing;
        elapsed = 0;
        Seek(NotBegun);
        TweenSystem.Current.Enlist(this);
    }

    internal void Advance()
    {
        elapsed += unscaled ? Clock.UnscaledDelta : Clock.Delta;
        Seek(elapsed);
    }

    internal virtual void StopIfOwnedBy(SceneObject owner)
    {
        if (Owner == owner)
            Stop();
    }

    /// <summary>Shows the moment that many seconds after the tween's making, forwards or backwards.</summary>
    internal void Seek(double seconds)
    {
        // Lengths are sums of floats: a rounding error must not cost a frame, or a sequence its last step's end.
        const double Slack = 1e-5;
        var atEnd = seconds >= TotalSeconds - Slack;
        var time = atEnd ? PlaySeconds : seconds < delay ? NotBegun : seconds - delay;
        if (time == shown || IsCutShort)
            return;

        shown = time;
        if (time == NotBegun)
        {
            pass = 0;
            Rewind();
            return;
        }

        ShowPassesUpTo(time, atEnd);
        if (IsCutShort)
            return;

        if (!atEnd)
            return;

        status = Status.Finished;
        finished?.Invoke();
    }

    /// <summary>Shows the moment that many seconds into a pass.</summary>
    private protected abstract void Show(double seconds);

    /// <summary>Puts back what the tween found when it began.</summary>
    private protected abstract void Rewind();

    /// <summary>The share of the way covered that many seconds into a pass.</summary>
    private protected float EasedShare(double seconds)
    {
        var share = PassSeconds > 0 ? (float)(seconds / PassSeconds) : 1;
        return curve?.At(share) ?? ease.At(share);
    }

    void ShowPassesUpTo(double time, bool atEnd)
    {
        var current = PassSeconds == 0 ? 0 : (int)(atEnd ? passes - 1 : time / PassSeconds);
        while (pass < current && !IsCutShort)
        {
            ShowPass(PassSeconds);
            pass++;
            if (!RunsBackwards && !IsCutShort)
                Rewind();
        }

        pass = current;
        if (!IsCutShort)
            ShowPass(atEnd ? PassSeconds : current == 0 ? time : time - current * PassSeconds);
    }

    void ShowPass(double seconds) => Show(RunsBackwards ? PassSeconds - seconds : seconds);
}
