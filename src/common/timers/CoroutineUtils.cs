using Vorla;

namespace Core.Utility;

/// <summary>Delayed work and time-outs in scaled seconds, on a runner that outlives every scene.</summary>
public sealed class CoroutineUtils : Component
{
    static readonly Dictionary<int, Routine> _timeoutRoutines = [];
    static CoroutineUtils? _instance;

    public static CoroutineUtils Instance =>
        _instance is { IsLive: true } ? _instance : _instance = Lasting.Create<CoroutineUtils>("CoroutineUtilsRunner");

    public static void DelayWork(int seconds, Action? action) => Instance.After(seconds, () => action?.Invoke());

    /// <summary>Calls the action with the id when the time is up, unless <see cref="StopTimeout"/> comes first.</summary>
    public static void Timeout(int seconds, out int id, Action<int>? action)
    {
        do
            id = Chance.Range(int.MinValue, int.MaxValue);
        while (_timeoutRoutines.ContainsKey(id));

        var drawn = id;
        _timeoutRoutines[id] = Instance.After(seconds, () =>
        {
            _timeoutRoutines.Remove(drawn);
            action?.Invoke(drawn);
        });
    }

    /// <summary>Does nothing for an id that has fired or was never issued.</summary>
    public static void StopTimeout(int id)
    {
        if (_timeoutRoutines.Remove(id, out var routine))
            routine.Stop();
    }

    protected override void OnDestroyed() => _timeoutRoutines.Clear();
}
