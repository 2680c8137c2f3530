namespace Vorla;

/// <summary>Every scene of the app. Adding a game is adding a line here.</summary>
public static class GameCatalogue
{
    /// <summary>The games, in the menu's built-in order.</summary>
    public static IReadOnlyList<GameScene> Games { get; } =
    [
        PopItScene.Classic,
        PopItScene.Treats,
        PopItScene.Animals,
        new DartsScene(),
        new NailScene(),
        new CrusherScene(),
        new SmashItScene(),
        new FidgetSpinnerScene(),
        new SketchPadScene(),
        new FireworkScene(),
        new ColorPushScene(),
        new BubbleWrapScene(),
        new BalloonWallScene(),
        new FlowerScene(),
        new BalloonPumpScene(),
        new XylophoneScene(),
        new LightSwitchScene(),
        new PenScene(),
        new HypnosisScene(),
        new FishScene(),
        new LieDetectorScene(),
        new FidgetCube.FidgetCubeScene(),
        new BubbleBall.BubbleBallScene(),
        new Pea.PeaScene(),
        new AbacusScene(),
        new WoodsScene(),
        new MetalBallsScene(),
        new PendulumScene(),
        new SnookerScene(),
        new Pottery.PotteryScene(),
        new PixelArt.PixelNumberScene(),
        new PixelArt.PixelNumber3DScene(),
        new GamePictureColoring.PictureColoringScene(),
        new RagdollBuddy.RagdollBuddyScene(),
        new Match3D.Match3DScene(),
        new FindTheDifferences.FindDifferencesScene(),
        new Game21.TradeItScene(),
        new Game12.CubeCutScene(),
        new MatchTwo.MatchTwoScene(),
        new GrassCutterScene(),
        new PaintSliderScene(),
        new Game9.PopItMazeScene(),
        new CutGrass2.CutGrass2Scene(),
        new Sandcut.SandCutScene(),
    ];

    /// <summary>Scenes that have no tile, and open only by name.</summary>
    public static IReadOnlyList<GameScene> Unlisted { get; } =
    [
        new SandboxScene(),
        new CutGrass2.DevGrassScene(),
        new FindTheDifferences.HiddenObjectScene(),
        new PixelArt.DevPixelArtScene(),
    ];

    /// <summary>The menu first.</summary>
    public static IReadOnlyList<SceneDefinition> AllScenes { get; } = [new MenuScene(Games), .. Games, .. Unlisted];
}
