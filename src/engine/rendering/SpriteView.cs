/*
 * Draws a sprite as one textured quad, or as nine when it is stretched and has a border. Draw
 * first drops what would not show, then picks the plain quad or DrawSliced. Both take their
 * corners from Area, in the object's own units round the pivot, and place them with Matrix. Bounds
 * combines the same two, so culling follows flips and stretching.
 */
namespace Vorla.Engine;

/// <summary>Shows a sprite, unlit, in its object's xy plane.</summary>
public sealed class SpriteView : View
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public Material? Material { get; set; }
    public Blend Blend { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Stretches the sprite to this many units, keeping its border as it is.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The box round the sprite, in the world.</summary>
    public Box Bounds => new Box(Area.Min.WithZ(), Area.Max.WithZ()).Transformed(Matrix);

    Rect Area => Sprite is null ? default
        : Size is { } size ? Rect.Between(-Sprite.Pivot * size, (Vector2.One - Sprite.Pivot) * size)
        : Sprite.Bounds;

    /// <summary>
    /// The flip comes before the world matrix, so it mirrors the sprite about its pivot in the
    /// object's own space.
    /// </summary>
    Matrix4x4 Matrix =>
        FlipX || FlipY ? Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1) * Owner.WorldMatrix : Owner.WorldMatrix;

    public override void Draw(CameraPass pass)
    {
        if (Sprite is null || Color.A <= 0 || !pass.Sees(Bounds))
            return;

        var batch = pass.TrianglesAt(Owner.Position);
        var brush = new Brush(Sprite.Texture, Material, Blend);
        if (Size is null || Sprite.Border == Vector4.Zero)
            batch.Quad(brush, Area, Sprite.Region, Color, Matrix);
        else
            DrawSliced(batch, brush, Sprite);
    }

    void DrawSliced(Batch batch, in Brush brush, Sprite sprite)
    {
        var (area, region) = (Area, sprite.Region);
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        // On each axis the margins shrink if they would not fit: 10 + 10 pixels at 100 per unit
        // need 0.2 units, so a width of 0.1 gives 0.005 units per pixel, not 0.01. The floor of
        // one pixel avoids dividing by zero.
        var unitsPerPixel = Vector2.Min(new(1 / sprite.PixelsPerUnit), area.Size / Vector2.Max(low + high, Vector2.One));
        var uvPerPixel = region.Size / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * unitsPerPixel, area.Max - high * unitsPerPixel, area.Max];
        ReadOnlySpan<Vector2> uvs = [region.Min, region.Min + low * uvPerPixel, region.Max - high * uvPerPixel, region.Max];

        // Cells run row by row from the bottom left: cell 5 is column 2, row 1.
        for (var cell = 0; cell < 9; cell++)
            batch.Quad(brush, Cell(cuts, cell % 3, cell / 3), Cell(uvs, cell % 3, cell / 3), Color, Matrix);

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
