namespace Vorla.GamePictureColoring;

/// <summary>Shows the completion screen once the finished picture has been admired, and opens the next one.</summary>
public sealed class CompletionFlow : Component
{
    const float AdmireSeconds = 1.6f;

    /// <summary>The shared completion screen, whose button calls <see cref="Next"/>.</summary>
    public SceneObject? Screen { get; set; }

    Routine? showing;

    /// <summary>The picture after the active one that is not finished yet, else simply the next one.</summary>
    public static LevelData? NextLevel()
    {
        if (GameManager.Instance?.ActiveLevelData is not { } active || LoadManager.Instance is not { } loader)
            return null;

        var levels = loader.AllLevels.Where(level => loader.IsLoaded(level.Id)).ToList();
        var start = levels.IndexOf(active);
        var after = Enumerable.Range(1, levels.Count).Select(step => levels[(start + step) % levels.Count]).ToList();
        return after.FirstOrDefault(level => !level.LevelSaveData.isCompleted) ?? after.FirstOrDefault();
    }

    /// <summary>The completion screen's button.</summary>
    public void Next()
    {
        if (NextLevel() is { } next)
            GameManager.Instance!.LevelSelected(next);
    }

    protected override void OnStarted()
    {
        GameEventManager.Instance?.RegisterEventHandler(GameEventManager.LevelCompleted, (_, _) => Show());
        GameEventManager.Instance?.RegisterEventHandler(GameEventManager.LevelLoadFinished, (_, _) => Hide());
    }

    void Show()
    {
        showing?.Stop();
        showing = After(AdmireSeconds, () => Screen?.Active = true);
    }

    void Hide()
    {
        showing?.Stop();
        Screen?.Active = false;
    }
}
