namespace Vorla.PixelArt;

/// <summary>
/// Marks, in red on a copy of a sprite's picture, the pixel under the pointer, and shows the copy: a check that
/// pointer, plane and pixel agree.
/// </summary>
public sealed class TestPixelColor : Component
{
    static readonly Rgba Marked = new(255, 0, 0);

    (int X, int Y) lastPixel = (-1, -1);
    bool warned;

    public required SpriteView spriteRenderer { get; init; }

    /// <summary>Shows a fresh copy of the picture, on request.</summary>
    public UiImage? rawImage { get; init; }

    /// <summary>Shows the copy with the marked pixels.</summary>
    public required UiImage image { get; init; }

    public Texture? textureCopy { get; private set; }

    /// <summary>The colour of the picture at the last pixel found under the pointer.</summary>
    public Color LastColor { get; private set; }

    public void PixelColor()
    {
        if (spriteRenderer.Sprite is { } sprite && rawImage is not null)
            rawImage.Sprite = new Sprite(sprite.Texture.Copy()) { Pivot = new(0, 1) };
    }

    protected override void OnStarted()
    {
        if (spriteRenderer.Sprite is not { } sprite)
            return;
        textureCopy = sprite.Texture.Copy();
        image.Sprite = new Sprite(textureCopy) { Pivot = new(0, 1) };
    }

    protected override void OnFrame()
    {
        if (Camera.MainOrNone is not { } camera || !camera.PixelRect.Contains(Input.PointerPosition))
            return;
        if (spriteRenderer.Sprite is not { } sprite || textureCopy is null)
            return;
        if (sprite.Region != Rect.Unit)
        {
            if (!warned)
                Log.Error("Tight atlas packing is not supported.");
            warned = true;
            return;
        }

        if (camera.RayThrough(Input.PointerPosition).OnPlane(Owner.Position, Owner.Forward) is not { } hit)
            return;
        var local = spriteRenderer.Owner.PointToLocal(hit);
        var texture = sprite.Texture;
        var x = (int)(local.X * sprite.PixelsPerUnit + texture.Width / 2f);
        var y = (int)(local.Y * sprite.PixelsPerUnit + texture.Height / 2f);
        if (x < 0 || y < 0 || x >= texture.Width || y >= texture.Height || (x, y) == lastPixel)
            return;

        lastPixel = (x, y);
        LastColor = texture[x, y];
        textureCopy[x, y] = Marked;
        textureCopy.Apply(y, 1);
        if (image.Sprite?.Texture != textureCopy)
            image.Sprite = new Sprite(textureCopy) { Region = image.Sprite?.Region ?? Rect.Unit, Pivot = new(0, 1) };
    }
}
