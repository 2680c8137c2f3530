/*
 * Shows how the current level is going and switches between the play, won and failed panels.
 * NextLevel opens the won panel, and SetWrongImage counts mistakes until the last mark is used,
 * then opens the failed one after a delay. The button handlers close those panels and ask
 * LevelController for shapes. The label can be filled only once LevelController is ready, so
 * OnStarted runs a coroutine that waits for it.
 */
namespace Vorla.MatchTwo;

/// <summary>The level label, the progress bar, the marks for mistakes, and the panels of a won or failed level.</summary>
public sealed class UIGameController : Component
{
    const int FailedPanelDelayMilliseconds = 1000;

    public static UIGameController Instance { get; private set; } = null!;

    public required SceneObject panelNextLevel { get; init; }
    public required SceneObject panelLevelProcess { get; init; }
    public required SceneObject panelFailed { get; init; }
    public required UiButton buttonNextLevel { get; init; }
    public required UiButton buttonFailed { get; init; }
    public required UiImage processValue { get; init; }

    /// <summary>One a mistake that the level allows.</summary>
    public required UiImage[] imageWrongs { get; init; }

    public required Sprite[] emojiWin { get; init; }
    public required Sprite[] emojiLose { get; init; }
    public required UiText textLevel { get; init; }

    /// <summary>The blank mark, then the used one.</summary>
    public required Sprite[] sprites { get; init; }

    public required AudioClip winClip { get; init; }
    public required AudioClip loseClip { get; init; }
    public required AudioClip clickClip { get; init; }
    public required UiImage imageEmojiWin { get; init; }
    public required UiImage imageEmojiLose { get; init; }

    public int wrongCount { get; private set; }
    /// <summary>
    /// OnDestroyed cancels the source held at that time, which tells a waiting SetWrongImage to
    /// leave the panels alone. WaitForLevel puts a new source here once the level is ready.
    /// </summary>
    public CancellationTokenSource tokenSource { get; private set; } = new();

    public void NextLevel()
    {
        panelLevelProcess.Active = false;
        panelNextLevel.Active = true;
        SoundManager.Instance.PlayerSound(winClip);
        imageEmojiWin.Sprite = emojiWin[Chance.Range(0, emojiWin.Length)];
    }

    public async Task SetWrongImage()
    {
        wrongCount++;
        // Repaints the whole row from the count: after 2 mistakes of 3, marks 0 and 1 are used and
        // mark 2 is blank.
        for (var i = 0; i < imageWrongs.Length; i++)
            imageWrongs[i].Sprite = sprites[i < wrongCount ? 1 : 0];
        if (wrongCount < imageWrongs.Length)
            return;

        // The token is taken before the wait and only looked at after it. The delay itself gets no
        // token, so a cancellation ends this method by a plain return and not by an exception.
        var token = tokenSource.Token;
        await Clock.Delay(FailedPanelDelayMilliseconds, CancellationToken.None);
        if (token.IsCancellationRequested)
            return;

        // The marks, bar and count are cleared here, before the failed panel opens, which is why
        // OnButtonFailClicked has no reset of its own.
        ResetData();
        panelLevelProcess.Active = false;
        panelNextLevel.Active = false;
        panelFailed.Active = true;
        imageEmojiLose.Sprite = emojiLose[Chance.Range(0, emojiLose.Length)];
        SoundManager.Instance.PlayerSound(loseClip);
    }

    public void SetProcessBarValue(float value) => processValue.FillAmount = value;

    public void ResetData()
    {
        foreach (var mark in imageWrongs)
            mark.Sprite = sprites[0];
        processValue.FillAmount = 0;
        wrongCount = 0;
    }

    public void OnButtonNextLevelClicked()
    {
        SoundManager.Instance.PlayerSound(clickClip);
        panelLevelProcess.Active = true;
        panelNextLevel.Active = false;
        ResetData();
        // The label is written after this call, so that it shows the level number as LoadShape
        // leaves it.
        LevelController.Instance.LoadShape();
        ShowLevel();
    }

    public void OnButtonFailClicked()
    {
        panelLevelProcess.Active = true;
        panelFailed.Active = false;
        ShapeController.instance?.DestroyShapes();
        LevelController.Instance.LoadShape();
        SoundManager.Instance.PlayerSound(clickClip);
    }

    protected override void OnCreated()
    {
        Instance = this;
        buttonNextLevel.Clicked += OnButtonNextLevelClicked;
        buttonFailed.Clicked += OnButtonFailClicked;
    }

    protected override void OnStarted() => Run(WaitForLevel());

    /// <summary>
    /// Instance is cleared only if it still points here, so a controller created in the meantime
    /// keeps its place.
    /// </summary>
    protected override void OnDestroyed()
    {
        buttonNextLevel.Clicked -= OnButtonNextLevelClicked;
        buttonFailed.Clicked -= OnButtonFailClicked;
        tokenSource.Cancel();
        if (Instance == this)
            Instance = null!;
    }

    IEnumerator<Wait> WaitForLevel()
    {
        yield return Wait.Until(() => LevelController.isReady);
        ShowLevel();
        tokenSource = new CancellationTokenSource();
    }

    /// <summary>
    /// levelOfUser counts from 0, so 0 reads "LEVEL 1".
    /// </summary>
    void ShowLevel() => textLevel.Text = "LEVEL " + (LevelController.Instance.levelOfUser + 1);
}
