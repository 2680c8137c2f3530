namespace Vorla.GamePictureColoring;

/// <summary>
/// The regions of one atlas as one mesh: a quad per region, white until coloured, then in its palette colour. An
/// uncoloured region of the selected colour carries its place in the second texture coordinate, which the region
/// material turns into a highlight pattern.
/// </summary>
public sealed class PictureImage : UiImage
{
    /// <summary>How far the texture coordinates are pulled in, so that neighbours in the atlas do not bleed in.</summary>
    public float offset = 0.0005f;

    public List<Region> regions = [];
    public string levelId = "";
    public int selectedColorIndex = -1;

    protected override void Build(UiMesh mesh)
    {
        if (levelId.Length == 0 || LoadManager.Instance?.GetLevelFileData(levelId) is not { } file)
            return;

        var colored = GameManager.Instance!.GetLevelSaveData(levelId).coloredRegions;
        var width = UiRect.Width;
        var o = offset;
        foreach (var region in regions)
        {
            var b = region.bounds;
            var (left, bottom, right, top) = (region.atlasUvs[0], region.atlasUvs[1], region.atlasUvs[2], region.atlasUvs[3]);
            var isColored = colored.Contains(region.id);
            var color = isColored && region.colorIndex >= 0 && region.colorIndex < file.colors.Count
                ? file.colors[region.colorIndex]
                : Color.White;
            var highlighted = !isColored && region.colorIndex == selectedColorIndex;
            mesh.Quad(
                Corner(b.minX, b.minY, left + o, bottom + o),
                Corner(b.minX, b.maxY, left + o, top - o),
                Corner(b.maxX, b.maxY, right - o, top - o),
                Corner(b.maxX, b.minY, right - o, bottom + o));

            Vertex Corner(float x, float y, float u, float v) =>
                new(new(x, y, 0), new(u, v), color, highlighted ? new Vector2(x, y) / width : default);
        }
    }
}
