using Vorla.Desktop;

namespace Vorla.Playtest;

/// <summary>The game's own renderer, on a window that nobody sees.</summary>
sealed class Darkroom : IDisposable
{
    const int Width = 540;
    const int Height = 960;

    public static readonly Letterbox Letterbox = new(new Vector2(Width, Height));

    readonly GlWindow window = GlWindow.OpenOffscreen(Width, Height);
    readonly GlRenderer renderer;

    public Darkroom() => renderer = new GlRenderer(window.Gl);

    /// <summary>Renders the app's latest frame to the last pixel, and gives the number of draw calls.</summary>
    public int Render()
    {
        renderer.Draw(Width, Height);
        renderer.Finish();
        return renderer.DrawCalls;
    }

    public Texture ReadPixels() => renderer.ReadPixels();

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
