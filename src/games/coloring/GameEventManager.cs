/*
 * Names the messages by which GameManager tells its listeners, GameScreen and LevelListController
 * among them, of changes in play, and declares the argument types that go with each name.
 */
namespace Vorla.GamePictureColoring;

/// <summary>The colouring game's events and what each carries.</summary>
public sealed class GameEventManager : EventManager<GameEventManager>
{
    public const string LevelLoading = "LevelLoading";
    public const string LevelLoadFinished = "LevelLoadFinished";
    public const string LevelPlayed = "LevelPlayed";
    public const string LevelCompleted = "LevelCompleted";
    public const string LevelProgressDeleted = "LevelProgressDeleted";
    public const string LevelUnlocked = "LevelUnlocked";

    /// <summary>
    /// An empty list stands for an event without arguments; GameScreen matches LevelLoadFinished's
    /// one bool against true.
    /// </summary>
    protected override Dictionary<string, List<Type>> GetEventDataTypes() => new()
    {
        [LevelLoading] = [],
        [LevelLoadFinished] = [typeof(bool)],
        [LevelPlayed] = [typeof(LevelData)],
        [LevelCompleted] = [typeof(LevelData)],
        [LevelProgressDeleted] = [typeof(LevelData)],
        [LevelUnlocked] = [typeof(LevelData)],
    };
}
