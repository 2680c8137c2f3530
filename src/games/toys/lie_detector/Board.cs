/*
 * Shows the state of a scan and then its verdict, driven by FingerScanner. Scan wipes the last
 * verdict and starts the heartbeat, StopScan puts up the cancel text, and ShowingAnalysis runs as
 * a routine that plays the steps and then announces truth or lie. DetectorNeedle reads the same
 * active flags and IsAnalysing, so they are state as well as looks.
 */
namespace Vorla;

/// <summary>The lie detector's display and its two lamps.</summary>
public sealed class Board : Component
{
    const float StepSeconds = 0.5f;

    [Inject] readonly SimpleAudioManager audioManager = null!;

    List<UiText> txtAnalysis = [];

    public required UiText txtDescription { get; init; }
    public required UiText txtCancel { get; init; }

    /// <summary>Holds a text for each step of the analysis.</summary>
    public required SceneObject analysis { get; init; }

    public required UiText txtTruth { get; init; }
    public required UiText txtLie { get; init; }
    public required SceneObject heartBeat { get; init; }
    public required UiImage imgTruth { get; init; }
    public required UiImage imgLie { get; init; }
    public required Sprite sprTruth { get; init; }
    public required Sprite sprLie { get; init; }
    public required Sprite sprOff { get; init; }
    public required AudioClip[] audioLie { get; init; }
    public required AudioClip[] audioTruth { get; init; }
    public required AudioClip[] audioDetect { get; init; }

    public bool IsAnalysing { get; private set; }

    public void Describe() => ShowStatus(txtDescription.Owner);

    public void Scan()
    {
        ShowStatus(heartBeat);
        txtTruth.Owner.Active = txtLie.Owner.Active = false;
        imgTruth.Sprite = imgLie.Sprite = sprOff;
    }

    public void StopScan() => ShowStatus(txtCancel.Owner);

    /// <summary>
    /// Hides the cancel text first, because FingerScanner ends a completed scan through StopScan
    /// too. Four steps of 0.5 seconds hold the verdict back for about 2 seconds.
    /// </summary>
    public IEnumerator<Wait> ShowingAnalysis()
    {
        if (txtAnalysis.Count == 0)
            yield break;

        IsAnalysing = true;
        txtCancel.Owner.Active = false;
        foreach (var step in txtAnalysis)
        {
            // The first step comes up without a sound.
            if (step != txtAnalysis[0])
                audioManager.PlayerAudio(audioDetect.NextTake());
            step.Owner.Active = true;
            yield return MUtils.GetWaitForSeconds(StepSeconds);
            step.Owner.Active = false;
        }

        IsAnalysing = false;
        if (IsLie(LieDetectorScreen.CurResult))
            ShowLie();
        else
            ShowTruth();
    }

    public void ShowTruth() => Announce(txtTruth, imgTruth, sprTruth, audioTruth);

    public void ShowLie() => Announce(txtLie, imgLie, sprLie, audioLie);

    protected override void OnCreated() => txtAnalysis = analysis.AllBelow<UiText>();

    /// <summary>
    /// A routine stopped midway leaves its step's text showing and IsAnalysing set, so both are put
    /// right here.
    /// </summary>
    protected override void OnEnabled()
    {
        analysis.Active = true;
        foreach (var step in txtAnalysis)
            step.Owner.Active = false;

        // An analysis that was walked out on would leave the display blank.
        if (IsAnalysing)
            Describe();
        IsAnalysing = false;
    }

    static bool IsLie(DetectorResult rigged) =>
        rigged == DetectorResult.Unknown ? Chance.Range(0, 2) == 1 : rigged == DetectorResult.Lie;

    /// <summary>
    /// Leaves the verdict texts alone, which is why Scan hides them itself.
    /// </summary>
    void ShowStatus(SceneObject shown)
    {
        txtDescription.Owner.Active = shown == txtDescription.Owner;
        txtCancel.Owner.Active = shown == txtCancel.Owner;
        heartBeat.Active = shown == heartBeat;
    }

    /// <summary>
    /// Showing the text also sets off the LampFlare on it. The other verdict must be hidden
    /// already, as Scan sees to.
    /// </summary>
    void Announce(UiText verdict, UiImage lamp, Sprite lit, AudioClip[] sound)
    {
        verdict.Owner.Active = true;
        lamp.Sprite = lit;
        audioManager.PlayerAudio(sound.NextTake());
    }
}
