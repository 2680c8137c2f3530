namespace Vorla.Tests;

/// <summary>Stands in for the device until disposed, and notes the milliseconds of each timed buzz.</summary>
public sealed class WatchedVibrator : IVibrator, IDisposable
{
    public WatchedVibrator() => Vibration.vibrator = this;

    public List<long> Buzzes { get; } = [];

    public void Vibrate(long milliseconds) => Buzzes.Add(milliseconds);

    public void Vibrate() { }

    public void Vibrate(long[] pattern, int repeat) { }

    public void Cancel() { }

    public void Dispose() => Vibration.vibrator = null;
}
