namespace Vorla.FindTheDifferences;

/// <summary>The game's state: which stage is on, how far it has got, and which stages are done.</summary>
public sealed class GameManager : MonoSingletonExt<GameManager>
{
    public const string CompletedStagesKey = "FTD_CompletedStages";

    const float PopStagger = 0.2f;

    int gameStage = 1;
    GameState _gameState = GameState.LoadingStage;
    List<int> _listLevelCompleted = [];

    public StageData _stageData { get; init; } = new() { listStages = [] };

    /// <summary>Played when the finished picture is shown.</summary>
    public ParticleEmitter? _confettiParticle { get; init; }

    /// <summary>1-based. A number past the last stage leads back to the first.</summary>
    public int GameStage
    {
        get => gameStage;
        set => gameStage = value <= _stageData.listStages.Count ? value : 1;
    }

    public GameState GameState
    {
        get => _gameState;
        set
        {
            _gameState = value;
            if (value == GameState.CompleteStage)
            {
                if (!_listLevelCompleted.Contains(gameStage))
                {
                    _listLevelCompleted.Add(gameStage);
                    Preferences.SetIntList(CompletedStagesKey, _listLevelCompleted);
                }

                GameStage = gameStage + 1;
            }

            this.PostEvent(EventID.OnGameStateChanged, _gameState);
        }
    }

    /// <summary>The numbers of the stages finished, in the order in which they were first finished.</summary>
    public IReadOnlyList<int> ListLevelCompleted => _listLevelCompleted;

    /// <summary>The stage on screen, or none.</summary>
    public StageController? CurrentStageCtrl
    {
        get => field is { IsLive: true } ? field : null;
        set;
    }

    public bool IsLoadLevelCompleted { get; private set; }

    public int TotalDiffImgsInStage { get; set; }

    public override void Init()
    {
        base.Init();
        _listLevelCompleted = ReadCompleted();
        IsLoadLevelCompleted = true;
    }

    public StageController LoadLevel(int level, UiRect parent)
    {
        GameState = GameState.LoadingStage;
        return _stageData.listStages[level - 1].Spawn(parent.Owner).Require<StageController>();
    }

    public SceneOperation LoadScene(int sceneIndex) => Scenes.Load(Scenes.Known[sceneIndex].Name);

    public void ShowEndGameEffect() => _confettiParticle?.Play();

    /// <summary>Every spot vanishes, then each in turn swells back, to show where the differences were.</summary>
    public void ShowCompleteImageEffect()
    {
        if (CurrentStageCtrl is not { } stage)
            return;

        var spots = stage.DifferenceImages;
        foreach (var spot in spots)
            spot.Owner.LocalScale = Vector3.Zero;

        for (var i = 0; i < spots.Length; i++)
            spots[i].ShowCompleteEffect().Delayed(i * PopStagger);
    }

    /// <summary>An unreadable list counts as none; repeats and numbers that name no stage are dropped.</summary>
    static List<int> ReadCompleted() =>
        [.. Preferences.GetIntList(CompletedStagesKey).Where(stage => stage > 0).Distinct()];
}
