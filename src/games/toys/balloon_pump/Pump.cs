/*
 * Runs a cycle of stroke, check and burst. OnFrame starts a stroke while a finger is held, the
 * stroke's sequence ends in OnCompletePump, and that either frees the next stroke or bursts the
 * balloon. The inflating flag locks the cycle, so strokes never overlap and none starts on a burst
 * balloon. After a burst, ResetBalloon is called by the continue screen or, if none is waiting, by
 * a frame timer.
 */
using R3;

namespace Vorla;

/// <summary>A hand pump that strokes for as long as a finger is down, until its balloon bursts.</summary>
public sealed class Pump : Component
{
    public const float LeastBurstSize = 2.5f;
    public const float GreatestBurstSize = 3.5f;

    const int ResetFrames = 150;

    [Inject] readonly SimpleAudioManager audioManager = null!;

    /// <summary>
    /// Holds the refill timers, so that one still counting when the pump is destroyed does not go
    /// on to touch the balloon.
    /// </summary>
    readonly CompositeDisposable disposables = [];
    (float Up, float Down) rangeScale = (0.9f, 1.5f);
    float scaleRoot;

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required ParticleEmitter smoke { get; init; }
    public required SceneObject balloon { get; init; }
    public required SceneObject pumpHandle { get; init; }
    public required SceneObject topPosition { get; init; }
    public required SceneObject bottomPosition { get; init; }
    public required AudioClip[] audioPump { get; init; }
    public required AudioClip[] audioPop { get; init; }
    public required SceneObject[] skins { get; init; }
    public required BalloonMenu balloonMenu { get; init; }

    public float deflateTime { get; init; } = 0.5f;
    public float inflateTime { get; init; } = 0.5f;

    public SceneObject? currentSkin { get; set; }

    /// <summary>True during a stroke, and from a burst until the next balloon is on.</summary>
    public bool inflating { get; private set; }

    public void OnCompletePump()
    {
        rangeScale = (Chance.Range(0.8f, 0.9f), Chance.Range(1.2f, 1.5f));
        // The limit is drawn anew after each stroke. A scale of 2.4 cannot burst, 2.8 bursts only
        // if the draw falls below it, and anything over 3.5 must.
        if (Chance.Range(LeastBurstSize, GreatestBurstSize) < balloon.LocalScale.X)
            Burst();
        else
            inflating = false;
    }

    public void ResetBalloon()
    {
        balloon.LocalScale = new(scaleRoot);
        balloon.Active = true;
        inflating = false;
    }

    public void SwitchSkin(int index)
    {
        currentSkin?.Active = false;
        currentSkin = skins[index];
        currentSkin.Active = true;
    }

    protected override void OnStarted()
    {
        balloonMenu.OnSwitchBaloon = SwitchSkin;
        adsTriggerManager.continueButton.Clicked += ResetBalloon;
        adsTriggerManager.OnContinueScreenSkipped += ResetBalloon;
        // The handle starts at rest, so its place is the lower stop. This and the balloon's scale
        // have to be read before the first stroke changes them.
        bottomPosition.Position = pumpHandle.Position;
        scaleRoot = balloon.LocalScale.X;
    }

    protected override void OnFrame()
    {
        if (TouchManager.Touching && !inflating && !TouchManager.IsPointerOverUIObject())
            Stroke();
    }

    protected override void OnDestroyed() => disposables.Dispose();

    void Stroke()
    {
        inflating = true;
        audioManager.PlayerAudio(audioPump.NextTake());

        // Both tweens start from this one size, so the dip of the upstroke is not compounded: a
        // size of 1 with factors 0.9 and 1.5 sinks to 0.9 and ends at 1.5, not 1.35.
        var size = balloon.LocalScale.X;
        Owner.Sequence()
            .Append(pumpHandle.TweenY(topPosition.Position.Y, deflateTime))
            .Join(balloon.TweenScale(size * rangeScale.Up, deflateTime))
            .Append(pumpHandle.TweenY(bottomPosition.Position.Y, inflateTime))
            .Join(balloon.TweenScale(size * rangeScale.Down, inflateTime))
            .Then(OnCompletePump);
    }

    void Burst()
    {
        balloon.Active = false;
        smoke.Play();
        audioManager.PlayerAudio(audioPop.NextTake());
        adsTriggerManager.TriggerContinueScreen();
        if (!adsTriggerManager.waitingForInput)
            disposables.Add(Observable.TimerFrame(ResetFrames).Subscribe(_ => ResetBalloon()));
    }
}
