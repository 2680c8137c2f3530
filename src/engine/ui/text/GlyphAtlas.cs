namespace Vorla.Engine;

/// <summary>The one texture that holds the distance fields of every letter shown so far, packed in rows.</summary>
static class GlyphAtlas
{
    public const int Side = 1024;

    static int penX;
    static int penY;
    static int rowHeight;

    public static Texture Texture { get; } = new(Side, Side);

    /// <summary>Stores a field and returns where it lies, 0..1; nothing if the atlas is full.</summary>
    public static Rect? Add(byte[] field, int width, int height)
    {
        if (penX + width > Side)
            (penX, penY, rowHeight) = (0, penY + rowHeight, 0);
        if (penY + height > Side)
            return null;

        var pixels = Texture.Pixels;
        for (var i = 0; i < field.Length; i++)
            pixels[(penY + i / width) * Side + penX + i % width] = new(255, 255, 255, field[i]);
        Texture.Apply(penY, height);

        var place = Rect.Between(new Vector2(penX, penY) / Side, new Vector2(penX + width, penY + height) / Side);
        penX += width;
        rowHeight = Math.Max(rowHeight, height);
        return place;
    }
}
