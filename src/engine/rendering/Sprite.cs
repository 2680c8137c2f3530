namespace Vorla.Engine;

/// <summary>A picture to show: a part of a texture, with a size that does not depend on its resolution.</summary>
public sealed record Sprite(Texture Texture)
{
    readonly Vector2? size;

    /// <summary>The part of the texture, 0..1 from its bottom left.</summary>
    public Rect Region { get; init; } = Rect.Unit;

    /// <summary>In screen pixels; unless set, as many as the region has texture pixels.</summary>
    public Vector2 Size { get => size ?? Texture.Size * Region.Size; init => size = value; }

    /// <summary>The point that sits on the object's position, 0..1 from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>How many pixels of <see cref="Size"/> make a world unit.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The left, bottom, right and top margins that slicing keeps, in pixels of <see cref="Size"/>.</summary>
    public Vector4 Border { get; init; }

    /// <summary>What the sprite covers round its pivot, in world units.</summary>
    public Rect Bounds => Rect.Between(-Pivot * Size / PixelsPerUnit, (Vector2.One - Pivot) * Size / PixelsPerUnit);
}
