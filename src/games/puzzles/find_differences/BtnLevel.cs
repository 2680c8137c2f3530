namespace Vorla.FindTheDifferences;

/// <summary>A stage's button on the stage menu, tagged once its stage is done.</summary>
public sealed class BtnLevel : Component
{
    bool _isInitialized;

    /// <summary>The stage it opens, from 1.</summary>
    public required int _stage { get; init; }

    public required SceneObject _imgTagDone { get; init; }

    protected override void OnStarted() => Run(AwaitCompletedList());

    protected override void OnEnabled()
    {
        if (_isInitialized)
            ShowTag();
    }

    IEnumerator<Wait> AwaitCompletedList()
    {
        yield return Wait.Until(() => GameManager.Instance is { IsLoadLevelCompleted: true });
        ShowTag();
        _isInitialized = true;
    }

    void ShowTag() => _imgTagDone.Active = GameManager.Instance?.ListLevelCompleted.Contains(_stage) ?? false;
}
