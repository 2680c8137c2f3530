using Silk.NET.OpenGL;

namespace Vorla.Desktop;

/// <summary>Whole pixels of a framebuffer, counted from its bottom left.</summary>
readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>The largest area of the screen's proportions in the middle of a window.</summary>
    public static PixelArea Letterboxed(int width, int height)
    {
        var window = new Vector2(width, height);
        var size = Screen.Size * MathF.Min(window.X / Screen.Width, window.Y / Screen.Height);
        return new PixelArea(0, 0, width, height).Part(Rect.Around(new(0.5f), size / window));
    }

    /// <summary>The part of this area that a rectangle of 0..1 marks out.</summary>
    public PixelArea Part(Rect share)
    {
        var size = new Vector2(Width, Height);
        var min = Vector2.Round(Vector2.Clamp(share.Min * size, Vector2.Zero, size));
        var max = Vector2.Round(Vector2.Clamp(share.Max * size, min, size));
        return new(X + (int)min.X, Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public void SetAsViewport(GL gl) => gl.Viewport(X, Y, (uint)Width, (uint)Height);

    public void SetAsScissor(GL gl) => gl.Scissor(X, Y, (uint)Width, (uint)Height);
}
