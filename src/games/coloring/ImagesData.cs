namespace Vorla.GamePictureColoring;

/// <summary>The pictures that the game ships with.</summary>
public sealed class ImagesData
{
    public List<ImageData> SubImages { get; init; } = [];

    public Color BgColor { get; init; } = Color.White;
}
