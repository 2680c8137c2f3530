using Vorla.Providers;

namespace Vorla.Playtest;

// What is the same in every game: the menu, the back button, the continue screen and the ads.
public sealed partial class Player
{
    /// <summary>The bottom of the screen that belongs to the banner, in pixels.</summary>
    internal const int BannerHeight = 150;

    const string BackButton = "Back";
    const string ContinueButton = "Continue";
    const string CloseAdButton = "Close Ad";
    const float AdPatienceSeconds = 3;

    /// <summary>The buttons that lead, in this order, out of a game's screens that hide the back button.</summary>
    static readonly string[] InnerScreenExits = ["Got It", "Home"];

    /// <summary>Whether a full-screen ad covers the game.</summary>
    public bool SeesAd => AdCard.Showing is not null;

    /// <summary>Taps a game's tile in the menu and waits for the game, closing any ad that comes between.</summary>
    public Player OpenTile(string scene)
    {
        CloseAdsUntilQuiet().Press(scene).WaitUntil(() => SceneName == scene || SeesAd, description: scene);
        return Step(2).CloseAdsUntilQuiet().WaitUntil(() => SceneName == scene, description: scene);
    }

    /// <summary>Taps the back button, once any ad is out of the way, and waits for the menu.</summary>
    public Player Back()
    {
        while (GetPastInterruption())
            Step(2);

        foreach (var button in InnerScreenExits)
        {
            if (!CanPress(BackButton) && CanPress(button))
                Press(button).Step();
        }

        return Press(BackButton).WaitUntil(() => SceneName == MenuScene, description: "the menu").Step();
    }

    /// <summary>Waits for a full-screen ad, sits through it until any reward is earned, and closes it.</summary>
    public Player WatchAd()
    {
        var card = AwaitAd();
        return WaitUntil(() => !card.OffersReward || card.IsRewardEarned).CloseAd();
    }

    /// <summary>Waits for a full-screen ad and closes it at once, which forfeits a reward.</summary>
    public Player CloseAd()
    {
        var card = AwaitAd();
        WaitUntil(() => CanPress(CloseAdButton), AdPatienceSeconds).Press(CloseAdButton);
        return WaitUntil(() => AdCard.Showing != card, AdPatienceSeconds).Step();
    }

    /// <summary>Random taps, holds and drags that stay in the scene, and sit through ads and continue screens.</summary>
    public Player Monkey(float seconds)
    {
        (monkey ??= new Monkey(this, options.Seed)).Play(seconds);
        return this;
    }

    internal static string MenuScene => Scenes.Known[0].Name;

    /// <summary>Deals with an ad or a continue screen, and says whether there was one.</summary>
    internal bool GetPastInterruption()
    {
        if (SeesAd)
            WatchAd();
        else if (CanPress(ContinueButton))
            Press(ContinueButton);
        else
            return false;

        return true;
    }

    /// <summary>Whether a touch there would be on the back button, or on a tile of the menu.</summary>
    internal static bool LeadsOut(Vector2 point)
    {
        for (var hit = UiEvents.HitAt(point); hit is not null; hit = hit.Parent)
        {
            if (hit.Name == BackButton || Scenes.Known.Any(scene => scene.Name == hit.Name))
                return true;
        }

        return false;
    }

    AdCard AwaitAd()
    {
        WaitUntil(() => SeesAd, AdPatienceSeconds, "a full-screen ad");
        return AdCard.Showing!;
    }

    Player CloseAdsUntilQuiet()
    {
        while (SeesAd)
            CloseAd();

        return this;
    }
}
