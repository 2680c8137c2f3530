namespace Vorla;

/// <summary>Tells which 3D collider lies under the pointer for as long as it is pressed.</summary>
public sealed class TouchDetector3D : Component
{
    /// <summary>Raised in every held frame, and twice in that of the press; with null if nothing is there.</summary>
    public event Action<Collider?>? OnTouchDown;

    public required Camera cam { get; init; }

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            Pick();
        if (Input.PointerHeld)
            Pick();
    }

    void Pick() =>
        OnTouchDown?.Invoke(Physics.Raycast(cam.RayThrough(Input.PointerPosition), out var hit) ? hit.Collider : null);
}
