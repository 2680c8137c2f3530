/*
 * Drives a stage through two bus events. When the state becomes ResetStage, the old stage and its
 * check boxes are destroyed, the stage numbered by the manager is loaded and the state moves on to
 * Playing; CompleteStage brings up the result panel after a delay. Each found spot ticks one box.
 * The game manager holds the current stage and state, while the boxes are kept here and must match
 * the loaded stage.
 */
namespace Vorla.FindTheDifferences;

/// <summary>The stage being played: its pictures, the row of check boxes, the hint and the result panel.</summary>
public sealed class CanvasGameplay : Component, IResetable
{
    const float ResultDelaySeconds = 1;

    readonly List<ToggleCheck> _listToggles = [];

    public required SceneObject _canvasMainMenu { get; init; }
    public required UiText _txtStage { get; init; }
    public required SceneObject _pnlItemsCheck { get; init; }
    public required PnlGameResult _pnlGameResult { get; init; }
    public required UiRect _rectStage { get; init; }
    public required Func<SceneObject, ToggleCheck> _toggleCheck { get; init; }
    public required AdsTriggerManager _adsTriggerManager { get; init; }
    public AudioClip? _clickClip { get; init; }

    /// <summary>Hidden while a stage is played, when the way back leads to the stage menu.</summary>
    public SceneObject? _btnLeaveGame { get; init; }

    public IReadOnlyList<ToggleCheck> ListToggles => _listToggles;

    static GameManager? Manager => GameManager.Instance;

    public void OnBtnBackClicked()
    {
        ShowStageMenu();
        ClearStage();
        SoundManager.Instance.PlayerSound(_clickClip);
    }

    /// <summary>
    /// Unlike the back button, this leaves the stage loaded and its boxes in place.
    /// </summary>
    public void OnBtnHomeClicked()
    {
        ShowStageMenu();
        SoundManager.Instance.PlayerSound(_clickClip);
    }

    /// <summary>
    /// Only sets the state; clearing and loading happen in OnGameStateChanged once ResetStage
    /// arrives there.
    /// </summary>
    public void OnBtnNextStageClicked()
    {
        Manager?.GameState = GameState.ResetStage;
        SoundManager.Instance.PlayerSound(_clickClip);
    }

    /// <summary>A rewarded ad finds the first pair not yet found. With none left, the press asks for no ad.</summary>
    public void OnBtnFindClicked()
    {
        SoundManager.Instance.PlayerSound(_clickClip);
        if (FirstLeft() is null)
            return;

        // The spot is looked up again when the reward comes, so one found in the meantime is not
        // selected twice, and a stage that is gone by then is left alone.
        _adsTriggerManager.ShowRewardedAds(() => FirstLeft()?.SelectImg(), null, "Reward");
    }

    static DifferenceImage? FirstLeft() =>
        Manager?.CurrentStageCtrl?.DifferenceImages.FirstOrDefault(spot => !spot.IsSelected);

    public void Test_CompleteAll()
    {
        foreach (var spot in Manager?.CurrentStageCtrl?.DifferenceImages ?? [])
        {
            if (!spot.IsSelected)
                spot.SelectImg();
        }
    }

    public void DoReset() => _listToggles.Clear();

    protected override void OnCreated()
    {
        this.RegisterListener(EventID.OnDifferImgSelected, OnDifferImgSelected);
        this.RegisterListener(EventID.OnGameStateChanged, OnGameStateChanged);
    }

    protected override void OnEnabled() => _btnLeaveGame?.Active = false;

    protected override void OnDisabled()
    {
        _pnlGameResult.Hide();
        // On teardown the button may be destroyed before this canvas, hence the check that it is
        // live.
        if (_btnLeaveGame is { IsLive: true })
            _btnLeaveGame.Active = true;
    }

    // The bus outlives the scene, and must not keep it.
    protected override void OnDestroyed()
    {
        this.RemoveEvent(EventID.OnDifferImgSelected, OnDifferImgSelected);
        this.RemoveEvent(EventID.OnGameStateChanged, OnGameStateChanged);
    }

    void OnGameStateChanged(object? state)
    {
        switch (state)
        {
            case GameState.ResetStage:
                _pnlGameResult.Hide();
                ClearStage();
                LoadStage(Manager!.GameStage);
                break;
            case GameState.CompleteStage:
                Owner.CallAfter(ResultDelaySeconds, ShowResult).Unscaled();
                break;
        }
    }

    void OnDifferImgSelected(object? id)
    {
        if (Manager?.CurrentStageCtrl is not { } stage)
            return;

        // The count before this find is also the index of the next box: with two found, box 2, the
        // third, is ticked and the count becomes 3. Boxes fill in the order of finding, whichever
        // spot it was.
        var found = stage.SelectedImgsCount;
        if (found < _listToggles.Count)
            _listToggles[found].CheckMark = true;
        stage.SelectedImgsCount = found + 1;
    }

    void ShowResult()
    {
        // During the delay the player may have left or started another stage, so state, stage and
        // canvas are all checked again.
        if (Manager is { GameState: GameState.CompleteStage, CurrentStageCtrl: not null } manager && Owner.IsActive)
        {
            _pnlGameResult.Show();
            manager.ShowCompleteImageEffect();
        }
    }

    void LoadStage(int stage)
    {
        _txtStage.Text = $"Stage: {stage}";
        _listToggles.Clear();
        Manager!.CurrentStageCtrl = Manager.LoadLevel(stage, _rectStage);
        for (var i = 0; i < Manager.CurrentStageCtrl.TotalDifferenceImgs; i++)
            _listToggles.Add(_toggleCheck(_pnlItemsCheck));
        // Set last, so that the stage and its boxes exist once the state says Playing.
        Manager.GameState = GameState.Playing;
    }

    void ShowStageMenu()
    {
        Owner.Active = false;
        _canvasMainMenu.Active = true;
    }

    void ClearStage()
    {
        if (Manager?.CurrentStageCtrl is not null)
            Assets.ReleaseUnused();
        Manager?.CurrentStageCtrl?.Owner.DestroyNow();
        Manager?.CurrentStageCtrl = null;
        // Counts down so that removing a child does not shift those still to be visited. The
        // toggle list keeps its old entries until LoadStage or DoReset empties it.
        for (var i = _pnlItemsCheck.Children.Count - 1; i >= 0; i--)
            _pnlItemsCheck.Children[i].DestroyNow();
    }
}
