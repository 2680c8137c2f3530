/*
 * Opens the result panel and has the current stage move itself into the showcase. Without a
 * GameManager only the sound and the panel come.
 */
namespace Vorla.FindTheDifferences;

/// <summary>The finished picture, shown with confetti, and the way on.</summary>
public sealed class PnlGameResult : Component
{
    public required UiRect _rectShowCase { get; init; }

    public AudioClip? _completeClip { get; init; }

    public void Show()
    {
        SoundManager.Instance.PlayerSound(_completeClip);
        Owner.Active = true;
        if (GameManager.Instance is not { } manager)
            return;

        manager.CurrentStageCtrl?.ShowResult(_rectShowCase, 1);
        manager.ShowEndGameEffect();
    }

    public void Hide() => Owner.Active = false;
}
