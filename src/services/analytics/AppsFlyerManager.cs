/*
 * Starts attribution in steps spread over frames, then forwards hub events to the provider under
 * "af_" names. The handlers are attached only after the provider has started, so earlier hub
 * events are not forwarded. Every event passes through Send, which fills one shared dictionary. As
 * the conversion receiver, the class only writes what it hears to the provider's log.
 */
namespace Vorla;

/// <summary>Starts the attribution provider, publishes its id on the hub and mirrors the hub's events to it.</summary>
public sealed class AppsFlyerManager : Component, IConversionReceiver
{
    /// <summary>
    /// Reused for every event. That works because IAttribution.Send reads the values before it
    /// returns.
    /// </summary>
    readonly OrderedDictionary<string, string?> helper = [];

    [Inject] TrackingManager tracking = null!;
    [Inject] IAttribution attribution = null!;
    [Inject] ServiceSettings settings = null!;

    /// <summary>
    /// Sent as text, unlike the analytics sender's integer: launch 3 becomes "3".
    /// </summary>
    static (string, string?) Session => ("af_session", TrackingManager.session.ToString());

    string devKey => settings.AttributionKey;
    string appID => settings.PackageId;

    /// <summary>
    /// Meaningful only once the provider has started; StartAttribution publishes it on the hub
    /// after that.
    /// </summary>
    public string GetAppsFlyerId() => attribution.InstallId;

    public void onConversionDataSuccess(string conversionData) =>
        attribution.Note("didReceiveConversionData", conversionData);

    public void onConversionDataFail(string error) => attribution.Note("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) =>
        attribution.Note("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => attribution.Note("onAppOpenAttributionFailure", error);

    protected override void OnStarted() => Run(StartAttribution());

    /// <summary>
    /// Sent at every pause, not on resuming. The duration is the clock's reading cut to whole
    /// seconds, with no starting time subtracted, so later pauses in a launch report larger values.
    /// </summary>
    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            Send("af_session_result", Session, ("af_session_duration", ((long)Clock.RealNow).ToString()));
    }

    /// <summary>
    /// The order matters: Prepare hands over the keys and this receiver, Start follows a frame
    /// later, and the id is read a frame after that. Reading it before Start would publish an id
    /// that is not yet known.
    /// </summary>
    IEnumerator<Wait> StartAttribution()
    {
        attribution.Prepare(devKey, appID, this);
        yield return Wait.EndOfFrame;

        attribution.Start();
        tracking.LogEnterGame += SendEnterGame;
        tracking.LogShowAds_AppLovin += SendAdStart_AppLovin;
        tracking.LogCompleteAds_AppLovin += SendAdCompleted_AppLovin;
        tracking.LogShowErrorInfo_AppLovin += SendAdError_AppLovin;
        tracking.LogContinueButtonShow += SendContinueButtonShow;
        tracking.LogEndLevelInGame += SendEndLevelInGame;
        yield return Wait.EndOfFrame;

        tracking.appsflyerId = GetAppsFlyerId();
    }

    void SendEnterGame(string game, int index, bool isNew) => Send("af_game_enter",
        ("af_game_id", game),
        Session,
        ("af_game_position", index.ToString()),
        ("af_game_tag", isNew ? "New" : ""));

    /// <summary>
    /// Whole seconds only: 59.8 becomes "59".
    /// </summary>
    void SendEndLevelInGame(string game, string level, float seconds, string resultType) => Send("af_endlevel",
        ("af_endlevel_game_id", game),
        ("af_endlevel_no", level),
        Session,
        ("af_endlevel_time", ((long)seconds).ToString()),
        ("af_endlevel_type", resultType));

    void SendContinueButtonShow(string game) => Send("af_continue_button_show", ("af_game_id", game), Session);

    /// <summary>
    /// Here the session trades places with the type, not with the position as in AnalyticsSender.
    /// Without an ad the session comes first; with one, the type does.
    /// </summary>
    void SendAdStart_AppLovin(string type, string game, string position, AdInfo? adInfo)
    {
        var words = AdVocabulary.Describe(type);
        (string, string?) kind = ("af_ad_type", words.Type);
        (string, string?)[] sessionAndKind = adInfo is null ? [Session, kind] : [kind, Session];

        Send("af_ad_start",
        [
            ("af_game_id", game),
            ("af_ad_placement", words.Placement),
            ("af_ad_position", position),
            .. sessionAndKind,
            .. AdVocabulary.Details("af_", adInfo),
        ]);
    }

    /// <summary>
    /// Unlike the start event, the order is the same with or without an ad; a null ad only leaves
    /// out the details at the end. The duration keeps its fraction, so 8.5 seconds is not cut to 8.
    /// </summary>
    void SendAdCompleted_AppLovin(string type, string game, string position, float duration, AdInfo? adInfo)
    {
        var words = AdVocabulary.Describe(type);
        Send("af_ad_complete",
        [
            ("af_game_id", game),
            ("af_ad_placement", words.Placement),
            ("af_ad_type", words.Type),
            Session,
            ("af_ad_position", position),
            ("af_duration", duration.ToString()),
            .. AdVocabulary.Details("af_", adInfo),
        ]);
    }

    /// <summary>
    /// A null error sends nothing. The session follows the load failure info here, whereas
    /// AnalyticsSender puts it before the message.
    /// </summary>
    void SendAdError_AppLovin(ErrorMessageAppLovin? error, string gameId)
    {
        if (error is null)
            return;

        Send("af_ad_failed",
            ("af_game_id", gameId),
            ("af_ad_error_code", error.error_code),
            ("af_ad_message", error.message),
            ("af_ad_mediaednetwork", error.mediaedNetwork),
            ("af_ad_loadfailureinfo", error.adLoadFailureInfo),
            Session,
            ("af_ad_waterfallinfo_name", error.waterfallInfo_Name),
            ("af_ad_waterfallinfo_testname", error.waterfallInfo_TestName),
            ("af_ad_waterfallinfo_latencymilis", error.waterfallInfo_LatencyMilis));
    }

    void Send(string name, params ReadOnlySpan<(string Name, string? Value)> values)
    {
        // Clearing first keeps the previous event's values out of this one.
        helper.Clear();
        // Entries keep the order they were passed in. A repeated name would keep its first
        // position and take the last value.
        foreach (var (key, value) in values)
            helper[key] = value;

        attribution.Send(name, helper);
    }
}
