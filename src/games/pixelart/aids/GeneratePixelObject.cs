namespace Vorla.PixelArt;

/// <summary>A placeholder for a tool that would fit cells to a model; it does nothing yet, and says so.</summary>
public sealed class GeneratePixelObject : Component
{
    public void AddPixelScript() => Log.Error("aaaaaaaaa");
}
