/*
 * Decides once per launch whether app-open ads run. InitAppOpen counts the launch in the stored
 * preferences and compares the day's count with the remote threshold. Below it, nothing is loaded
 * or listened to until the app is launched again.
 */
namespace Vorla;

/// <summary>Counts the day's launches, and turns app-open ads on once the count reaches the remote threshold.</summary>
public sealed class GoogleMobileAdsScript(IAppOpenAds ads, ServiceSettings settings)
{
    const string KEY_DATETIME = "last_datetime";
    const string KEY_SESSION = "sessions_per_day";

    static readonly Color Red = new(1, 0, 0);

    /// <summary>Called once per launch, when the remote configuration has arrived.</summary>
    public void InitAppOpen()
    {
        // With a threshold of 3, the day's first two launches stop here and the third goes on.
        // FirebaseManager.Instance has to exist by now.
        if (CountLaunch(today: Clock.Date.Date) < FirebaseManager.Instance!.GetAppOpenFromSession())
            return;

        ads.Load(settings.AppOpenUnitId);
        ads.ShowIfHeld();
        ads.AppStateChanged += OnAppStateChanged;
    }

    /// <summary>
    /// Adds one to the stored count if the stored date is today. A missing, unreadable or different
    /// date starts again at 1 and stores today.
    /// </summary>
    static int CountLaunch(DateTime today)
    {
        var count = 1;
        if (DateTime.TryParse(Preferences.GetText(KEY_DATETIME), out var last) && last == today)
        {
            count = Preferences.GetInt(KEY_SESSION, StoredRange.From(1)) + 1;
            MUtils.Debug("Updated session_per_day: " + count, Red);
        }
        else
        {
            Preferences.SetText(KEY_DATETIME, today.ToString());
            MUtils.Debug($"Last DateTime updated: {today}; reset sessions_per_day", Red);
        }

        Preferences.SetInt(KEY_SESSION, count);
        return count;
    }

    void OnAppStateChanged(AppState state)
    {
        Log.Info("App State is " + state);
        // Only a return to the foreground shows an ad; other states are just logged.
        if (state == AppState.Foreground)
            ads.ShowIfHeld();
    }
}
