namespace Vorla.GamePictureColoring;

/// <summary>The knob of a toggle that slides; it takes drags but does nothing with them.</summary>
public sealed class ToggleSliderHandle : UiElement, IDragHandler
{
    public void OnDragBegin(Pointer pointer) { }

    public void OnDrag(Pointer pointer) { }

    public void OnDragEnd(Pointer pointer) { }
}
