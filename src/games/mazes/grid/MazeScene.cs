namespace Vorla;

/// <summary>A slide maze's place on the menu, and its levels.</summary>
/// <param name="name">The scene's name.</param>
/// <param name="levelFolder">Where its level texts are built in, below the games' folder.</param>
public abstract class MazeScene(string name, string levelFolder) : GameScene
{
    public override string Name => SceneName;

    /// <summary>The scene's name, which its stored progress does not depend on.</summary>
    public string SceneName { get; init; } = name;

    /// <summary>The levels, easiest first.</summary>
    public IReadOnlyList<string> Levels { get; init; } = MazeLevels.Load(levelFolder);

    /// <summary>
    /// Joins the piece to its generator, frames each level in the area (by default the play area), and makes the level
    /// manager, to which it hands the completion screen.
    /// </summary>
    protected static TManager Join<TManager>(
        Stage stage, MazeGenerator generator, SlidePiece piece, float wallHeight,
        Func<SceneObject, TManager> manager, Rect? area = null) where TManager : MazeLevelManager
    {
        generator.player = piece;
        piece.mapGenerator = generator;
        MazeFrame.Camera(stage, generator, wallHeight, area);

        TManager? made = null;
        made = manager(MazeFrame.Completion(stage, () => made!));
        return made;
    }
}
