using R3;

namespace Vorla;

/// <summary>Short buzzes of the device.</summary>
public static class Vibration
{
    static bool vibrating;

    /// <summary>The device to drive. A desktop has none, and requests then go nowhere.</summary>
    public static IVibrator? vibrator { get; set; }

    /// <summary>Buzzes, unless the last such buzz is still going: that request is dropped, not queued.</summary>
    public static void Vibrate(long milliseconds)
    {
        if (vibrating)
            return;

        vibrating = true;
        vibrator?.Vibrate(milliseconds);
        Observable.Timer(TimeSpan.FromMilliseconds(milliseconds), Clock.RealTimers).Subscribe(_ => vibrating = false);
    }

    public static void Vibrate() => vibrator?.Vibrate();

    public static void Vibrate(long[] pattern, int repeat) => vibrator?.Vibrate(pattern, repeat);

    public static bool HasVibrator() => true;

    public static void Cancel() => vibrator?.Cancel();
}
