namespace Vorla;

/// <summary>A device that can buzz.</summary>
public interface IVibrator
{
    /// <summary>For the device's own default time.</summary>
    void Vibrate();

    void Vibrate(long milliseconds);

    /// <summary>Alternating pauses and buzzes in milliseconds, repeated from an index, or not at all for -1.</summary>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}
