namespace Vorla.GamePictureColoring;

/// <summary>A UI piece that could be shaken; nothing shakes it.</summary>
public sealed class UIAnimationBehaviour : Component
{
    public void Shake() { }
}
