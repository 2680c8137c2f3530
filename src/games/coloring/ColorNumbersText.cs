namespace Vorla.GamePictureColoring;

/// <summary>
/// The numbers of the uncoloured regions, each centred on its region's number point and sized to its region. Only
/// numbers at least <see cref="MinSizeToShow"/> picture pixels tall are drawn, so zooming in brings the small ones.
/// </summary>
public sealed class ColorNumbersText : UiGraphic
{
    public ColorNumbersText() => Material = Font.Material;

    public LevelData? LevelData { get; set => Change(ref field, value); }
    public float LetterSpacing { get; set => Change(ref field, value); }
    public float MaxNumberSize { get; set => Change(ref field, value); } = 100;
    public float MinNumberSize { get; set => Change(ref field, value); } = 10;
    public float Padding { get; set => Change(ref field, value); }
    public float MinSizeToShow { get; set => Change(ref field, value); }

    public Font Font { get; init; } = Font.Bold;

    protected override Texture Texture => Font.Atlas;

    protected override void Build(UiMesh mesh)
    {
        if (LevelData is not { } level || LoadManager.Instance?.IsLoaded(level.Id) != true)
            return;

        var file = level.LevelFileData!;
        var colored = level.LevelSaveData.coloredRegions;
        Span<char> digits = stackalloc char[11];
        foreach (var region in file.regions)
        {
            if (region.colorIndex < 0 || colored.Contains(region.id))
                continue;

            var size = System.Math.Clamp(region.numberSize, MinNumberSize, MaxNumberSize);
            if (size < MinSizeToShow || !(region.colorIndex + 1).TryFormat(digits, out var length))
                continue;

            AddNumber(mesh, digits[..length], size, new(region.numberX + 0.5f, region.numberY + 0.5f));
        }
    }

    /// <summary>The digits fit a square of <paramref name="size"/> round the point, padding included.</summary>
    void AddNumber(UiMesh mesh, ReadOnlySpan<char> digits, float size, Vector2 middle)
    {
        var width = LetterSpacing * (digits.Length - 1);
        foreach (var digit in digits)
            width += Font[digit].Ink.Width;

        var box = MathF.Max(width + 2 * Padding, Font.CapHeight + 2 * Padding);
        var scale = size / box;
        var pen = middle.X - width * scale / 2;
        var baseline = middle.Y - Font.CapHeight * scale / 2;
        foreach (var digit in digits)
        {
            var glyph = Font[digit];
            var at = new Vector2(pen - glyph.Ink.X * scale, baseline);
            mesh.Quad(glyph.Quad.Scaled(scale).Moved(at), glyph.Uv, Color.White);
            pen += (glyph.Ink.Width + LetterSpacing) * scale;
        }
    }
}
