namespace Vorla.FindTheDifferences;

/// <summary>A picture away from its spots: a finger there only ripples.</summary>
public sealed class BackgroundImage : UiElement, IPressHandler
{
    static readonly Color RippleTint = Color.White.WithAlpha(0.8f);

    public void OnPress(Pointer pointer)
    {
        Effects.Ripple.PlayOnScreen(pointer.Position, 0.5f, RippleTint);
        this.PostEvent(EventID.OnTouchBackGroundImg);
    }
}
