using Vorla;

namespace Game12;

/// <summary>The knife, which follows a drag anywhere on the screen up and down between its two markers.</summary>
public sealed class Knife : Component
{
    const float StillEpsilon = 0.00001f;

    Vector2 _lastDragPosition;
    bool _isHolding;
    bool isHoldOnUi;

    /// <summary>Screen pixels of drag for a unit of knife travel.</summary>
    public required float _mouseInputRatio { get; init; }

    public required SceneObject _maxKnifeHeight { get; init; }
    public required SceneObject _minKnifeHeight { get; init; }

    public bool interactable { get; set; } = true;

    /// <summary>True when the two changes add up to nothing, which also holds for equal and opposite ones.</summary>
    public static bool IsEqual(Vector2 a, Vector2 b, float epsilon) => MathF.Abs(b.X - a.X + (b.Y - a.Y)) <= epsilon;

    public void HandleHold()
    {
        var position = Input.PointerPosition;
        if (!_isHolding)
        {
            _lastDragPosition = position;
            _isHolding = true;
            isHoldOnUi = TouchManager.IsPointerOverUIObject();
        }

        if (!isHoldOnUi && !IsEqual(_lastDragPosition, position, StillEpsilon))
            HandleDrag(position - _lastDragPosition);
        _lastDragPosition = position;
    }

    public void HandleDrag(Vector2 delta)
    {
        Owner.Position += Vector3.Up * (delta.Y / _mouseInputRatio);
        ClampKnifePosition();
    }

    public void ClampKnifePosition()
    {
        if (Owner.Position.Y > _maxKnifeHeight.Position.Y)
            Owner.Position = _maxKnifeHeight.Position;
        else if (Owner.Position.Y < _minKnifeHeight.Position.Y)
            Owner.Position = _minKnifeHeight.Position;
    }

    protected override void OnFrame()
    {
        if (!interactable)
            return;

        if (Input.PointerHeld)
            HandleHold();
        else
            _isHolding = false;
    }
}
