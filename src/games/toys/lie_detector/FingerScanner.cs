/*
 * Turns a hold on the pad into a timed scan. Scan starts a timer and a looping sweep of the line;
 * StopScan, when the hold ends early, cancels both. If the timer runs out, Analyze ends the sweep,
 * waits for the board's analysis and marks the scan done. The sweep's tween doubles as the
 * scanning flag, so pausing it is what ends a scan.
 */
namespace Vorla;

/// <summary>The pad that a finger must rest on for a whole scan before the board gives its verdict.</summary>
public sealed class FingerScanner : Component
{
    const float PassSeconds = 0.5f;

    [Inject] readonly SimpleAudioManager audioManager = null!;

    UiImage image = null!;
    Tween? scanSequence;
    (float From, float To) rangeScan;
    Routine? scanRoutine;
    Routine? analyzeRoutine;

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required UiImage imgScanBar { get; init; }
    public required SceneObject fromScan { get; init; }
    public required SceneObject toScan { get; init; }
    public required Board board { get; init; }
    public required Sprite sprFinger { get; init; }
    public required Sprite sprOK { get; init; }
    public required AudioClip[] audioScan { get; init; }
    public required AudioClip[] audioCancel { get; init; }

    /// <summary>The seconds for which the finger must stay.</summary>
    public float scanTime { get; init; } = 3;

    /// <summary>Whether the last scan reached its verdict.</summary>
    public bool isDone { get; private set; }

    bool IsScanning => scanSequence is { IsPlaying: true };

    public void Scan()
    {
        // The ad call comes on the first press after a finished scan, as isDone is cleared below.
        if (isDone)
            adsTriggerManager.ShowInterstitialAdsWithCondition();
        if (analyzeRoutine is { IsRunning: true } || IsScanning)
            return;

        isDone = false;
        imgScanBar.Owner.Active = true;
        image.Sprite = sprFinger;
        board.Scan();
        scanRoutine = After(scanTime, () => analyzeRoutine = Run(Analyze()));
        if (scanSequence is null)
            scanSequence = SweepLine();
        else
            scanSequence.Restart();
    }

    public void StopScan()
    {
        // By the time of the analysis the sweep is paused, so lifting the finger then cancels
        // nothing.
        if (!IsScanning)
            return;

        audioManager.PlayerAudio(audioCancel.NextTake());
        scanRoutine?.Stop();
        EndSweep();
    }

    protected override void OnCreated() => image = Owner.Require<UiImage>();

    protected override void OnStarted()
    {
        // Read before the first scan, because SweepLine builds these heights into a tween that is
        // kept and restarted.
        rangeScan = (fromScan.Position.Y, toScan.Position.Y);
        imgScanBar.Owner.Position = fromScan.Position;
        imgScanBar.Owner.Active = false;
        image.Sprite = sprFinger;
        board.Describe();
    }

    protected override void OnDisabled()
    {
        // Stopping the analysis here leaves Board.IsAnalysing set, which Board clears when it is
        // enabled again.
        StopScan();
        analyzeRoutine?.Stop();
    }

    /// <summary>
    /// Down and back take 1 second, so the default 3-second scan makes three rounds, with a sound
    /// at the foot of each.
    /// </summary>
    Tween SweepLine() => Owner.Sequence()
        .Append(imgScanBar.Owner.TweenY(rangeScan.To, PassSeconds))
        .Call(() => audioManager.PlayerAudio(audioScan.NextTake()))
        .Append(imgScanBar.Owner.TweenY(rangeScan.From, PassSeconds))
        .Forever();

    void EndSweep()
    {
        scanSequence?.Pause();
        imgScanBar.Owner.Active = false;
        board.StopScan();
    }

    IEnumerator<Wait> Analyze()
    {
        EndSweep();
        yield return Wait.For(board.ShowingAnalysis());
        image.Sprite = sprOK;
        isDone = true;
    }
}
