using Vorla;

namespace Match3D;

/// <summary>The round platform: a left and a right slot, and the meeting of two twins laid in them.</summary>
public sealed class MatchingManager : Component
{
    public const string OpenTrigger = "Open";

    const float Swell = 1.2f;
    const float Burst = 3;
    const float PauseSeconds = 0.05f;
    const float BurstSeconds = 0.12f;
    const float ShrinkSeconds = 0.15f;
    const float SettleSeconds = 0.2f;
    const int VibrateMilliseconds = 100;

    static MatchingManager? first;

    /// <summary>The first live one; a later one removes its own object.</summary>
    public static MatchingManager? Instance => first is { IsLive: true } ? first : null;

    public MatchingState state { get; set; }

    /// <summary>Gets the trigger <see cref="OpenTrigger"/> as two twins meet.</summary>
    public required Animator anim { get; init; }

    public Spawner spawner { get; set; } = null!;
    public required SceneObject leftPos { get; init; }
    public required SceneObject rightPos { get; init; }

    /// <summary>Where two twins meet.</summary>
    public required SceneObject centerPos { get; init; }

    public MatchingObject? leftObject { get; set; }
    public MatchingObject? rightObject { get; set; }
    public required ParticleEffect matchVFX { get; init; }

    /// <summary>How much larger than as made the match's particles are played.</summary>
    public float matchVFXScale { get; init; } = 1;

    /// <summary>How near the platform, in the horizontal plane, a thing must be let go to be laid on it.</summary>
    public float distanceThreshold { get; init; } = 2;

    /// <summary>Seconds of the twins' flight to their meeting point.</summary>
    public float animationDuration { get; init; } = 0.2f;

    public bool IsInRange(Vector3 position)
    {
        var offset = position - Owner.Position;
        return new Vector2(offset.X, offset.Z).Length() < distanceThreshold;
    }

    /// <summary>Whether a thing of that name is the left occupant's twin.</summary>
    public bool IsMatch(string objectName) => leftObject?.Owner.Name == objectName;

    public void OnMatch()
    {
        if (leftObject is null || rightObject is null)
        {
            Log.Error("Match Error");
            return;
        }

        Run(Match(leftObject, rightObject));
    }

    public void ResetState()
    {
        state = MatchingState.Empty;
        (leftObject, rightObject) = (null, null);
    }

    protected override void OnCreated()
    {
        if (Instance is null)
            first = this;
        else
            Owner.Destroy();
    }

    protected override void OnDestroyed()
    {
        if (first == this)
            first = null;
    }

    IEnumerator<Wait> Match(MatchingObject a, MatchingObject b)
    {
        var (first, second) = (a.Owner, b.Owner);
        var (firstScale, secondScale) = (first.LocalScale, second.LocalScale);

        // The platform is free at once: the next thing can be laid on it while these two meet.
        ResetState();
        for (var percent = 0f; percent < 1;)
        {
            percent = MathF.Min(percent + Clock.Delta / animationDuration, 1);
            first.Position = Vector3.Lerp(leftPos.Position, centerPos.Position, percent);
            second.Position = Vector3.Lerp(rightPos.Position, centerPos.Position, percent);
            first.LocalScale = Vector3.Lerp(firstScale, firstScale + new Vector3(Swell), percent);
            second.LocalScale = Vector3.Lerp(secondScale, secondScale + new Vector3(Swell), percent);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(PauseSeconds);
        anim.Trigger(OpenTrigger);
        matchVFX.PlayAt(centerPos.Position, matchVFXScale);
        AudioManager.instance?.PlaySFX("Match", 1);
        Vibration.Vibrate(VibrateMilliseconds);

        yield return Wait.For(Grow(first, second, Burst, BurstSeconds));
        yield return Wait.For(Grow(first, second, null, ShrinkSeconds));

        first.Active = false;
        second.Active = false;
        spawner.activeObjects.Remove(a);
        spawner.activeObjects.Remove(b);
        spawner.ForgetHintOf(a);

        yield return Wait.Seconds(SettleSeconds);
        spawner.CheckCompleteLevel();
    }

    /// <summary>Scales both from where they are by so much more on each axis, or down to nothing.</summary>
    static IEnumerator<Wait> Grow(SceneObject first, SceneObject second, float? more, float seconds)
    {
        var (firstScale, secondScale) = (first.LocalScale, second.LocalScale);
        var (firstEnd, secondEnd) = more is { } extra
            ? (firstScale + new Vector3(extra), secondScale + new Vector3(extra))
            : (Vector3.Zero, Vector3.Zero);
        for (var percent = 0f; percent < 1;)
        {
            percent = MathF.Min(percent + Clock.Delta / seconds, 1);
            first.LocalScale = Vector3.Lerp(firstScale, firstEnd, percent);
            second.LocalScale = Vector3.Lerp(secondScale, secondEnd, percent);
            yield return Wait.Frame;
        }
    }
}
