namespace Vorla;

/// <summary>Holds one pendulum at most, and leads it after the finger.</summary>
public sealed class PendulumManager : Component
{
    public required Camera _raycastCamera { get; init; }
    public required AdsTriggerManager adsTriggerManager { get; init; }

    /// <summary>Units a second, for each square unit of distance from the finger.</summary>
    public required float SpeedFactor { get; init; }

    /// <summary>The cap on the squared distance.</summary>
    public required float MaxVelocity { get; init; }

    public Pendulum? _holdingPendulum { get; private set; }

    public void StartHoldHandler(Pendulum pendulum)
    {
        if (_holdingPendulum is not null || adsTriggerManager.waitingForInput)
            return;

        adsTriggerManager.TriggerContinueScreen();
        _holdingPendulum = pendulum;
    }

    public void ExitHoldHandler(Pendulum pendulum)
    {
        if (pendulum == _holdingPendulum)
            CancelHoldingPendulum();
    }

    public void CancelHoldingPendulum() => _holdingPendulum = null;

    protected override void OnPhysicsStep()
    {
        if (_holdingPendulum is null)
            return;

        var finger = _raycastCamera.ScreenToWorld(Input.PointerPosition);
        _holdingPendulum.GotoPosition(finger.X, finger.Y);
    }
}
