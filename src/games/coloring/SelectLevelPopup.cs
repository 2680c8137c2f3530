/*
 * Presents one picture with its continue and restart choices, and its thumbnail once the picture
 * is loaded. OnShowing stores the picture and draws the thumbnail at once if LoadManager already
 * has it; otherwise the loading indicator stays on until OnLoadManagerFinished brings the same id.
 * OnHiding clears the stored picture, so a load that ends later matches nothing.
 */
namespace Vorla.GamePictureColoring;

/// <summary>Asks whether to go on with a picture that has progress, or to start it again.</summary>
public sealed class SelectLevelPopup : Popup
{
    public required UiRect pictureContainer { get; init; }
    public required PictureCreator pictureCreator { get; init; }
    public required SceneObject loadingIndicator { get; init; }
    public required float containerSize { get; init; }
    public required SceneObject continueButton { get; init; }
    public required SceneObject restartButton { get; init; }

    LevelData? levelData;

    public LevelData? Level => levelData;

    /// <summary>A picture finishes loading: its thumbnail can be shown if it is this popup's.</summary>
    public void OnLoadManagerFinished(string id, bool success)
    {
        if (success && levelData?.Id == id)
            SetThumbnail(levelData);
    }

    /// <summary>In-values: the picture, and whether to hide both choices.</summary>
    protected override void OnShowing(object[] inValues)
    {
        if (inValues is not [LevelData level, bool hideChoices, ..])
            return;

        levelData = level;
        var completed = level.LevelSaveData.isCompleted;
        continueButton.Active = !hideChoices && !completed;
        restartButton.Active = !hideChoices;
        loadingIndicator.Active = true;
        if (LoadManager.Instance?.IsLoaded(level.Id) == true)
            SetThumbnail(level);
    }

    protected override void OnHiding(bool cancelled)
    {
        levelData = null;
        base.OnHiding(cancelled);
    }

    /// <summary>
    /// Needs LevelFileData, so both callers first make sure that the picture has loaded.
    /// </summary>
    void SetThumbnail(LevelData level)
    {
        loadingIndicator.Active = false;
        var file = level.LevelFileData!;
        var longer = MathF.Max(file.imageWidth, file.imageHeight);
        // The longer side takes containerSize: with 300, an 800 by 400 picture gets a 300 by 150
        // box and a fit of 0.375. The cap of 1 keeps a 100 by 50 picture at its own size in that
        // same box.
        pictureContainer.Size = new Vector2(file.imageWidth, file.imageHeight) / longer * containerSize;
        var fit = MathF.Min(MathF.Min(pictureContainer.Width / file.imageWidth, pictureContainer.Height / file.imageHeight), 1);
        pictureCreator.Owner.UiRect.Size = new(file.imageWidth, file.imageHeight);
        pictureCreator.Owner.LocalScale = new(fit, fit, 1);
        pictureCreator.Setup(level.Id, null, 2);
    }
}
