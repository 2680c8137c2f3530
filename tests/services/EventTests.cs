/*
 * Checks the names, fields, values and order of the analytics events that the hub's calls, a
 * payment, a pause and a quit send to the providers. A test makes the calls and then compares the
 * complete list of recorded events with a block of text through AssertEvents, so a missing, extra
 * or reordered event or field fails it. Most calls give an fb_ event and an af_ event with the
 * same facts. The number formats differ: the session is 2L in the first and plain 2 in the second.
 */
namespace Vorla.Tests.Services;

public sealed class EventTests : IDisposable
{
    /// <summary>
    /// Launched twice so that the session number is 2, which tells a real count from a fixed 1.
    /// </summary>
    readonly ServicesApp game = new ServicesApp().Launch().Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Play_is_reported_to_both_services()
    {
        game.Hub.LogFirstGame("fish");
        game.Hub.LogEnterGame("fish", 3, true);
        game.Hub.LogContinueButtonShow("fish");
        game.Hub.LogEndLevelInGame("fish", "4", 12.9f, "Complete");

        // The time of 12.9 seconds is expected as 12, so it is cut and not rounded. The first game
        // is reported in the fb_ form alone.
        AssertEvents("""
            fb_first_game_test fb_game_id=fish
            fb_game_enter fb_game_id=fish fb_session=2L fb_game_position=3 fb_game_tag=New
            af_game_enter af_game_id=fish af_session=2 af_game_position=3 af_game_tag=New
            fb_continue_button_show fb_game_id=fish fb_session=2L
            af_continue_button_show af_game_id=fish af_session=2
            fb_endlevel fb_endlevel_game_id=fish fb_endlevel_no=4 fb_session=2L fb_endlevel_time=12
              fb_endlevel_type=Complete
            af_endlevel af_endlevel_game_id=fish af_endlevel_no=4 af_session=2 af_endlevel_time=12
              af_endlevel_type=Complete
            """);
    }

    [Theory]
    [InlineData("type_interstitial", "Interstitial", "DefaultInterstitial")]
    [InlineData("type_rewarded", "Rewarded", "DefaultRewardedVideo")]
    [InlineData("type_banner", "Banner", "DefaultBanner")]
    [InlineData("other", "", "")]
    public void Ads_are_reported_in_a_short_and_a_long_form(string word, string type, string placement)
    {
        // Without an ad the events take the short form, and with one they gain the ad's details.
        // That makes eight events, four for each pass.
        foreach (var ad in new[] { null, ScriptedFormat.Ad })
        {
            game.Hub.LogShowAds_AppLovin(word, "fish", "Here", ad);
            game.Hub.LogCompleteAds_AppLovin(word, "fish", "Here", 5.5f, ad);
        }

        // The long form is not just the short one with details added: in fb_ad_start, for example,
        // the session comes before the position in the short form and after it in the long one. An
        // unknown word such as "other" leaves type and placement empty but is still reported.
        AssertEvents($"""
            fb_ad_start fb_game_id=fish fb_ad_type={type} fb_session=2L fb_ad_position=Here fb_ad_placement={placement}
            af_ad_start af_game_id=fish af_ad_placement={placement} af_ad_position=Here af_session=2 af_ad_type={type}
            fb_ad_complete fb_game_id=fish fb_ad_type={type} fb_session=2L fb_ad_position=Here fb_duration=5.5D
              fb_ad_placement={placement}
            af_ad_complete af_game_id=fish af_ad_placement={placement} af_ad_type={type} af_session=2
              af_ad_position=Here af_duration=5.5
            fb_ad_start fb_game_id=fish fb_ad_type={type} fb_ad_position=Here fb_session=2L fb_ad_placement={placement}
              {Details("fb")}
            af_ad_start af_game_id=fish af_ad_placement={placement} af_ad_position=Here af_ad_type={type} af_session=2
              {Details("af")}
            fb_ad_complete fb_game_id=fish fb_ad_type={type} fb_ad_position=Here fb_session=2L fb_duration=5.5D
              fb_ad_placement={placement} {Details("fb")}
            af_ad_complete af_game_id=fish af_ad_placement={placement} af_ad_type={type} af_session=2
              af_ad_position=Here af_duration=5.5 {Details("af")}
            """);
    }

    [Fact]
    public void Failures_and_revenue_are_reported()
    {
        var error = new AdError(AdErrorCode.NoFill, "none") { NetworkMessage = "out", LoadFailureDetails = "why" };

        // Text that is not a record must send no event, so the two calls together give one fb_ and
        // one af_ event.
        game.Hub.LogShowErrorInfo_AppLovin(ErrorMessageAppLovin.FromJson("not a record"), "fish");
        game.Hub.LogShowErrorInfo_AppLovin(ErrorMessageAppLovin.From(error, new Waterfall("main", "b", 9)), "fish");
        // A payment gives a single event without either prefix, with the ad's revenue of 0.25.
        game.Providers.Rewarded.Pay();

        AssertEvents("""
            fb_ad_failed fb_game_id=fish fb_ad_error_code=NoFill fb_session=2L fb_ad_message=none
              fb_ad_mediaednetwork=out fb_ad_loadfailureinfo=why fb_ad_waterfallinfo_name=main
              fb_ad_waterfallinfo_testname=b fb_ad_waterfallinfo_latencymilis=9
            af_ad_failed af_game_id=fish af_ad_error_code=NoFill af_ad_message=none af_ad_mediaednetwork=out
              af_ad_loadfailureinfo=why af_session=2 af_ad_waterfallinfo_name=main af_ad_waterfallinfo_testname=b
              af_ad_waterfallinfo_latencymilis=9
            ad_impression_revenue ad_platform=AppLovin ad_source=network ad_unit_name=unit ad_format=format value=0.25D
              currency=USD
            """);
    }

    [Fact]
    public void Time_played_is_reported_on_going_to_the_background_and_on_quitting()
    {
        // This third launch makes the session 3. It runs no frames of its own, so the time played
        // is exactly 11 steps of 0.25, or 2.75 seconds.
        game.Launch(frames: 0).App.Step(frames: 11, seconds: 0.25f);

        game.App.App.SetPaused(true);
        game.App.App.SetPaused(false);
        game.Quit();

        // Going to the background reports the whole seconds, 2, to both services, while quitting
        // reports the full 2.75 in the fb_ form alone.
        AssertEvents("""
            fb_session_result fb_session=3L fb_session_duration=2L
            af_session_result af_session=3 af_session_duration=2
            fb_session_result fb_session=3L fb_session_duration=2.75D
            """);
    }

    /// <summary>
    /// Gives the ad's details as one line, with # replaced by the prefix, so "#_format" becomes
    /// "fb_ad_format". The line breaks must go, since AssertEvents would take each for the start of
    /// a new event.
    /// </summary>
    static string Details(string prefix) => """
        #_unitidentifier=unit #_format=format #_networkname=network #_networkplacement=slot #_adsplacement=place
        #_creativeidentifier=creative #_revenue=0.25 #_revenueprecision=exact #_waterfallinfo_name=ad's
        #_waterfallinfo_testname=ad's test #_waterfallinfo_latencymilis=120
        """.ReplaceLineEndings(" ").Replace("#", prefix + "_ad");

    /// <summary>An event a line; an indented line carries on the one before.</summary>
    void AssertEvents(string expected) => Assert.Equal(expected.Replace("\n  ", " ").Split('\n'), game.Providers.Events);
}
