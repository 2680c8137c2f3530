namespace Vorla.Playtest;

/// <summary>A date that moves only when it is told to, the same in every time zone.</summary>
sealed class SimulatedCalendar(DateTime start) : TimeProvider
{
    DateTimeOffset now = new(start.Ticks, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan time) => now += time;
}
