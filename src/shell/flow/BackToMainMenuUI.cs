namespace Vorla;

/// <summary>The back button that every game's scene carries.</summary>
public sealed class BackToMainMenuUI : Component
{
    [Inject] readonly GameFlow gameFlow = null!;

    public static BackToMainMenuUI? instance { get; private set; }

    /// <summary>Shown from the press until the scene has gone.</summary>
    public SceneObject? panel { get; init; }

    public required AudioClip clickClip { get; init; }

    public void LoadMainMenu()
    {
        SoundManager.Instance.PlayerSound(clickClip);
        gameFlow.BackMainMenu();
        panel?.Active = true;
    }

    protected override void OnStarted()
    {
        if (instance is { IsLive: true })
            Owner.Destroy();
        else
            instance = this;
        panel?.Active = false;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
