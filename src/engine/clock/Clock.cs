namespace Vorla.Engine;

/// <summary>All the time there is, in seconds. It moves only when the host steps the app.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;
    public const float LongestFrame = 0.1f;

    /// <summary>Scaled time since launch.</summary>
    public static float Now => (float)State.Scaled;

    /// <summary>The scaled length of this frame; inside a physics step, the length of the step.</summary>
    public static float Delta => State.InPhysicsStep ? PhysicsStep : State.Delta;

    /// <summary>The sum of all frames, whatever the time scale.</summary>
    public static float UnscaledNow => (float)State.Unscaled;

    public static float UnscaledDelta => State.UnscaledDelta;

    /// <summary>Time since launch, long frames and time in the background included.</summary>
    public static float RealNow => (float)State.Real;

    /// <summary>Frames since launch.</summary>
    public static int Frame => State.Frame;

    /// <summary>How fast scaled time runs from the next frame on; 0 pauses the game.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    /// <summary>While true, scaled time and sound stand still, whatever the game has made of its scale.</summary>
    public static bool IsHeld
    {
        get => State.IsHeld;
        set => State.IsHeld = value;
    }

    /// <summary>How far this frame lies between the last physics step and the next, 0..1.</summary>
    public static float PhysicsBlend => Maths.Saturate((float)(State.PhysicsDebt / PhysicsStep));

    /// <summary>The local date and time of day.</summary>
    public static DateTime Date => App.Current.Setup.Calendar.GetLocalNow().DateTime;

    /// <summary>Timers on scaled time; reactive streams use these unless told otherwise.</summary>
    public static TimeProvider ScaledTimers => State.ScaledTimers;

    /// <summary>Timers on real time.</summary>
    public static TimeProvider RealTimers => State.RealTimers;

    static ClockState State => App.Current.Time;

    /// <summary>An awaitable pause in real time; what follows it runs on the main thread.</summary>
    public static Task Delay(int milliseconds, CancellationToken cancellation = default) =>
        Task.Delay(TimeSpan.FromMilliseconds(milliseconds), RealTimers, cancellation);
}
