namespace Vorla.FindTheDifferences;

/// <summary>One stage: the original picture above, the one with the differences below, and the count of pairs found.</summary>
public sealed class StageController : UiElement, IResetable
{
    int _selectedImgsCount;

    /// <summary>The spots on the picture with the differences, each with its mirror on the original.</summary>
    public DifferenceImage[] DifferenceImages { get; private set; } = [];

    public int TotalDifferenceImgs => DifferenceImages.Length;

    public required UiImage _imgSource { get; init; }
    public required UiImage _imgGame { get; init; }

    /// <summary>Builds an empty spot under a picture: the mirrors on the original are made from it.</summary>
    public required Func<SceneObject, Spot, DifferenceImage> _diffImgTemplate { get; init; }

    /// <summary>The panels that hold the two pictures.</summary>
    public required UiRect _contentGame { get; init; }
    public required UiRect _contentSource { get; init; }

    public int SelectedImgsCount
    {
        get => _selectedImgsCount;
        set
        {
            _selectedImgsCount = value;
            if (value == TotalDifferenceImgs && GameManager.Instance is { } manager)
                manager.GameState = GameState.CompleteStage;
        }
    }

    /// <summary>Moves the stage into the showcase, with only the picture of the differences left, unzoomed.</summary>
    public void ShowResult(UiRect newParent, float scale)
    {
        Owner.MoveUnder(newParent.Owner);
        UiRect.FillParent();
        Owner.LocalScale = new(scale);
        _contentSource.Owner.Active = false;
        _contentGame.Owner.GetBelow<GameContentControl>()?.ResetZoom();
        _contentGame.AnchoredPosition = default;
    }

    public void DoReset() => _selectedImgsCount = 0;

    public void GetAllDifferenceImages() =>
        DifferenceImages = [.. _imgGame.Owner.Children.Select(child => child.Get<DifferenceImage>()).OfType<DifferenceImage>()];

    /// <summary>Gives every spot of the changed picture a mirror at the same place on the original.</summary>
    public void CreateImgSourceCheckMark()
    {
        foreach (var child in _imgSource.Owner.Children.ToArray())
            child.DestroyNow();

        for (var i = 0; i < DifferenceImages.Length; i++)
        {
            var spot = DifferenceImages[i];
            var mirror = _diffImgTemplate(_imgSource.Owner, SpotOf(spot));
            mirror.Owner.Name = $"imgSelectSource_{i}";
            mirror.Owner.Tag = GameDefine.GameTag.TOUCHABLE_IMG_SOURCE;
            mirror.DiffImgAtOpposite = spot;
            mirror.CheckImage();
            spot.DiffImgAtOpposite = mirror;
        }
    }

    public void UpdateAllItemImages()
    {
        foreach (var spot in DifferenceImages)
        {
            spot.CheckImage();
            spot.DiffImgAtOpposite?.CheckImage();
        }
    }

    static Spot SpotOf(DifferenceImage image)
    {
        var rect = image.RectTransform;
        var center = rect.AnchoredPosition;
        return new Spot(new(center.X + StagePicture.Width / 2, StagePicture.Height / 2 - center.Y), rect.Width / 2);
    }
}
