namespace Vorla;

/// <summary>Reports how long a level was played, in real seconds, and how it ended.</summary>
public sealed class TimeCounter : Component
{
    [Inject] readonly TrackingManager tracking = null!;

    float? startTime;
    string sceneId = "";
    string level = "";

    public static TimeCounter Instace { get; private set; } = null!;

    /// <summary>Starts timing a level; one that was still being timed is reported as not complete.</summary>
    public void StartCountTime(string sceneId, string level)
    {
        EndCountTime("NotComplete");
        (startTime, this.sceneId, this.level) = (Clock.RealNow, sceneId, level);
    }

    /// <summary>Reports the level being timed, if any, with a result word such as "Complete".</summary>
    public void EndCountTime(string type)
    {
        if (startTime is { } start)
            tracking.LogEndLevelInGame(sceneId, level, Clock.RealNow - start, type);
        startTime = null;
    }

    protected override void OnCreated() => Instace = this;

    protected override void OnDestroyed()
    {
        if (startTime is not null)
            tracking.LogEndLevelInGame(sceneId, level, 0, "CloseGame");
    }
}
