/*
 * Runs a round of the hidden-object game over the list that Shuffle fills from the fixed array.
 * Shuffle has to come first, since hiding, showing, touchability and the count go by that list,
 * which starts empty. The end of the count-down opens the round, and touches then end it through
 * OnWinGame or OnLooseGame.
 */
namespace Vorla.FindTheDifferences;

/// <summary>The hidden-object game's rules: every thing must be tapped, and a tap on the picture between them loses.</summary>
public sealed class LevelControl : Component
{
    /// <summary>The seconds of the count-down.</summary>
    public float waitTime { get; init; } = 5;

    public required HiddenObject background { get; init; }
    public required SceneObject[] arrHiddenObjects { get; init; }
    public List<SceneObject> listShuffleHiddenObjs { get; private set; } = [];
    public required MainCanvas mainCanvas { get; init; }
    public int hiddenObjCount { get; private set; }

    public event Action? OnWinGame;
    public event Action? OnLooseGame;

    public void Shuffle()
    {
        var copy = arrHiddenObjects.ToList();
        copy.ShuffleList();
        listShuffleHiddenObjs = copy;
    }

    public void HideAllObjects() => listShuffleHiddenObjs.ForEach(found => found.Active = false);

    public void ShowAllObjects() => listShuffleHiddenObjs.ForEach(found => found.Active = true);

    public void SetAllObjectsTouchable() => SetTouchable(true);

    public void SetAllObjectsUntouchable() => SetTouchable(false);

    public void Handle_OnCountDownDone()
    {
        // Counts afresh here, so that a round after a loss doesn't start with what was left over.
        hiddenObjCount = listShuffleHiddenObjs.Count;
        ShowAllObjects();
        SetAllObjectsTouchable();
    }

    public void Handle_HiddenObjectTouch()
    {
        hiddenObjCount--;
        // With three objects the count goes 2, 1, 0, and only the third touch gets past this
        // check.
        if (hiddenObjCount != 0)
            return;

        background.touchable = false;
        OnWinGame?.Invoke();
    }

    public void Handle_OnTouchBackground()
    {
        HideAllObjects();
        background.touchable = false;
        OnLooseGame?.Invoke();
    }

    protected override void OnStarted()
    {
        // Has to reach the canvas before the start button is clicked, as the count-down copies it
        // when it begins.
        mainCanvas.WaitTime = waitTime;
        hiddenObjCount = listShuffleHiddenObjs.Count;
    }

    void SetTouchable(bool value)
    {
        foreach (var hidden in listShuffleHiddenObjs)
            hidden.Require<HiddenObject>().touchable = value;
        background.touchable = value;
    }
}
