/*
 * Shows one picture in the strip and keeps its marks current while the item is recycled between
 * pictures. Setup takes a picture in full, Refresh does so only when the picture has changed, and
 * game events reach OnLevelUpdated in between. All three go by levelId, which says whose picture
 * the item holds now.
 */
namespace Vorla.GamePictureColoring;

/// <summary>A thumbnail in the picture strip, with marks for finished, locked and being played.</summary>
public sealed class LevelListItem : RecyclableListItem<LevelData>
{
    public required PictureCreator pictureCreator { get; init; }
    public required SceneObject completedIndicator { get; init; }
    public required SceneObject lockedIndicator { get; init; }
    public required SceneObject playingIndicator { get; init; }

    public string levelId = "";

    static readonly string[] Watched =
        [GameEventManager.LevelUnlocked, GameEventManager.LevelLoadFinished, GameEventManager.LevelCompleted];

    public override void Setup(LevelData data)
    {
        levelId = "";
        UpdateMarks(data);
        levelId = data.Id;
        SetImages(data);
    }

    public override void Refresh(LevelData data)
    {
        playingIndicator.Active = GameManager.Instance?.ActiveLevelData?.Id == levelId;
        // For the same picture only the images are redrawn here; its finished and locked marks
        // change through OnLevelUpdated.
        if (data.Id != levelId)
            Setup(data);
        else
            pictureCreator.RefreshImages();
    }

    public override void Removed() => levelId = "";

    protected override void OnCreated() => playingIndicator.Active = false;

    protected override void OnStarted()
    {
        base.OnStarted();
        foreach (var eventId in Watched)
            GameEventManager.Instance?.RegisterEventHandler(eventId, OnLevelUpdated);
    }

    protected override void OnDestroyed()
    {
        if (!GameEventManager.Exists)
            return;

        foreach (var eventId in Watched)
            GameEventManager.Instance!.UnRegisterEventHandler(eventId, OnLevelUpdated);
    }

    void UpdateMarks(LevelData level)
    {
        var record = level.LevelSaveData;
        completedIndicator.Active = record.isCompleted;
        lockedIndicator.Active = level.locked && !record.isUnlocked;
    }

    void SetImages(LevelData level)
    {
        // Also stops when there is no LoadManager; past this point LevelFileData is taken as
        // present.
        if (LoadManager.Instance?.IsLoaded(level.Id) != true)
            return;

        var file = level.LevelFileData!;
        var room = pictureCreator.Owner.Parent!.UiRect.Size;
        // Shrinks to fit but never enlarges: a 1500 by 1000 file in a 180 square gives min(0.12,
        // 0.18, 1) = 0.12, a 100 by 100 file gives 1.
        var fit = MathF.Min(MathF.Min(room.X / file.imageWidth, room.Y / file.imageHeight), 1);
        pictureCreator.Owner.UiRect.Size = new(file.imageWidth, file.imageHeight);
        pictureCreator.Owner.LocalScale = new(fit, fit, 1);
        pictureCreator.Setup(level.Id, null, 2);
    }

    void OnLevelUpdated(string eventId, object[] data)
    {
        var active = GameManager.Instance?.ActiveLevelData;
        playingIndicator.Active = active?.Id == levelId;
        // The active level is preferred; failing that, a LevelData leading the event's arguments
        // is used, so a picture that is not being played can be updated too.
        var concerned = active?.Id == levelId ? active : data is [LevelData level, ..] ? level : null;
        if (concerned is not null && concerned.Id == levelId)
            UpdateMarks(concerned);
    }
}
