namespace Vorla.Engine;

/// <summary>What a routine pauses for: <c>yield return Wait.Seconds(1);</c></summary>
public readonly record struct Wait
{
    internal enum Kind
    {
        NextFrame,
        ScaledTime,
        RealTime,
        EndOfFrame,
        PhysicsStep,
        Condition,
        Steps,
    }

    Wait(Kind kind, float seconds = 0, object? subject = null) => (What, Duration, Subject) = (kind, seconds, subject);

    /// <summary>Until the next frame's hooks have run.</summary>
    public static Wait Frame => default;

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    /// <summary>Until the next physics step is over.</summary>
    public static Wait PhysicsStep => new(Kind.PhysicsStep);

    internal Kind What { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>For that much scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kind.ScaledTime, seconds);

    /// <summary>For that much real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, seconds);

    /// <summary>Until the condition, asked once a frame from the next one on, holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Steps, subject: steps);
}
