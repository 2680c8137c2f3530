/*
 * Loads full-screen ads, running at most one registered loader per ad unit for each derived class.
 * StartLoad answers at once from a ready ad, joins a registered loader, or registers a new one and
 * starts it. On success the loader leaves the registry and its ad's info is remembered for later
 * ready answers.
 */
using Vorla;

namespace Core.Ads;

/// <summary>A loader on the mediation provider. Each derived class has a registry of its own.</summary>
public abstract class FullScreenLoader<TSelf>() : AdsLoadBase<AdInfo, AdError>(null, null)
    where TSelf : FullScreenLoader<TSelf>, new()
{
    /// <summary>
    /// Set with adUnitId by the initializer in StartLoad, since the new() constraint allows no
    /// constructor arguments.
    /// </summary>
    IFullScreenAds ads = null!;
    string adUnitId = "";

    /// <summary>The loaders that are still trying, by ad unit.</summary>
    public static IReadOnlyDictionary<string, TSelf> Instances => App.Get<Registry>().instances;

    /// <summary>Gets an ad for the unit, joining the load that is under way if there is one.</summary>
    public static void StartLoad(
        IFullScreenAds ads,
        string adUnitId,
        bool forceLoad,
        Action<AdInfo?>? onLoadCompleted = null,
        Action<AdError?>? onLoadError = null)
    {
        var registry = App.Get<Registry>();
        // Forcing skips only this readiness test; a forced call still joins a loader already
        // registered for the unit.
        if (!forceLoad && ads.IsReady(adUnitId))
        {
            onLoadCompleted?.Invoke(registry.loadedAdInfos.GetValueOrDefault(adUnitId));
        }
        else if (registry.instances.TryGetValue(adUnitId, out var running))
        {
            running.RegisterListeners(onLoadCompleted, onLoadError);
        }
        else
        {
            var loader = registry.instances[adUnitId] = new TSelf { ads = ads, adUnitId = adUnitId };
            // Retire stands first in the chain, so a caller's callback that starts another load
            // finds the slot free and the info stored.
            loader.RegisterListeners(loader.Retire + onLoadCompleted, onLoadError);
            loader.Load();
        }
    }

    protected override void AddLoadListeners()
    {
        ads.Loaded += OnLoadCompleted;
        ads.LoadFailed += OnLoadError;
    }

    protected override void RemoveLoadListeners()
    {
        ads.Loaded -= OnLoadCompleted;
        ads.LoadFailed -= OnLoadError;
    }

    protected override void StartLoadApi() => ads.Load(adUnitId);

    /// <summary>
    /// IFullScreenAds has no call that cancels a load.
    /// </summary>
    protected override void CancelLoadApi() { }

    protected override AdError? GetTimeOutError() => null;

    void Retire(AdInfo? adInfo)
    {
        var registry = App.Get<Registry>();
        registry.instances.Remove(adUnitId);
        registry.loadedAdInfos[adUnitId] = adInfo;
    }

    sealed class Registry : EngineSystem
    {
        public readonly Dictionary<string, TSelf> instances = [];
        public readonly Dictionary<string, AdInfo?> loadedAdInfos = [];
    }
}
