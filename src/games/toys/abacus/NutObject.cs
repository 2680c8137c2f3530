namespace Vorla;

/// <summary>A bead of the abacus. It is its own drag handler, and holds only itself.</summary>
public sealed class NutObject : NutDragHandler, IPressHandler, IReleaseHandler
{
    Body _rigidBody = null!;

    public required AdsTriggerManager adsTriggerManager { get; init; }

    public Body GetNutRigidBody() => _rigidBody;

    public void OnPress(Pointer pointer)
    {
        adsTriggerManager.TriggerContinueScreen();
        if (!adsTriggerManager.waitingForInput)
            OnStartHoldingNut(this);
    }

    public void OnRelease(Pointer pointer) => OnExitHoldingNut(this);

    protected override void OnCreated() => _rigidBody = Owner.Require<Body>();
}
