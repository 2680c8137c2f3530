namespace Vorla;

/// <summary>Lets a finger drag an object with a collider, at a constant distance from the main camera.</summary>
public sealed class DraggableObject : Component, IPressHandler, IHoldHandler
{
    Camera cam = null!;
    Vector3 offset;
    float zCoord;

    public void OnPress(Pointer pointer)
    {
        cam = Camera.Main;
        zCoord = cam.WorldToScreen(Owner.Position).Z;
        offset = Owner.Position - cam.ScreenToWorld(pointer.Position, zCoord);
    }

    public void OnHold(Pointer pointer) => Owner.Position = cam.ScreenToWorld(pointer.Position, zCoord) + offset;
}
