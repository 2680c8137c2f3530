namespace Vorla;

/// <summary>A game's only way to ads: the continue screen with its input gate, interstitials and rewards.</summary>
public sealed class AdsTriggerManager : Component
{
    [Inject] readonly GameFlow gameFlow = null!;
    [Inject] readonly FirebaseManager fb = null!;
    [Inject] readonly TrackingManager tracking = null!;
    [Inject] readonly AppLovinAds appAds = null!;

    string game_name = "";

    /// <summary>Raised when a rewarded or conditional ad is over, however it ended.</summary>
    public event Action? OnHintButtonShouldReset;

    /// <summary>Raised with the new value of <see cref="waitingForInput"/>, just before it is stored.</summary>
    public event Action<bool>? OnWaitingForInputUpdated;

    /// <summary>Raised when asking for a rewarded ad has closed the continue screen, in place of its button.</summary>
    public event Action? OnContinueScreenSkipped;

    /// <summary>The continue screen.</summary>
    public required SceneObject pauseScreen { get; init; }

    /// <summary>Games whose refill waits for the continue screen listen to this too.</summary>
    public required UiButton continueButton { get; init; }

    public AppLovinAds ads => appAds;

    public string sceneName { get; private set; } = "";

    /// <summary>The input gate: true while the continue screen waits.</summary>
    public bool waitingForInput
    {
        get;
        private set
        {
            OnWaitingForInputUpdated?.Invoke(value);
            field = value;
        }
    }

    bool IsAdDue => !waitingForInput && ads.ingameAdsCounter >= fb.GetAdInterval(game_name);

    /// <summary>If an ad is due, runs the action and opens the continue screen.</summary>
    public void TriggerContinueScreen(Action? onTriggerContinueScreenEvent = null)
    {
        if (!IsAdDue)
            return;

        onTriggerContinueScreenEvent?.Invoke();
        TriggerContinueScreenDebug();
    }

    /// <summary>Opens the continue screen whether or not an ad is due.</summary>
    public void TriggerContinueScreenDebug()
    {
        tracking.LogContinueButtonShow(sceneName);
        waitingForInput = true;
        pauseScreen.Active = true;
    }

    public void ShowInterstitialAdsFromContinueButton()
    {
        Resume();
        ShowInterstitial(whenOver: null);
    }

    /// <summary>If an ad is due, shows it at once, with no continue screen.</summary>
    public void ShowInterstitialAdsWithCondition()
    {
        if (!IsAdDue)
            return;

        waitingForInput = false;
        ShowInterstitial(whenOver: ResetHintButton);
    }

    /// <summary>
    /// Shows a rewarded ad. Neither action runs once the scene has gone; the preferences are saved as soon as the reward
    /// has run.
    /// </summary>
    public void ShowRewardedAds(Action? onAdsCompletedEvent, Action? onErrorEvent = null, string? placement = null)
    {
        var skipped = waitingForInput ? OnContinueScreenSkipped : null;
        Resume();
        RunInScene(skipped);
        ads.ShowRewaredAds(sceneName, placement).Listen(
            step =>
            {
                if (step.eventName == AdsEvent.COMPLETED)
                {
                    RunInScene(onAdsCompletedEvent);

                    // What the player paid an ad for is on the disk at once, not at the next save of the preferences.
                    Preferences.Save();
                }

                tracking.Report(AdTypes.Rewarded, step, sceneName);
            },
            error =>
            {
                Log.Error("Ads Error: " + error.Message);
                RunInScene(onErrorEvent);
                tracking.ReportFailure(error, sceneName);
                ResetHintButton();
            },
            ResetHintButton);
    }

    protected override void OnCreated()
    {
        sceneName = gameFlow.HasMenu ? gameFlow.CurrentSceneName : Owner.Scene.Name;
        game_name = sceneName + "_interval";
    }

    protected override void OnStarted() => Resume();

    void Resume()
    {
        pauseScreen.Active = false;
        waitingForInput = false;
    }

    void ShowInterstitial(Action? whenOver)
    {
        if (!ads.IsInterstitialAdsReady())
            ads.ingameAdsCounter = 0;

        ads.ShowInterstitialAds(sceneName, "Continue").Listen(
            step =>
            {
                ads.ingameAdsCounter = 0;
                tracking.ReportInterstitial(step, sceneName);
            },
            error =>
            {
                Log.Error("Ads Error: " + error.Message);
                tracking.ReportFailure(error, sceneName);
                End();
            },
            End);

        void End()
        {
            ads.ingameAdsCounter = 0;
            whenOver?.Invoke();
        }
    }

    void ResetHintButton() => RunInScene(OnHintButtonShouldReset);

    void RunInScene(Action? action)
    {
        if (action is not null && Owner.Scene.IsLoaded)
            Log.Guard(action);
    }
}
