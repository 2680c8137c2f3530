namespace Vorla.GamePictureColoring;

/// <summary>A picture as its level file holds it: size, palette and numbered regions.</summary>
public sealed class LevelFileData
{
    public int imageWidth;
    public int imageHeight;
    public List<Color> colors = [];
    public List<Region> regions = [];

    /// <summary>How many atlas sprites the picture needs: one at least.</summary>
    public int atlases = 1;
}
