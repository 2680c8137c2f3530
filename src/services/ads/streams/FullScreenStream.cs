/*
 * Runs one showing of a full-screen ad as a stream. Subscribing requests a load, hooks the
 * provider's events, emits Opened and shows the ad if it is ready. Derived classes decide when to
 * emit Completed, while End finishes the stream and unhooks it.
 */
using R3;

namespace Vorla;

/// <summary>One showing of a full-screen ad. Making a newer stream of the same class supersedes it.</summary>
public abstract class FullScreenStream<TSelf, TAds> : Observable<AdsEvent>, IDisposable
    where TSelf : FullScreenStream<TSelf, TAds>
    where TAds : IFullScreenAds
{
    /// <summary>
    /// Static in a generic type, so each derived class has its own value: a new interstitial does
    /// not supersede a rewarded ad.
    /// </summary>
    static int LatestObservableId;

    readonly int ObservableId = Chance.Range(int.MinValue, int.MaxValue);
    readonly string placementName;
    readonly string game_id;
    Observer<AdsEvent>? cb;
    float startTime;

    protected FullScreenStream(TAds ads, string placementName, string adUnitId, string game_id)
    {
        Ads = ads;
        this.placementName = placementName;
        this.game_id = game_id;
        AdUnitId = adUnitId;
        LatestObservableId = ObservableId;
    }

    protected TAds Ads { get; }
    protected string AdUnitId { get; }
    protected bool IsLatest => ObservableId == LatestObservableId;

    /// <summary>Stops listening to the provider. A stream does this itself when it ends.</summary>
    public virtual void Dispose()
    {
        Ads.LoadFailed -= OnLoadFailed;
        Ads.Hidden -= OnHidden;
        Ads.DisplayFailed -= OnDisplayFailed;
        Ads.Displayed -= OnDisplayed;
        cb = null;
    }

    protected override IDisposable SubscribeCore(Observer<AdsEvent> observer)
    {
        // Requested before listening, so a failure reported during this call does not end the
        // stream.
        LoadNext();
        ListenToProvider();
        cb = observer;
        startTime = Clock.RealNow;
        observer.OnNext(AdsEventAppLovin.Opened(placementName));

        if (Ads.IsReady(AdUnitId))
            Show();

        // Disposing the subscription unhooks nothing from the provider; that takes End or Dispose.
        return Disposable.Empty;
    }

    protected virtual void ListenToProvider()
    {
        Ads.LoadFailed += OnLoadFailed;
        Ads.Hidden += OnHidden;
        Ads.DisplayFailed += OnDisplayFailed;
        Ads.Displayed += OnDisplayed;
    }

    protected abstract void LoadNext();

    protected abstract void OnHidden(string adUnitId, AdInfo adInfo);

    /// <summary>
    /// The duration counts from the subscription, not from the moment the ad appeared.
    /// </summary>
    protected void EmitCompleted(AdInfo adInfo, AdReward? reward = null) =>
        cb?.OnNext(AdsEventAppLovin.Completed(placementName, Clock.RealNow - startTime, adInfo, reward));

    protected void End(Result result)
    {
        // Must come before Dispose, which clears cb. A later End then finds no observer to notify.
        cb?.OnCompleted(result);
        Dispose();
    }

    void Show()
    {
        // Game "g1" with placement "Revive" gives "g1_revive"; an empty placement is passed as
        // null.
        var placement = placementName == "" ? null : $"{game_id}_{placementName.ToLowerInvariant()}";
        if (placement is not null)
            Log.Info(placement);

        Ads.Show(AdUnitId, placement);
    }

    void OnDisplayed(string adUnitId, AdInfo adInfo)
    {
        if (IsLatest)
            LoadNext();
    }

    void OnLoadFailed(string adUnitId, AdError error) => End(AdStreams.Failure(error, error.Waterfall));

    /// <summary>
    /// A display failure takes its waterfall from the ad, a load failure from the error.
    /// </summary>
    void OnDisplayFailed(string adUnitId, AdError error, AdInfo adInfo) =>
        End(AdStreams.Failure(error, adInfo.Waterfall));
}
