namespace Vorla;

/// <summary>Drives the held bead of the abacus towards the finger.</summary>
public abstract class NutDragHandler : Component, IContactEnterHandler
{
    NutObject? _nutHolding;
    Body? _nutHoldingRigidbody;
    Vector3 _touchPosition;
    Vector3 _nutHoldingPosition;
    Camera _cameraMain = null!;

    /// <summary>Units a second, for each square unit of distance from the finger.</summary>
    public required float _dragForce { get; init; }

    /// <summary>The cap on the squared distance.</summary>
    public required float _maxVelocity { get; init; }

    public required AudioClip[] _abacusSound { get; init; }

    public void OnStartHoldingNut(NutObject nut)
    {
        if (nut != _nutHolding)
            (_nutHolding, _nutHoldingRigidbody) = (nut, nut.GetNutRigidBody());
    }

    public void OnExitHoldingNut(NutObject nut)
    {
        if (nut == _nutHolding)
            (_nutHolding, _nutHoldingRigidbody) = (null, null);
    }

    public void MovingNut()
    {
        if (_nutHolding is null || _nutHoldingRigidbody is null)
            return;

        _touchPosition = _cameraMain.ScreenToWorld(Input.PointerPosition);
        _nutHoldingPosition = _nutHolding.Owner.Position;

        // The pointer's world point lies in the camera's plane, and that depth is no part of the distance.
        var gap = (_touchPosition - _nutHoldingPosition) with { Z = 0 };
        _nutHoldingRigidbody.Velocity = FingerPull.Velocity(gap, _dragForce, _maxVelocity);
    }

    public void OnContactEnter(Contact contact) => SoundManager.Instance.PlayerSound(_abacusSound.NextTake());

    protected override void OnStarted() => _cameraMain = Camera.Main;

    protected override void OnPhysicsStep() => MovingNut();
}
