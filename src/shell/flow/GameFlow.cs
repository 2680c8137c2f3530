namespace Vorla;

/// <summary>Takes the player from the menu into one game at a time, and back.</summary>
public sealed class GameFlow : Component
{
    const string firstGameName = "game_pixel_number;game_match_3d;game_pixel_number_3d";
    const string HasChosenKey = "isFirstChooseGame";

    [Inject] readonly AppLovinAds ads = null!;
    [Inject] readonly FirebaseManager fb = null!;
    [Inject] readonly TrackingManager tracking = null!;

    SceneOperation? loadOperation;

    public MainMenu? MainMenuScreen { get; set; }

    /// <summary>The game that was started from the menu; empty at the menu and in a scene started on its own.</summary>
    public string CurrentSceneName { get; set; } = "";

    /// <summary>False when a game's scene was started on its own.</summary>
    public bool HasMenu => MainMenuScreen is { IsLive: true };

    /// <summary>Loads a game over the menu. The slot number and the new flag only pass to analytics.</summary>
    public SceneOperation StartGame(string sceneName, int index, bool isNew)
    {
        if (loadOperation is { IsDone: false })
            return loadOperation;

        ads.ingameAdsCounter = 0;
        tracking.LogEnterGame(sceneName, index, isNew);
        NoteFirstChoice(sceneName);

        CurrentSceneName = sceneName;
        var load = loadOperation = Scenes.Load(sceneName);
        if (ads.enterGameAdsCounter >= fb.GetAdInterval("menu_game_interval"))
            ShowEnterGameAd(load);

        load.WhenDone(() =>
        {
            if (load.Failed)
                CurrentSceneName = "";
            else
                Scenes.Active = Scenes.Loaded[^1];
        });
        return load;
    }

    public void BackMainMenu()
    {
        Clock.Scale = 1;
        TimeCounter.Instace.EndCountTime("ReturnLobby");

        if (HasMenu && CurrentSceneName != "")
        {
            Scenes.Unload(CurrentSceneName);
            MainMenuScreen!.SetActive(true);
            Scenes.Active = Scenes.Loaded[0];
        }
        else
        {
            Scenes.LoadAlone(Scenes.Known[0].Name);
        }

        CurrentSceneName = "";
        Assets.ReleaseUnused();
    }

    void NoteFirstChoice(string sceneName)
    {
        if (Preferences.GetInt(HasChosenKey) != 0)
            return;

        if (firstGameName.Split(';').Contains(sceneName))
            tracking.LogFirstGame(sceneName);
        Preferences.SetInt(HasChosenKey, 1);
        Preferences.Save();
    }

    void ShowEnterGameAd(SceneOperation load)
    {
        load.IsHeldBack = true;
        ads.enterGameAdsCounter = 0;
        MainMenuScreen?.canvasGroup.Alpha = 0;

        ads.ShowInterstitialAds(load.SceneName, "EnterGame").Listen(
            step =>
            {
                load.IsHeldBack = false;
                tracking.ReportInterstitial(step, load.SceneName);
            },
            error =>
            {
                load.IsHeldBack = false;
                ads.ingameAdsCounter = 0;
                tracking.ReportFailure(error, load.SceneName);
            },
            () => ads.ingameAdsCounter = 0);
    }
}
