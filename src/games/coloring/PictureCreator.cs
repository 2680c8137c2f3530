/*
 * Shows a level as one PictureImage per atlas over a shared backing image. Setup hides the last
 * picture, loads the level, groups its regions by atlas and hands each image its group.
 * SetSelectedColor and RegionColored then only redraw those images, and do nothing before the
 * first Setup. Images stay in pictureImages for reuse by later levels.
 */
namespace Vorla.GamePictureColoring;

/// <summary>Builds one picture from its atlases over a dark backing, which shows between the regions as outlines.</summary>
public sealed class PictureCreator : Component
{
    public static readonly Color LineColor = Theme.Ink;

    bool isInitialized;

    /// <summary>What the regions are drawn with when no material is given.</summary>
    public Material? Material { get; init; }
    UiImage? lineImage;
    readonly List<PictureImage> pictureImages = [];
    /// <summary>How far the backing is inset on every side, in picture pixels.</summary>
    public int padding;

    public void Setup(string id, Material? material, int padding)
    {
        this.padding = padding;
        if (!isInitialized)
        {
            lineImage = Owner.Get<UiImage>()
                ?? Owner.Ui("black_line_image", UiRect.Fill(padding), new UiImage { Color = LineColor });
            isInitialized = true;
        }

        // Runs before the lookup, so a level without a file leaves the bare backing, not the
        // previous picture.
        Clear();
        lineImage!.Enabled = true;
        if (LoadManager.Instance?.GetLevelFileData(id) is not { } file)
            return;

        var groups = Enumerable.Range(0, file.atlases).Select(_ => new List<Region>()).ToArray();
        foreach (var region in file.regions)
        {
            // Parsed files set atlases to the highest index plus one: indices 0 and 2 give three
            // groups, the middle one empty. A negative index is skipped.
            if (region.atlasIndex >= 0 && region.atlasIndex < groups.Length)
                groups[region.atlasIndex].Add(region);
        }

        for (var i = 0; i < file.atlases; i++)
        {
            if (i == pictureImages.Count)
            {
                var rect = UiRect.Fill();
                rect.Pivot = Align.BottomLeft;
                pictureImages.Add(Owner.Ui("picture_image", rect, new PictureImage()));
            }

            var image = pictureImages[i];
            image.Enabled = true;
            image.Sprite = LoadManager.Instance.GetRegionSprite(id, i);
            image.Material = material ?? Material;
            image.regions = groups[i];
            image.levelId = id;
            // No colour is selected until SetSelectedColor runs.
            image.selectedColorIndex = -1;
            image.Redraw();
        }

        for (var i = file.atlases; i < pictureImages.Count; i++)
            pictureImages[i].Enabled = false;
    }

    public void SetSelectedColor(int colorIndex)
    {
        if (!isInitialized)
            return;

        foreach (var image in pictureImages)
        {
            image.selectedColorIndex = colorIndex;
            image.Redraw();
        }
    }

    public void Clear()
    {
        if (!isInitialized)
            return;

        foreach (var image in pictureImages)
        {
            // PictureImage.Build returns at once on an empty levelId, so the redraw adds no quads.
            image.levelId = "";
            image.regions = [];
            image.Redraw();
            image.Enabled = false;
        }

        lineImage!.Enabled = false;
    }

    public void RefreshImages()
    {
        foreach (var image in pictureImages)
            image.Redraw();
    }

    /// <summary>
    /// Build reads coloured regions from the save data, so record the region there before calling
    /// this.
    /// </summary>
    public void RegionColored()
    {
        if (isInitialized)
            RefreshImages();
    }
}
