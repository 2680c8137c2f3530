/*
 * Keeps the tally of the level in play and moves the player on through the list. OnStarted
 * restores the stored count of wins and calls LoadShape, which lays the table and sets the goal.
 * ObjectController calls CheckNextLevelConditions at a burst; the burst that reaches goldValue
 * stores the win, picks the next index and, after a pause, hands over to UIGameController.
 */
namespace Vorla.MatchTwo;

/// <summary>Takes the levels in order, then at random, and counts the levels won.</summary>
public sealed class LevelController : Component
{
    public const string LevelKey = "levelOfUserGame8";

    const int NextLevelDelayMilliseconds = 3000;
    static readonly Vector3 EarthGravity = new(0, -9.81f, 0);

    public static LevelController Instance { get; private set; } = null!;

    /// <summary>Whether the first level is on the table.</summary>
    public static bool isReady { get; private set; }

    public required IReadOnlyList<SpawnShapePoint> spawnShapePoints { get; init; }
    public required ShapeController shapeController { get; init; }
    /// <summary>
    /// Once set it stays set for this component's life, so later loads draw at random too.
    /// </summary>
    public bool isRandom { get; private set; }
    public int currentLevel { get; private set; }
    public int levelOfUser { get; private set; }
    public int processValue { get; private set; }
    public int goldValue { get; private set; }
    public CancellationTokenSource tokenSource { get; private set; } = new();

    public void LoadShape()
    {
        processValue = 0;
        if (currentLevel >= spawnShapePoints.Count || isRandom)
            DrawRandomLevel();

        TimeCounter.Instace.StartCountTime(Scenes.Active.Name, (currentLevel + 1).ToString());
        DestructionController.Instance?.Forget();
        shapeController.SpawnShapeByPosition(spawnShapePoints[currentLevel].shapeDatas);
        // Taken once per load, because a burst shape leaves shapeList when it is destroyed and
        // would lower the goal.
        goldValue = shapeController.shapeList.Count;
    }

    public async Task CheckNextLevelConditions()
    {
        processValue++;
        // The cast keeps the fraction: one burst of three gives 0.33, where whole-number division
        // would give 0.
        UIGameController.Instance.SetProcessBarValue(processValue / (float)goldValue);
        if (processValue < goldValue)
            return;

        currentLevel++;
        levelOfUser++;
        TimeCounter.Instace.EndCountTime("Complete");
        // Stored before the pause, so leaving during those three seconds keeps the win.
        Preferences.SetInt(LevelKey, levelOfUser);
        Preferences.Save();
        if (currentLevel >= spawnShapePoints.Count || isRandom)
            DrawRandomLevel();

        var token = tokenSource.Token;
        // The delay itself is not cancelled; the token taken before it tells afterwards whether
        // the component was destroyed, and then the panel and gravity are left alone.
        await Clock.Delay(NextLevelDelayMilliseconds, CancellationToken.None);
        if (token.IsCancellationRequested)
            return;

        UIGameController.Instance.NextLevel();
        Physics.Gravity = EarthGravity;
    }

    protected override void OnCreated()
    {
        Instance = this;
        isReady = false;
    }

    protected override void OnStarted()
    {
        tokenSource = new CancellationTokenSource();
        currentLevel = levelOfUser = Preferences.GetInt(LevelKey, StoredRange.From(0));
        LoadShape();
        isReady = true;
    }

    protected override void OnDestroyed()
    {
        tokenSource.Cancel();
        isReady = false;
        if (Instance == this)
            Instance = null!;

        // Pieces in flight pull harder than the earth; the next visit starts from the earth's own pull.
        if (Scenes.Active == Owner.Scene)
            Physics.Gravity = EarthGravity;
    }

    void DrawRandomLevel()
    {
        isRandom = true;
        currentLevel = Chance.Range(0, spawnShapePoints.Count);
    }
}
