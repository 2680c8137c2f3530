namespace Vorla.Engine;

/// <summary>A control that is tapped.</summary>
public class UiButton(Action? clicked = null) : UiControl, IClickHandler
{
    /// <summary>Raised when a finger that went down on the button comes up on it.</summary>
    public event Action? Clicked = clicked;

    public virtual void OnClick(Pointer pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
