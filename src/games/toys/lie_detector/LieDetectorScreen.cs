/*
 * Shows one of three screens at a time and keeps a verdict that vertical swipes set. The button
 * handlers go through GoTo, which plays a click before Show, while OnStarted calls Show directly
 * and so opens silently. The verdict and its handler are static, so both outlive the component.
 */
namespace Vorla;

/// <summary>The lie detector's three screens, and the secret swipe that decides its verdict.</summary>
public sealed class LieDetectorScreen : Component
{
    const string PlayedKey = "lie_detector_played";

    [Inject] readonly SimpleAudioManager audioManager = null!;

    /// <summary>Set by the latest vertical swipe, and kept until the app ends.</summary>
    public static DetectorResult CurResult { get; private set; } = DetectorResult.Unknown;

    public required SceneObject menuScreen { get; init; }
    public required SceneObject tutorialScreen { get; init; }
    public required SceneObject gameScreen { get; init; }
    public required AudioClip[] audioButton { get; init; }
    public required BackToMainMenuUI backMenuUI { get; init; }
    public required BalloonMenu menu { get; init; }
    public required UiImage imgHome { get; init; }
    public required UiImage imgGameplay { get; init; }
    public required Sprite[] sprBackgroundHome { get; init; }
    public required Sprite[] sprBackgroundGameplay { get; init; }

    public void OnButtonStartGame() => GoTo(gameScreen);

    public void OnButtonShowTutorial() => GoTo(tutorialScreen);

    public void OnButtonGotTutorial() => GoTo(gameScreen);

    public void OnButtonBackMenu() => GoTo(menuScreen);

    /// <summary>
    /// One index picks from both arrays, so they must match in order and have an entry for each
    /// index the balloon menu raises.
    /// </summary>
    public void SwitchBackground(int i) =>
        (imgHome.Sprite, imgGameplay.Sprite) = (sprBackgroundHome[i], sprBackgroundGameplay[i]);

    protected override void OnStarted()
    {
        // The handler stays when the scene goes, so that the verdict can be rigged from anywhere; one is enough.
        SwipeDetector.OnSwipe -= Rig;
        SwipeDetector.OnSwipe += Rig;
        menu.OnSwitchBaloon += SwitchBackground;

        var isFirstVisit = Preferences.GetInt(PlayedKey) == 0;
        // Stored before the tutorial appears, so a player who leaves it halfway still gets the
        // menu next time.
        if (isFirstVisit)
            Preferences.SetInt(PlayedKey, 1);
        Show(isFirstVisit ? tutorialScreen : menuScreen);
    }

    /// <summary>
    /// Any other direction keeps the verdict: up and then sideways still gives Truth.
    /// </summary>
    static void Rig(SwipeData swipe) => CurResult = swipe.Direction switch
    {
        SwipeDirection.Up => DetectorResult.Truth,
        SwipeDirection.Down => DetectorResult.Lie,
        _ => CurResult,
    };

    void GoTo(SceneObject screen)
    {
        audioManager.PlayerAudio(audioButton.NextTake());
        Show(screen);
    }

    /// <summary>
    /// Compares references, so passing one of the three screens turns the other two off.
    /// </summary>
    void Show(SceneObject screen)
    {
        menuScreen.Active = backMenuUI.Owner.Active = screen == menuScreen;
        tutorialScreen.Active = screen == tutorialScreen;
        gameScreen.Active = screen == gameScreen;
    }
}
