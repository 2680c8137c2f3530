namespace Vorla;

/// <summary>One game: its place on the menu, and how its scene is built. It holds looks and tuning, never rules.</summary>
public abstract class GameScene : SceneDefinition
{
    /// <summary>The caption of its tile, and the title over the game.</summary>
    public abstract string Title { get; }

    /// <summary>Its tile's picture, made by <see cref="MenuIcon"/>.</summary>
    public virtual Sprite Icon => MenuIcon.Blank;

    /// <summary>Whether its tile wears the "new" tag in the built-in order.</summary>
    public virtual bool IsNew => false;

    public sealed override void Build(Scene scene) => Build(new Stage(scene, Title));

    protected abstract void Build(Stage stage);
}
