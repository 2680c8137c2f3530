namespace Vorla.GamePictureColoring;

/// <summary>The view of the picture being coloured: builds it, zooms it, and turns a tap into a picture pixel.</summary>
public sealed class PictureArea : Component
{
    public required PictureScrollArea pictureScrollArea { get; init; }

    /// <summary>The margin kept free round the picture, in pixels.</summary>
    public float edgePadding { get; init; }

    /// <summary>Added to the base of the largest zoom.</summary>
    public float maxScale { get; init; } = 1;

    public Material? regionMaterial { get; init; }
    public float borderSize { get; init; } = 1;
    public Color borderColor { get; init; } = Color.White;
    /// <summary>The face whose digits the region numbers are drawn in.</summary>
    public Font numberTextFont { get; init; } = Font.Bold;

    public Color numberTextColor { get; init; } = Color.White;

    /// <summary>The range of number sizes, in picture pixels.</summary>
    public float maxNumberSize { get; init; } = 100;

    public float minNumberSize { get; init; } = 10;
    public float digitSpacing { get; init; }
    public float numberPadding { get; init; }

    /// <summary>The part of the zoom range, from the top, over which the small numbers appear.</summary>
    public float numberStartAppearing { get; init; }

    public float numberEndAppearing { get; init; }

    UiRect pictureContainer = null!;
    PictureCreator pictureCreator = null!;
    ColorNumbersText colorNumbersText = null!;

    /// <summary>Told of each tap on the picture, in picture pixels.</summary>
    public Action<int, int>? OnPixelClicked { get; set; }

    public UiRect Container => pictureContainer;
    public PictureCreator Creator => pictureCreator;
    public ColorNumbersText Numbers => colorNumbersText;

    static LevelData? Active => GameManager.Instance?.ActiveLevelData;

    public void Initialize()
    {
        var container = pictureScrollArea.content.Ui("picture_container", UiRect.Centered(100, 100));
        pictureContainer = container.UiRect;
        pictureScrollArea.pictureContainer = pictureContainer;
        if (borderSize > 0)
            container.Ui("border", UiRect.Fill(-borderSize), new UiImage { Color = borderColor });

        pictureCreator = container.Ui("picture_creator").Add(new PictureCreator());
        var numbersRect = UiRect.Fill();
        numbersRect.Pivot = Align.BottomLeft;
        colorNumbersText = container.Ui("color_numbers_text", numbersRect, new ColorNumbersText
        {
            Font = numberTextFont,
            Color = numberTextColor,
            MaxNumberSize = maxNumberSize,
            MinNumberSize = minNumberSize,
            LetterSpacing = digitSpacing,
            Padding = numberPadding,
            TakesInput = false,
        });
        pictureScrollArea.OnClick += OnPictureAreaClicked;
        pictureScrollArea.OnZoom += OnPictureAreaZoomed;
    }

    public void Setup(int selectedColorIndex)
    {
        Clear();
        if (Active is not { LevelFileData: { } file } level)
            return;

        pictureContainer.AnchoredPosition = Vector2.Zero;
        pictureContainer.Owner.LocalScale = Vector3.One;
        var room = pictureScrollArea.Content.Size - new Vector2(2 * edgePadding);
        var fit = MathF.Min(MathF.Min(room.X / file.imageWidth, room.Y / file.imageHeight), 1);
        pictureContainer.Size = new(file.imageWidth, file.imageHeight);
        pictureContainer.Owner.LocalScale = new(fit, fit, 1);

        pictureScrollArea.Enabled = true;
        pictureScrollArea.minZoom = level.minZoom;

        pictureScrollArea.maxZoom = fit < 1 ? maxScale + 1 / fit : maxScale - 1;
        pictureScrollArea.CurrentZoom = level.minZoom;

        pictureCreator.SetSelectedColor(selectedColorIndex);
        colorNumbersText.LevelData = level;
        UpdateColorNumbersText();
        colorNumbersText.Enabled = true;

        pictureCreator.Setup(level.Id, regionMaterial, 0);
        pictureCreator.SetSelectedColor(selectedColorIndex);
        pictureContainer.Owner.Active = true;
        ZoomOut();
    }

    public void Clear()
    {
        pictureCreator.Clear();
        colorNumbersText.Enabled = false;
        pictureScrollArea.DisableTouch = false;
        pictureScrollArea.ResetObj();
        pictureContainer.Owner.Active = false;
    }

    public void ZoomOut()
    {
        pictureScrollArea.ZoomTo(0, 0, pictureScrollArea.minZoom);
        PictureColoringSfxPlayer.Instance?.PlayClickSfx();
    }

    /// <summary>The hint: brings the region's number to the middle of the view at full zoom.</summary>
    public void ZoomInOnRegion(Region region)
    {
        var zoom = pictureScrollArea.maxZoom;
        var size = pictureContainer.Size;
        var scale = pictureContainer.Owner.LocalScale;
        var x = -(region.numberX - size.X / 2) * scale.X * zoom;
        var y = -(region.numberY - size.Y / 2) * scale.Y * zoom;
        pictureScrollArea.ZoomTo(x, y, zoom);
    }

    public void NotifyRegionColored()
    {
        colorNumbersText.Redraw();
        pictureCreator.RefreshImages();
    }

    /// <summary>Shows the finished picture whole, and keeps it so until the next picture.</summary>
    public void NotifyLevelCompleted()
    {
        pictureScrollArea.ZoomTo(0, 0, pictureScrollArea.minZoom);
        pictureScrollArea.DisableTouch = true;
    }

    public void SetSelectedRegion(int colorIndex) => pictureCreator.SetSelectedColor(colorIndex);

    /// <summary>Where the middle of a picture pixel is on the screen.</summary>
    public Vector2 ScreenPointOf(int x, int y)
    {
        var local = new Vector2(x + 0.5f, y + 0.5f) - pictureContainer.Size / 2;
        return Vector3.Transform(new Vector3(local, 0), pictureContainer.Owner.WorldMatrix).XY;
    }

    void OnPictureAreaClicked(Vector2 screenPoint)
    {
        if (Active?.LevelFileData is not { } file)
            return;

        var point = pictureContainer.ToLocal(screenPoint) + pictureContainer.Size / 2;
        if (point.X < 0 || point.Y < 0 || point.X >= file.imageWidth || point.Y >= file.imageHeight)
            return;

        OnPixelClicked?.Invoke((int)point.X, (int)point.Y);
    }

    void OnPictureAreaZoomed(Vector2 scale, bool grew) => UpdateColorNumbersText();

    /// <summary>At low zoom only large numbers show; zooming in lowers the size that shows.</summary>
    void UpdateColorNumbersText()
    {
        var (min, max) = (pictureScrollArea.minZoom, pictureScrollArea.maxZoom);
        var range = max - min;
        var t = Maths.Saturate(
            (pictureScrollArea.CurrentZoom - min - range * (1 - numberStartAppearing))
            / (range * (numberStartAppearing - numberEndAppearing)));
        colorNumbersText.MinSizeToShow = maxNumberSize + (minNumberSize - maxNumberSize) * t;
    }
}
