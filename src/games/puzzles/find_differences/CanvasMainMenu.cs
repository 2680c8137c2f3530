namespace Vorla.FindTheDifferences;

/// <summary>The stage menu: a button for each stage.</summary>
public sealed class CanvasMainMenu : Component
{
    public required SceneObject _canvasGamePlay { get; init; }

    public AudioClip? _clickClip { get; init; }

    /// <summary>The text at the top, which the stage being played takes over.</summary>
    public required UiText _txtTitle { get; init; }

    public required string _title { get; init; }

    public void OnBtnStartClicked(int level)
    {
        Owner.Active = false;
        _canvasGamePlay.Active = true;
        if (GameManager.Instance is { } manager)
        {
            manager.GameStage = level;
            manager.GameState = GameState.ResetStage;
        }

        SoundManager.Instance.PlayerSound(_clickClip);
    }

    protected override void OnEnabled() => _txtTitle.Text = _title;
}
