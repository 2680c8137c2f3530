/*
 * Keeps the wall filled. Each balloon reports its pop to CheckOutOfBalloon, which does nothing
 * while any is still whole. After the last, InitBalloons is run by the continue screen or, if none
 * is waiting, by a timer.
 */
using R3;

namespace Vorla;

/// <summary>The wall of balloons, which is hung anew in random colours once the last one has burst.</summary>
public sealed class BalloonManager : Component
{
    static readonly TimeSpan RefillDelay = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Stops a refill still pending when the wall is destroyed.
    /// </summary>
    readonly CompositeDisposable disposables = [];

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required Balloon[] balloons { get; init; }
    public required Sprite[] sprBalloons { get; init; }
    public required BalloonMenu balloonMenu { get; init; }

    public void InitBalloons()
    {
        foreach (var balloon in balloons)
            balloon.Recover(sprBalloons[Chance.Range(0, sprBalloons.Length)]);
    }

    public void CheckOutOfBalloon()
    {
        // Balloon.Pop turns its image off before it calls OnPop, so the balloon just popped no
        // longer counts here.
        if (Array.Exists(balloons, balloon => balloon.IsActive))
            return;

        // Has to come before waitingForInput is read, since that decides who refills the wall.
        adsTriggerManager.TriggerContinueScreen();
        if (!adsTriggerManager.waitingForInput)
            disposables.Add(Observable.Timer(RefillDelay).Subscribe(_ => InitBalloons()));
    }

    public void SwitchSkin(int index)
    {
        foreach (var balloon in balloons)
            balloon.SwitchSkin(index);
    }

    protected override void OnCreated()
    {
        foreach (var balloon in balloons)
            balloon.OnPop = CheckOutOfBalloon;
        balloonMenu.OnSwitchBaloon = SwitchSkin;
        adsTriggerManager.continueButton.Clicked += InitBalloons;
        adsTriggerManager.OnContinueScreenSkipped += InitBalloons;
    }

    protected override void OnStarted() => InitBalloons();

    protected override void OnDestroyed() => disposables.Dispose();
}
