/*
 * Chooses between setup, the menu and one game through a state machine. Each frame submits the
 * states that apply with their scores, and then executes the machine. Entering play hides the menu
 * and loads the game's scene, and leaving it unloads that scene.
 */
namespace Vorla;

/// <summary>A launcher for a single game, on the scored state machine. The app itself uses <see cref="GameFlow"/>.</summary>
public sealed class GameController : Component
{
    const float InitScore = 1;
    const float PlayScore = 0.8f;
    const float MenuScore = 0.1f;

    readonly InitState stateInit = new();
    readonly MenuState stateMenu = new();
    readonly PlayState stateGame1;

    /// <summary>
    /// Made in the constructor because a field initializer cannot pass this.
    /// </summary>
    public GameController() => stateGame1 = new(this, sceneIndex: 1);

    public static GameController? Instance { get; private set; }

    public required FirebaseManager fb { get; init; }
    public required SceneObject mainMenuObj { get; init; }
    public StateManchine sm { get; } = new();

    /// <summary>Above 0 the game is played, and otherwise the menu shows.</summary>
    public int gameId { get; set; }

    protected override void OnStarted() => Instance = this;

    protected override void OnFrame()
    {
        if (!fb.configFetched)
            sm.Submit(stateInit, InitScore);
        if (gameId > 0)
            sm.Submit(stateGame1, PlayScore);
        // Submitted without a condition, so each frame has a candidate even with the config
        // fetched and gameId at 0.
        sm.Submit(stateMenu, MenuScore);
        sm.Execute();
    }

    protected override void OnDestroyed()
    {
        // A controller that started later has replaced this one and must stay reachable.
        if (Instance == this)
            Instance = null;
    }

    public sealed class InitState : DefaultState;

    public sealed class MenuState : DefaultState;

    public sealed class PlayState(GameController controller, int sceneIndex) : DefaultState
    {
        string SceneName => Scenes.Known[sceneIndex].Name;

        public override void StateEntered(IState? previous)
        {
            controller.mainMenuObj.Active = false;
            Scenes.Load(SceneName);
        }

        /// <summary>
        /// The menu returns only when the unloading is done, not at once.
        /// </summary>
        public override void StateExited(IState? next) =>
            Scenes.Unload(SceneName).WhenDone(() => controller.mainMenuObj.Active = true);
    }
}
