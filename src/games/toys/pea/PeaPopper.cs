namespace Vorla;

/// <summary>A pod that is squeezed for as long as a finger rests on it, which lifts a pea out of it.</summary>
public sealed class PeaPopper : Component, IOverHandler, IExitHandler
{
    const float MaxBlendShapeWeight = 100;

    /// <summary>The pea's lift, in world units.</summary>
    const float MaxTransitionInner = 0.8f;

    /// <summary>How far the squeeze must fall below the pop before it can pop again.</summary>
    const float RearmMargin = 0.1f;

    bool _isPressing;
    bool _isHolding;
    bool _isTransition = true;
    Vector3 _innerPosition;
    float _defaultInnerPositionY;

    public event Action? Popped;

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required Curve _curve { get; init; }
    public required MeshView _outerMeshRenderer { get; init; }
    public int _meshBlendShapeIndex { get; init; }
    public required SceneObject _innerTransform { get; init; }

    /// <summary>Whole squeezes a second.</summary>
    public required float _speed { get; init; }

    public required AudioClip[] _audioClips { get; init; }

    /// <summary>The state past which the pop sounds.</summary>
    public required float _timePlayAudio { get; init; }

    /// <summary>From 0 at rest to 1 fully squeezed.</summary>
    public float _currentState { get; private set; }

    /// <summary>The state, shaped by the curve.</summary>
    public float Squeeze => _curve.At(_currentState);

    public void OnOver(Pointer pointer) => _isHolding = _isPressing;

    public void OnExit(Pointer pointer) => _isHolding = false;

    public void OnHolding()
    {
        if (_currentState >= 1)
            return;

        if (_isTransition && _currentState > _timePlayAudio)
        {
            SoundManager.Instance.PlayerSound(_audioClips.NextTake());
            _isTransition = false;
            Popped?.Invoke();
        }

        Advance(_speed);
    }

    public void OnExitHolding()
    {
        if (_currentState <= 0)
            return;

        if (_currentState < _timePlayAudio - RearmMargin)
            _isTransition = true;

        Advance(-_speed);
    }

    public void UpdateBlendShapeWeight() =>
        _outerMeshRenderer.SetBlendWeight(_meshBlendShapeIndex, Squeeze * MaxBlendShapeWeight);

    public void UpdatePeaInnerPosition()
    {
        _innerPosition.Y = _defaultInnerPositionY + Squeeze * MaxTransitionInner;
        _innerTransform.Position = _innerPosition;
    }

    protected override void OnStarted()
    {
        _innerPosition = _innerTransform.Position;
        _defaultInnerPositionY = _innerPosition.Y;
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
        {
            adsTriggerManager.TriggerContinueScreen();
            if (adsTriggerManager.waitingForInput)
                return;

            _isPressing = true;
        }

        if (Input.PointerReleased)
            (_isPressing, _isHolding) = (false, false);

        if (_isHolding)
            OnHolding();
        else
            OnExitHolding();
    }

    void Advance(float perSecond)
    {
        _currentState = Maths.Saturate(_currentState + Clock.Delta * perSecond);
        UpdateBlendShapeWeight();
        UpdatePeaInnerPosition();
    }
}
