namespace Vorla.GamePictureColoring;

/// <summary>One picture of the catalogue: its level file, its atlas sprites and whether an ad must unlock it.</summary>
public sealed class ImageData
{
    public List<AtlasData> Atlases { get; init; } = [];

    /// <summary>The level file's bytes; only read.</summary>
    public byte[] LevelFileData { get; init; } = [];

    /// <summary>The picture's id.</summary>
    public string AssetFolder { get; init; } = "";

    public float MinZoom { get; init; } = 1;

    public bool isLocked { get; init; }
}
