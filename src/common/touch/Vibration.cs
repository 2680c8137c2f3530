namespace Vorla;

/// <summary>Short buzzes of the device.</summary>
public static class Vibration
{
    /// <summary>The device to drive. A desktop has none, and requests then go nowhere.</summary>
    public static IVibrator? vibrator { get; set; }

    /// <summary>Buzzes, unless the last such buzz is still going: that request is dropped, not queued.</summary>
    public static void Vibrate(long milliseconds)
    {
        var buzz = App.Get<Buzz>();
        if (buzz.vibrating)
            return;

        buzz.Begin(milliseconds);
        vibrator?.Vibrate(milliseconds);
    }

    public static void Vibrate() => vibrator?.Vibrate();

    public static void Vibrate(long[] pattern, int repeat) => vibrator?.Vibrate(pattern, repeat);

    public static bool HasVibrator() => true;

    public static void Cancel() => vibrator?.Cancel();

    /// <summary>The timed buzz under way. It counts real time, as the motor does.</summary>
    sealed class Buzz : EngineSystem
    {
        long endsAt;

        public bool vibrating => NowInMilliseconds < endsAt;

        static long NowInMilliseconds => (long)Math.Round(Clock.RealNow * 1000.0);

        public void Begin(long milliseconds) => endsAt = NowInMilliseconds + milliseconds;
    }
}
