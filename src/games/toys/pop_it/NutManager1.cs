namespace Vorla;

/// <summary>A double-sided pop-it board, which turns over once every nut of the upper side is popped.</summary>
public sealed class NutManager1 : Component
{
    const float PauseSeconds = 1;
    const float TurnSeconds = 0.5f;

    PopItNut1[] nutGroup1 = [];
    PopItNut1[] nutGroup2 = [];
    Tween? turn;

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required SceneObject frontNuts { get; init; }
    public required SceneObject rearNuts { get; init; }

    /// <summary>The nuts of the side that faces the player.</summary>
    public PopItNut1[] curNuts { get; private set; } = [];

    bool IsSideDone => Array.TrueForAll(curNuts, nut => nut.IsPopped);

    public void CheckOutOfNut()
    {
        if (!IsSideDone)
            return;

        After(PauseSeconds, InitNuts);
        adsTriggerManager.TriggerContinueScreen();
    }

    /// <summary>Turns the board over.</summary>
    public void InitNuts()
    {
        var toRear = frontNuts.Active;
        PopItNut1.Rotating = true;
        (frontNuts.Active, rearNuts.Active) = (true, true);

        turn = Owner.TweenLocalAngles(new(0, toRear ? 180 : 0, 0), TurnSeconds).Then(() =>
        {
            RecoverCurNuts();
            Show(toRear);
            PopItNut1.Rotating = false;
        });
    }

    public void RecoverCurNuts()
    {
        foreach (var nut in curNuts)
            nut.Recover();
    }

    protected override void OnCreated()
    {
        nutGroup1 = [.. frontNuts.AllBelow<PopItNut1>()];
        nutGroup2 = [.. rearNuts.AllBelow<PopItNut1>()];
    }

    protected override void OnEnabled()
    {
        Show(rear: false);
        RecoverCurNuts();
        Owner.LocalRotation = Quaternion.Identity;
    }

    protected override void OnStarted()
    {
        foreach (var nut in nutGroup1.Concat(nutGroup2))
            (nut.adsTriggerManager, nut.OnPop) = (adsTriggerManager, CheckOutOfNut);
    }

    // A board that is put away loses its turn, so a finished side must not be left with nothing to pop.
    protected override void OnDisabled()
    {
        turn?.Stop();
        PopItNut1.Rotating = false;
        if (IsSideDone)
            RecoverCurNuts();
    }

    void Show(bool rear)
    {
        (frontNuts.Active, rearNuts.Active) = (!rear, rear);
        curNuts = rear ? nutGroup2 : nutGroup1;
    }
}
