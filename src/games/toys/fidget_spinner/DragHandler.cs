namespace Vorla;

/// <summary>The cap in the spinner's middle, by which it is carried about.</summary>
public sealed class DragHandler : Component, IDragHandler
{
    public required SceneObject target { get; init; }

    /// <summary>The part of the screen that the cap stays in, so that it is never lost under a button.</summary>
    public required Rect canvas { get; init; }

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required FidgetSpinner fidgetSpinner { get; init; }

    public void StartDragHandler() => fidgetSpinner.isPositioning = true;

    public void Drag(Pointer pointer)
    {
        if (!adsTriggerManager.waitingForInput)
            target.Position = Vector2.Clamp(pointer.Position, canvas.Min, canvas.Max).WithZ();
    }

    public void EndDragHandler() => fidgetSpinner.isPositioning = false;

    void IDragHandler.OnDragBegin(Pointer pointer) => StartDragHandler();

    void IDragHandler.OnDrag(Pointer pointer) => Drag(pointer);

    void IDragHandler.OnDragEnd(Pointer pointer) => EndDragHandler();
}
