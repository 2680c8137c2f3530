namespace Vorla.Engine;

/// <summary>The screen as game code sees it, whatever the window's size: origin bottom left, in pixels.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Center = Size / 2;
    public static readonly Rect Bounds = new(0, 0, Width, Height);
}
