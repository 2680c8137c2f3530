namespace Vorla.PixelArt;

/// <summary>One picture of a scene's catalogue: a flat picture with its board, or a model of cubes.</summary>
public sealed class PixelArtTextureData
{
    /// <summary>The full-colour picture, read pixel by pixel; for a model, its portrait.</summary>
    public required Sprite spriteModel { get; init; }

    /// <summary>The grey version, of the same size.</summary>
    public required Sprite spriteModelGray { get; init; }

    /// <summary>Builds the cube model; a picture with one is a 3D picture.</summary>
    public Func<CubeModel>? template3D { get; init; }

    /// <summary>The inactive object that holds the flat picture's board.</summary>
    public SceneObject? board2D { get; init; }

    /// <summary>How far apart, on each of red, green and blue, two colours may be and still share a number.</summary>
    public float colorAlpha { get; init; } = 0.05f;

    /// <summary>The block that the camera centres on; 0 works it out.</summary>
    public int center { get; init; }

    /// <summary>The camera's widest orthographic size for this picture; 0 keeps the camera's own.</summary>
    public float zoomScale { get; init; }
}

/// <summary>The catalogue, by picture id, in menu order.</summary>
public sealed class GroupPixelArtDic : List<KeyValuePair<string, PixelArtTextureData>>
{
    public void Add(string id, PixelArtTextureData data) => Add(new(id, data));

    public IEnumerable<string> Keys => this.Select(entry => entry.Key);

    public PixelArtTextureData this[string id] => this.First(entry => entry.Key == id).Value;

    public bool ContainsKey(string id) => this.Any(entry => entry.Key == id);

    public int IndexOf(string id) => FindIndex(entry => entry.Key == id);
}
