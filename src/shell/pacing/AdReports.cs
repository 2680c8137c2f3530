/*
 * Gives TrackingManager the reporting methods that the ad listeners in GameFlow and
 * AdsTriggerManager call. Openings and completions each go to their own log call, and events of
 * other names are dropped.
 */
namespace Vorla;

/// <summary>Passes what an ad's stream tells on to the analytics hub.</summary>
static class AdReports
{
    const float ShortestWatchedInterstitialSeconds = 5;

    extension(TrackingManager tracking)
    {
        public void ReportInterstitial(AdsEvent step, string game)
        {
            // An opening passes whatever its duration. A completion after 4.9 seconds is dropped,
            // and one after exactly 5 is reported.
            if (step.eventName == AdsEvent.OPENED || step.duration >= ShortestWatchedInterstitialSeconds)
                tracking.Report(AdTypes.Interstitial, step, game);
        }

        public void Report(string adType, AdsEvent step, string game)
        {
            if (step.eventName == AdsEvent.OPENED)
                tracking.LogShowAds_AppLovin(adType, game, step.placement, step.adInfo_AppLovin);
            else if (step.eventName == AdsEvent.COMPLETED)
                tracking.LogCompleteAds_AppLovin(adType, game, step.placement, step.duration, step.adInfo_AppLovin);
        }

        // The exception's message is read as JSON to get the error's details.
        public void ReportFailure(Exception error, string game) =>
            tracking.LogShowErrorInfo_AppLovin(ErrorMessageAppLovin.FromJson(error.Message), game);
    }
}
