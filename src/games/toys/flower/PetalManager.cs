/*
 * Each petal reports its fall through OnPop; once none is active, the manager asks for the
 * continue screen, then regrows the flower either on a click of the continue button or after a
 * timed delay.
 */
using R3;

namespace Vorla;

/// <summary>The flower, which blooms again once its last petal has fallen.</summary>
public sealed class PetalManager : Component
{
    static readonly TimeSpan RegrowDelay = TimeSpan.FromSeconds(2.5);

    readonly CompositeDisposable disposables = [];

    public required AdsTriggerManager adsTriggerManager { get; init; }

    public Petal[] petals { get; private set; } = [];

    public void InitPetal()
    {
        foreach (var petal in petals)
            petal.Recover();
    }

    public void CheckOutOfPetal()
    {
        if (Array.Exists(petals, petal => petal.IsActive))
            return;

        adsTriggerManager.TriggerContinueScreen();
        // If the screen now waits for input, the button's click regrows the flower, so no timer is
        // started beside it.
        if (!adsTriggerManager.waitingForInput)
            disposables.Add(Observable.Timer(RegrowDelay).Subscribe(_ => InitPetal()));
    }

    protected override void OnCreated()
    {
        adsTriggerManager.continueButton.Clicked += InitPetal;
        petals = [.. Owner.AllBelow<Petal>()];
        foreach (var petal in petals)
            petal.OnPop = CheckOutOfPetal;
    }

    protected override void OnDestroyed() => disposables.Dispose();
}
