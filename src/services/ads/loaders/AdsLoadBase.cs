using Core.Utility;

namespace Core.Ads;

/// <summary>Loads one ad, however long it takes: each attempt has a time-out, and each failure a longer pause.</summary>
public abstract class AdsLoadBase<TInfo, TError>(Action<TInfo?>? onLoadCompleted, Action<TError?>? onLoadError)
    where TInfo : class
    where TError : class
{
    /// <summary>The pause before retry n is this to the power of n, in seconds.</summary>
    const int retryDelay = 2;

    /// <summary>The retry from which the pause stops growing.</summary>
    const int maxRetryTimes = 6;

    /// <summary>The seconds that one attempt may take.</summary>
    const int timeoutTime = 20;

    readonly List<int> timeoutIds = [];
    int retryTimes;

    event Action<TInfo?>? onLoadCompleted = onLoadCompleted;
    event Action<TError?>? onLoadError = onLoadError;

    public bool IsLoaded { get; private set; }
    public bool IsLoading { get; private set; }

    public void RegisterListeners(Action<TInfo?>? onLoadCompleted, Action<TError?>? onLoadError)
    {
        this.onLoadCompleted += onLoadCompleted;
        this.onLoadError += onLoadError;
    }

    public void Load()
    {
        IsLoaded = false;
        IsLoading = true;
        AddLoadListeners();
        ClearRetryDelay();
        Attempt();
    }

    public void RetryLoad() => CoroutineUtils.DelayWork(GetNextRetryDelay(), () =>
    {
        CancelLoadApi();
        Attempt();
    });

    /// <summary>Counts one more retry and gives the seconds to wait before it.</summary>
    public int GetRetryDelay() => (int)Math.Pow(retryDelay, Math.Min(++retryTimes, maxRetryTimes));

    public int GetNextRetryDelay() => GetRetryDelay();

    public void ClearRetryDelay() => retryTimes = 0;

    protected abstract void AddLoadListeners();

    protected abstract void RemoveLoadListeners();

    protected abstract void StartLoadApi();

    protected abstract void CancelLoadApi();

    protected virtual void OnLoadError(string adUnitId, TError error)
    {
        Log.Error($"{GetType().Name} Load Error: {error}");
        StopTimeouts();
        onLoadError?.Invoke(error);
        RetryLoad();
    }

    protected virtual void OnLoadCompleted(string adUnitId, TInfo adInfo)
    {
        StopTimeouts();
        RemoveLoadListeners();
        IsLoaded = true;
        IsLoading = false;

        onLoadCompleted?.Invoke(adInfo);
        onLoadCompleted = null;
        onLoadError = null;
        ClearRetryDelay();
    }

    protected abstract TError? GetTimeOutError();

    void Attempt()
    {
        // The time-out comes first, so that a provider which answers at once finds it there to stop.
        CoroutineUtils.Timeout(timeoutTime, out var id, OnLoadTimeOut);
        timeoutIds.Add(id);
        StartLoadApi();
    }

    void OnLoadTimeOut(int timeoutId)
    {
        timeoutIds.Remove(timeoutId);
        Log.Error($"{GetType().Name} Load Timeout");
        if (IsLoaded)
            return;

        onLoadError?.Invoke(GetTimeOutError());
        RetryLoad();
    }

    void StopTimeouts()
    {
        foreach (var id in timeoutIds)
            CoroutineUtils.StopTimeout(id);

        timeoutIds.Clear();
    }
}
