namespace Vorla.CutGrass2;

/// <summary>A round is one lawn: it starts with the mower driving in and ends when the last blade falls.</summary>
public sealed class GameFlowManager : Component
{
    const int Highlights = 10;
    static readonly Vector3 Parked = new(10000, 10000, 10000);

    readonly List<int> markedBlades = [];

    public static GameFlowManager? Instance { get; private set; }

    public required Mower player { get; init; }
    public required AdsTriggerManager adsTriggerManager { get; init; }

    /// <summary>A marker over a blade that is left: a particle system and what goes with it.</summary>
    public required Template grassHighlight { get; init; }

    /// <summary>Below this many blades left, markers show them.</summary>
    public int highlightThreshold { get; init; } = 5;

    /// <summary>The seconds without a cut after which the markers show.</summary>
    public float grassHighlightTime { get; init; } = 3;

    public bool hasCompleteRound { get; private set; }

    /// <summary>The game time of the last cut.</summary>
    public float lastGrassCutTime { get; set; }

    public List<ParticleEmitter> grassHighlights { get; } = [];
    public bool highlightPlaying { get; private set; }

    public void StartGame()
    {
        HideHighlights();
        MapManager.Instance?.PlayMap();
        hasCompleteRound = false;
        AudioManager.instance?.PlayLoopingSFX("LawnMower", 0.5f);
    }

    /// <summary>What the next button of the screen of a mown lawn does.</summary>
    public void StartNewRound()
    {
        hasCompleteRound = false;
        player.EnableCollider(true);
        adsTriggerManager.ShowRewardedAds(null, null, "NextLevel");
        AudioManager.instance?.PlayLoopingSFX("LawnMower", 0.5f);
        MapManager.Instance?.PlayNextMap();
    }

    public void EndRound()
    {
        HideHighlights();
        hasCompleteRound = true;
        player.EnableCollider(false);
        player.Owner.Position = Parked;
        UIManager.Instance?.ShowCompleteScreen();
    }

    protected override void OnStarted()
    {
        if (Instance is not null)
            return;

        Instance = this;
        StartGame();
        for (var i = 0; i < Highlights; i++)
        {
            var highlight = grassHighlight.Spawn(Owner);
            highlight.Active = false;
            grassHighlights.Add(highlight.Require<ParticleEmitter>());
            markedBlades.Add(-1);
        }
    }

    protected override void OnFrame()
    {
        if (MapManager.Instance?.currentMap is not { } map)
            return;

        if (Clock.Now - lastGrassCutTime <= grassHighlightTime)
        {
            for (var i = 0; i < grassHighlights.Count; i++)
            {
                if (grassHighlights[i].Owner.Active && !map.grassGenerator.IsStanding(markedBlades[i]))
                    grassHighlights[i].Owner.Active = false;
            }

            return;
        }

        if (highlightPlaying || map.RemainingGrass >= highlightThreshold)
            return;

        var marked = 0;
        foreach (var blade in map.RemainingBlades().Take(grassHighlights.Count))
        {
            var highlight = grassHighlights[marked];
            markedBlades[marked++] = blade;
            highlight.Owner.Position = map.MarkerPoint(blade);
            highlight.Owner.Active = true;
            highlight.Play();
        }

        highlightPlaying = true;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    void HideHighlights()
    {
        foreach (var highlight in grassHighlights)
            highlight.Owner.Active = false;
        highlightPlaying = false;
    }
}
