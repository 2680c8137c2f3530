namespace Vorla;

/// <summary>The pool table's flow: rack, aim while everything rests, and rack again once the table is cleared.</summary>
public sealed class BillardGame : Component, ITriggerEnterHandler
{
    public const int ObjectBalls = 15;

    const float PocketedHeight = -0.5f;
    const float LeastStoppedSpeedSquared = 0.001f;
    const float RackScore = 1;
    const float PlayScore = 0.2f;

    // The cue ball's spots: a grid that spreads sideways from the centre line, and backwards from the head string.
    const int SpotRows = 10;
    const int SpotsEachSide = 5;
    const float SpotSpacing = 0.2f;
    const float HeadString = -1;

    readonly StateManchine sm = new();
    StateInit stateInit = null!;
    StatePlaying statePlay = null!;

    public static BillardGame? Instance { get; private set; }

    /// <summary>The squared speed at or below which a creeping ball is stopped.</summary>
    public float epsVelocity { get; init; } = 0.002f;

    public required AudioSource soundPlayer { get; init; }

    /// <summary>The ring round the cue ball, shown while it can be played.</summary>
    public required SceneObject hl { get; init; }

    public required SceneObject arrow { get; init; }
    public required LineView line { get; init; }

    /// <summary>The cue ball while it is being aimed.</summary>
    public Body? selectedBall { get; set; }

    /// <summary>The object balls in rack order, then the cue ball.</summary>
    public required Body[] balls { get; init; }

    public required Body cueBall { get; init; }

    /// <summary>The cushions.</summary>
    public required Collider bank { get; init; }

    /// <summary>The shot being aimed; a length of 1 is full strength.</summary>
    public Vector3 force { get; set; }

    public float forceScale { get; init; } = 1;
    public bool isBallRunning { get; private set; }

    /// <summary>Whether the balls have been racked since the table was last cleared.</summary>
    public bool initialized { get; set; }

    public required AdsTriggerManager triggerAds { get; init; }
    public required AudioClip[] soundHole { get; init; }
    public required AudioClip[] soundHit { get; init; }
    public required AudioClip[] soundCol { get; init; }
    public required AudioClip[] soundBank { get; init; }

    /// <summary>Puts the cue ball on the first free spot: the middle, then right and left, then a row back.</summary>
    public void placeCueBall()
    {
        var occupied = OccupiedSpots();
        cueBall.Kinematic = true;
        for (var row = 0; row < SpotRows; row++)
        {
            for (var turn = 0; turn <= 2 * SpotsEachSide; turn++)
            {
                var column = turn % 2 == 1 ? (turn + 1) / 2 : -turn / 2;
                var spot = new Vector3(column * SpotSpacing, 0, HeadString - row * SpotSpacing);
                if (occupied.Contains((row, column)) || !HasRoomAt(spot))
                    continue;

                cueBall.Owner.Teleport(Owner.PointToWorld(spot));
                cueBall.Kinematic = false;
                cueBall.Owner.Active = true;
                return;
            }
        }
    }

    public bool checkEndGame()
    {
        foreach (var ball in balls.AsSpan(0, ObjectBalls))
        {
            if (ball.Owner.Active)
                return false;
        }

        return true;
    }

    /// <summary>Takes pocketed balls away, and stops those that only creep.</summary>
    public void checkBalls()
    {
        foreach (var ball in balls)
        {
            if (ball.Owner.LocalPosition.Y <= PocketedHeight)
                ball.Owner.Active = false;

            var speedSquared = ball.Velocity.LengthSquared();
            if (speedSquared <= epsVelocity && speedSquared > LeastStoppedSpeedSquared)
                ball.Velocity = Vector3.Zero;
        }
    }

    public void Play(AudioClip[] clips, float volume = 1) => soundPlayer.PlayOnce(clips.NextTake(), volume);

    public void OnTriggerEnter(Collider other)
    {
        if (other is { IsTrigger: false, Body: not null })
            Play(soundHole);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted() => (stateInit, statePlay) = (new(this), new(this));

    protected override void OnFrame()
    {
        if (checkEndGame())
            initialized = false;

        isBallRunning = Array.Exists(balls, static ball => ball.Owner.Active && ball.Velocity.LengthSquared() > 0);
        if (!isBallRunning && !triggerAds.waitingForInput)
            triggerAds.TriggerContinueScreen();

        if (!initialized)
            sm.Submit(stateInit, RackScore);
        if (!isBallRunning)
            sm.Submit(statePlay, PlayScore);
        sm.Execute();
        checkBalls();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    IEnumerable<Vector3> ObjectBallPlaces() =>
        balls.Take(ObjectBalls).Where(ball => ball.Owner.Active).Select(ball => ball.Owner.LocalPosition);

    HashSet<(int Row, int Column)> OccupiedSpots() =>
        [.. ObjectBallPlaces().Select(at => ((int)((HeadString - at.Z) / SpotSpacing), (int)(at.X / SpotSpacing)))];

    // The grid is wider than the table, and a spot lies on its cell's edge, within reach of a ball in the next cell.
    bool HasRoomAt(Vector3 spot) => TablePlan.Cloth.Grown(-TablePlan.BallRadius).Contains(spot.XZ)
        && ObjectBallPlaces().All(at => Vector3.Distance(at, spot) >= 2 * TablePlan.BallRadius);
}
