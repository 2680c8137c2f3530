namespace Vorla;

/// <summary>
/// The course of a slide maze's levels: the label, the count of objectives left, the end of a level and the way on to
/// the next one, and the stored counter.
/// </summary>
public abstract class MazeLevelManager : Component
{
    public required MazeGenerator mapGenerator { get; init; }

    /// <summary>The completion screen.</summary>
    public required SceneObject levelCompletedCanvas { get; init; }

    public required UiText levelText { get; init; }

    /// <summary>Without one, the levels change with no ad.</summary>
    public AdsTriggerManager? adsTriggerManager { get; init; }

    /// <summary>The objectives of the level not yet reached.</summary>
    protected int Remaining { get; set; }

    /// <summary>The key of the stored level counter.</summary>
    protected abstract string CounterKey { get; }

    /// <summary>Plays the level after this one, and stores it as the player's.</summary>
    public void NextLevel()
    {
        OnLeaving(completed: true);
        adsTriggerManager?.ShowInterstitialAdsWithCondition();
        Remaining = 0;
        mapGenerator.mapIndex++;
        Preferences.SetInt(CounterKey, mapGenerator.mapIndex);
        mapGenerator.GenerateMap();
        ShowLabel();
    }

    /// <summary>Plays the level again from its start.</summary>
    public void ResetLevel()
    {
        OnLeaving(completed: false);
        adsTriggerManager?.ShowInterstitialAdsWithCondition();
        Remaining = 0;
        mapGenerator.GenerateMap();
    }

    /// <summary>Starts the way from a won level to the completion screen.</summary>
    public void EndLevel() => Run(EndSteps());

    protected override void OnCreated()
    {
        levelCompletedCanvas.Active = false;
        ShowLabel();
        mapGenerator.OnSpawnObjective += () => Remaining++;
        mapGenerator.mapIndex = Preferences.GetInt(CounterKey, StoredRange.From(0));

        // A level built while the last one was still ending would otherwise be covered by its completion screen.
        mapGenerator.Building += () =>
        {
            StopRoutines();
            levelCompletedCanvas.Active = false;
            levelText.Owner.Active = true;
        };
    }

    /// <summary>Counts one objective reached; the last one ends the level.</summary>
    protected void Reached()
    {
        if (Remaining-- == 1)
            EndLevel();
    }

    /// <summary>What happens between the last objective and the completion screen.</summary>
    protected abstract IEnumerator<Wait> EndSteps();

    /// <summary>Before the level is left for the next one or for a new start.</summary>
    protected virtual void OnLeaving(bool completed)
    {
        if (completed && mapGenerator.TimesLevels)
            TimeCounter.Instace.EndCountTime("Complete");
    }

    /// <summary>An empty child of that name, in place of any that there was.</summary>
    protected SceneObject Renewed(string name)
    {
        Owner.Find(name)?.DestroyNow();
        return Owner.Child(name);
    }

    protected void ShowCompletion()
    {
        levelText.Owner.Active = false;
        levelCompletedCanvas.Active = true;
    }

    void ShowLabel()
    {
        levelText.Owner.Active = true;
        levelText.Text = "Level " + (Preferences.GetInt(CounterKey, StoredRange.From(0)) + 1);
    }
}
