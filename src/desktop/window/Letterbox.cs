namespace Vorla.Desktop;

/// <summary>Where the game's screen lies in a window of some size: as large as fits, and centred.</summary>
public readonly struct Letterbox(Vector2 windowSize)
{
    readonly float scale = MathF.Min(windowSize.X / Screen.Width, windowSize.Y / Screen.Height);

    /// <summary>From the window's coordinates, which start top left, to screen pixels.</summary>
    public Vector2 ToScreen(Vector2 inWindow) => Screen.Center + Flipped(inWindow - windowSize / 2) / scale;

    /// <summary>From screen pixels to the window's coordinates.</summary>
    public Vector2 ToWindow(Vector2 onScreen) => windowSize / 2 + Flipped(onScreen - Screen.Center) * scale;

    static Vector2 Flipped(Vector2 offset) => new(offset.X, -offset.Y);
}
