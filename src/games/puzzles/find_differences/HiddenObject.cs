namespace Vorla.FindTheDifferences;

/// <summary>One thing to find in the hidden-object game, or, tagged "Background", the picture that they lie on.</summary>
public sealed class HiddenObject : UiElement, IPressHandler
{
    public const string BackgroundTag = "Background";

    public bool touchable { get; set; }

    public event Action? OnMouseDownCallback;
    public event Action? OnTouchBackground;
    public event Action? OnTouchHiddenObj;

    public void OnPress(Pointer pointer)
    {
        if (!touchable)
            return;

        OnMouseDownCallback?.Invoke();
        if (Owner.Tag == BackgroundTag)
        {
            OnTouchBackground?.Invoke();
            return;
        }

        touchable = false;
        Owner.Active = false;
        OnTouchHiddenObj?.Invoke();
    }
}
