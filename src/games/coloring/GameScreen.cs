/*
 * Listens to GameEventManager for loads, to pictureArea for taps and to colorList for the chosen
 * colour. A finished load fills the palette first, then the picture with the colour the palette
 * settled on. A tap goes to GameManager.TryColorRegion, and only a true answer leads on to the
 * palette check, the sparkles and a sound. Both control groups stay active throughout; ResetUI and
 * LevelCompleted switch between them by alpha and input.
 */
namespace Vorla.GamePictureColoring;

/// <summary>
/// Ties the picture view, the palette and the rules together: a tap becomes a colouring attempt, the hint asks for an
/// ad and zooms to a region, and a finished picture swaps the game's controls for the completion screen.
/// </summary>
public sealed class GameScreen : Component
{
    public const string KeyColorSelected = "PictureColoring_ColorSelected";
    const float FadeSeconds = 0.5f;
    const float SparkleScale = 0.55f;

    public required PictureArea pictureArea { get; init; }
    public required ColorList colorList { get; init; }
    public required SceneObject levelLoadingIndicator { get; init; }
    public required UiGroup gameplayUI { get; init; }
    public required UiGroup levelCompleteUI { get; init; }

    /// <summary>
    /// Turns true at the first successful load, after which the stored colour is no longer
    /// restored.
    /// </summary>
    public bool FirstLoaded { get; private set; }

    static GameManager Game => GameManager.Instance!;

    public void OnHintButtonClicked()
    {
        if (Game.adsTriggerManager.waitingForInput || Game.ActiveLevelData is not { } level)
            return;

        // This is a position in the regions list, not a region's id. It is -1 when the colour has
        // nothing left to fill, and then no ad is asked for.
        var target = level.GetSmallestUncoloredRegion(colorList.SelectedColorIndex);
        if (target < 0)
            return;

        Game.adsTriggerManager.ShowRewardedAds(() =>
        {
            // The reward arrives later, when another picture may be active; the position found
            // above fits only the regions of this one.
            if (Game.ActiveLevelData != level)
                return;

            HintButton.Instance?.ResetHintFocus();
            pictureArea.ZoomInOnRegion(level.LevelFileData!.regions[target]);
            PictureColoringSfxPlayer.Instance?.PlayHintSfx();
        });
    }

    /// <summary>Sharing is not offered: the picture given is simply let go.</summary>
    public void SaveShareTextureToDevice(Texture texture) => _ = texture;

    /// <summary>
    /// The picture stays hidden until a load finishes.
    /// </summary>
    protected override void OnCreated() => pictureArea.pictureScrollArea.Owner.Active = false;

    protected override void OnStarted()
    {
        GameEventManager.Instance!.RegisterEventHandler(GameEventManager.LevelLoading, OnLevelLoading);
        GameEventManager.Instance.RegisterEventHandler(GameEventManager.LevelLoadFinished, OnLevelLoadFinished);
        pictureArea.Initialize();
        colorList.Initialize();
        // The handlers are attached only once both parts are initialized.
        pictureArea.OnPixelClicked = OnPixelClicked;
        colorList.OnColorSelected += OnColorSelected;
        gameplayUI.Owner.Active = true;
        levelCompleteUI.Owner.Active = true;
        ResetUI();
    }

    void OnLevelLoading(string eventId, object[] data)
    {
        levelLoadingIndicator.Active = true;
        pictureArea.Clear();
        colorList.Clear();
        ResetUI();
    }

    void OnLevelLoadFinished(string eventId, object[] data)
    {
        pictureArea.pictureScrollArea.Owner.Active = true;
        levelLoadingIndicator.Active = false;
        // A load that failed still takes the indicator away, but leaves palette and picture
        // without a setup.
        if (data is not [true])
            return;

        // The stored colour belongs to the last session, so only the first load uses it; each
        // later picture asks for colour 0.
        var index = !FirstLoaded && Preferences.Has(KeyColorSelected) ? Preferences.GetInt(KeyColorSelected) : 0;
        FirstLoaded = true;
        colorList.Setup(index);

        // A stored index that no longer fits, or a colour already finished, gives way to the first one left.
        index = colorList.SelectedColorIndex;
        pictureArea.Setup(index);
        Preferences.SetInt(KeyColorSelected, index);
        ResetUI();
    }

    void OnColorSelected(int index)
    {
        pictureArea.SetSelectedRegion(index);
        Preferences.SetInt(KeyColorSelected, index);
    }

    void OnPixelClicked(int x, int y)
    {
        if (Game.ActiveLevelData is null)
            return;

        // Kept in a local, so the sparkles take the colour that was painted even if the palette's
        // selection moves on in CheckCompleted.
        var selected = colorList.SelectedColorIndex;
        // A miss, a wrong colour and a region already coloured all end here, without sound or
        // effect.
        if (!Game.TryColorRegion(x, y, selected, out var levelCompleted))
            return;

        colorList.CheckCompleted(selected, playSound: true);
        pictureArea.NotifyRegionColored();
        if (Game.ActiveLevelData.LevelFileData?.colors is { } colors && selected < colors.Count)
            Effects.Sparkles.PlayOnScreen(pictureArea.ScreenPointOf(x, y), SparkleScale, colors[selected].Lighter(0.3f));
        // The last region plays the completion sound in place of the usual colouring sound.
        if (levelCompleted)
        {
            LevelCompleted();
            PictureColoringSfxPlayer.Instance?.PlayLevelCompletedSfx();
        }
        else
        {
            PictureColoringSfxPlayer.Instance?.PlayColorRegionSfx();
        }
    }

    void ResetUI()
    {
        // Running fades are removed first, as they would go on changing the alpha values set
        // below.
        UIAnimation.DestroyAllAnimations(gameplayUI.Owner);
        UIAnimation.DestroyAllAnimations(levelCompleteUI.Owner);
        (gameplayUI.Interactable, gameplayUI.TakesInput, gameplayUI.Alpha) = (true, true, 1);
        (levelCompleteUI.Interactable, levelCompleteUI.TakesInput, levelCompleteUI.Alpha) = (false, false, 0);
    }

    /// <summary>
    /// Input changes hands at once while the fades take half a second, so the outgoing controls
    /// can't be used as they disappear. ResetUI undoes all of this at the next load.
    /// </summary>
    void LevelCompleted()
    {
        if (Game.ActiveLevelData is null)
            return;

        pictureArea.NotifyLevelCompleted();
        Fade(gameplayUI, 0);
        Fade(levelCompleteUI, 1);
        (gameplayUI.Interactable, gameplayUI.TakesInput) = (false, false);
        (levelCompleteUI.Interactable, levelCompleteUI.TakesInput) = (true, true);
    }

    static void Fade(UiGroup group, float to)
    {
        var fade = UIAnimation.Alpha(group.Owner, to, FadeSeconds);
        fade.style = UIAnimation.Style.EaseOut;
        fade.Play();
    }
}
