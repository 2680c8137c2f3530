/*
 * Subscribes to the hub through ListenTo and forwards each event it hears to IAnalytics under an
 * "fb_" name. Both kinds of ad event go through SendAd, which fixes their parameter order. Session
 * results and ad revenue do not come from the hub: callers report them directly.
 */
namespace Vorla;

/// <summary>Turns the hub's events into analytics events. Reports rely on the names, their order and types.</summary>
sealed class AnalyticsSender(IAnalytics analytics)
{
    /// <summary>
    /// Read anew for every event, so it follows the hub's launch number. The cast gives the 64-bit
    /// integer that IAnalytics accepts.
    /// </summary>
    static (string, object?) Session => ("fb_session", (long)TrackingManager.session);

    /// <summary>
    /// Call once per hub: a second call adds every handler again and doubles each event.
    /// </summary>
    public void ListenTo(TrackingManager tracking)
    {
        tracking.LogFirstGame += SendFirstGame;
        tracking.LogEnterGame += SendEnterGame;
        tracking.LogShowAds_AppLovin += SendAdStart_AppLovin;
        tracking.LogCompleteAds_AppLovin += SendAdCompleted_AppLovin;
        tracking.LogShowErrorInfo_AppLovin += SendAdError_AppLovin;
        tracking.LogEndLevelInGame += SendEndLevelInGame;
        tracking.LogContinueButtonShow += SendContinueButtonShow;
    }

    /// <summary>
    /// The value goes out as it is, so it must be a text, a 64-bit integer or a double.
    /// </summary>
    public void SendSessionResult(object seconds) =>
        analytics.Send("fb_session_result", Session, ("fb_session_duration", seconds));

    /// <summary>
    /// Revenue stays a double and is already in US dollars, which is why the currency is fixed.
    /// </summary>
    public void SendAdRevenue(AdInfo adInfo) => analytics.Send("ad_impression_revenue",
        ("ad_platform", "AppLovin"),
        ("ad_source", adInfo.Network),
        ("ad_unit_name", adInfo.UnitId),
        ("ad_format", adInfo.Format),
        ("value", adInfo.Revenue),
        ("currency", "USD"));

    void SendFirstGame(string game) => analytics.Send("fb_first_game_test", ("fb_game_id", game));

    void SendEnterGame(string game, int index, bool isNew) => analytics.Send("fb_game_enter",
        ("fb_game_id", game),
        Session,
        ("fb_game_position", index.ToString()),
        ("fb_game_tag", isNew ? "New" : ""));

    void SendContinueButtonShow(string game) =>
        analytics.Send("fb_continue_button_show", ("fb_game_id", game), Session);

    /// <summary>
    /// The cast drops the fraction: 12.9 seconds is sent as the text "12".
    /// </summary>
    void SendEndLevelInGame(string game, string level, float seconds, string resultType) => analytics.Send(
        "fb_endlevel",
        ("fb_endlevel_game_id", game),
        ("fb_endlevel_no", level),
        Session,
        ("fb_endlevel_time", ((long)seconds).ToString()),
        ("fb_endlevel_type", resultType));

    void SendAdStart_AppLovin(string type, string game, string position, AdInfo? adInfo) =>
        SendAd("fb_ad_start", type, game, position, adInfo);

    /// <summary>
    /// Widened to double because IAnalytics does not take a float.
    /// </summary>
    void SendAdCompleted_AppLovin(string type, string game, string position, float duration, AdInfo? adInfo) =>
        SendAd("fb_ad_complete", type, game, position, adInfo, ("fb_duration", (double)duration));

    /// <summary>
    /// The order depends on the ad. Without one, the session comes before the position; with one,
    /// the position comes first. A completed banner without an ad therefore sends game, type,
    /// session, position, duration and placement, and no details. Keep both orders when adding
    /// parameters.
    /// </summary>
    void SendAd(string name, string type, string game, string position, AdInfo? adInfo, params (string, object?)[] more)
    {
        var words = AdVocabulary.Describe(type);
        (string, object?) where = ("fb_ad_position", position);
        (string, object?)[] sessionAndPosition = adInfo is null ? [Session, where] : [where, Session];

        analytics.Send(name,
        [
            ("fb_game_id", game),
            ("fb_ad_type", words.Type),
            .. sessionAndPosition,
            .. more,
            ("fb_ad_placement", words.Placement),
            .. AdVocabulary.Details("fb_", adInfo),
        ]);
    }

    void SendAdError_AppLovin(ErrorMessageAppLovin? error, string gameId)
    {
        // Without an error there is nothing to describe, so no event goes out.
        if (error is null)
            return;

        analytics.Send("fb_ad_failed",
            ("fb_game_id", gameId),
            ("fb_ad_error_code", error.error_code),
            Session,
            ("fb_ad_message", error.message),
            ("fb_ad_mediaednetwork", error.mediaedNetwork),
            ("fb_ad_loadfailureinfo", error.adLoadFailureInfo),
            ("fb_ad_waterfallinfo_name", error.waterfallInfo_Name),
            ("fb_ad_waterfallinfo_testname", error.waterfallInfo_TestName),
            ("fb_ad_waterfallinfo_latencymilis", error.waterfallInfo_LatencyMilis));
    }
}
