/*
 * Assembles the paint slider's board, ball, level generator, level manager and row of materials.
 * Build makes the ball and the generator first, because Join links the two before it makes the
 * manager, and the manager takes the generator. In play, a ball that enters a tile's trigger makes
 * ColorTile advance the ball's gradient, count the tile off in the manager and sound a pop.
 */
namespace Vorla;

/// <summary>A board of grey tiles that a rolling ball paints, tile by tile, through a gradient.</summary>
public sealed class PaintSliderScene() : MazeScene("game_color_ball", "mazes/paint_slider/levels")
{
    const float TileSize = 1;

    /// <summary>Units a second, at sixty frames a second.</summary>
    const float BallSpeed = 12;

    /// <summary>
    /// With four voices, a fifth pop that overlaps the others goes to the first voice, since
    /// PlayPopSFX falls back to it when none is idle.
    /// </summary>
    const int PopVoices = 4;
    const float BallReach = 0.3f;

    static readonly ParticleEffect Paint = MazeFrame.PaintSplash with { Burst = 16, Speed = (1.5f, 4.5f) };

    public override string Title => "Paint Slider";
    public override Sprite Icon => MenuIcon.FromSvg("mazes/paint_slider/icon.svg", Theme.Lilac);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Backdrops.PlayMat(Theme.Ice));
        var board = stage.World.Child("Board");
        var ball = Ball(board);
        var (clay, plastic, wood) = (Surface.Clay(Color.White), Surface.Plastic(Color.White), Surface.Wood(Color.White));
        var generator = board.Add(new ColorBallMapGenerator
        {
            mapData = Levels,
            tileSize = TileSize,
            floorTile = new Template("Tile", tile =>
            {
                tile.Scenery("Bed", PaintModels.Bed, clay);
                var top = tile.Add(new MeshView
                {
                    Mesh = PaintModels.Tile,
                    Material = plastic,
                    Tint = ColorTile.Unpainted,
                    CastsShadows = false,
                });
                // The trigger reaches 0.25 from the tile's centre and from y = 0 to 0.6, above the
                // tile's top, so neighbouring triggers stay half a unit apart.
                tile.Add(new BoxCollider { Size = new(0.5f, 0.6f, 0.5f), Center = new(0, 0.3f, 0), IsTrigger = true });
                // Naming the top keeps the paint off the bed; given no views, ColorTile would tint
                // all those below it.
                tile.Add(new ColorTile { _renderers = [top] });
            }),
            wallTile = new Template("Wall", wall => wall.Add(new MeshView
            {
                Mesh = PaintModels.Wall,
                Material = wood,
            })),
        });
        var manager = Join(stage, generator, ball, PaintModels.WallHeight, completion => board.Add(new ColorBallLevelManager
        {
            mapGenerator = generator,
            levelCompletedCanvas = completion,
            levelText = stage.Title,
            adsTriggerManager = stage.Ads,
            popSFX = PaintSounds.Dabs,
            sfxSource = [.. Enumerable.Range(0, PopVoices).Select(_ => board.Add(new AudioSource()))],
        }));
        // Must be set before a level is built, as OnFloor copies it into each floor tile.
        generator.levelManager = manager;
        // The tray depends on the level's size: 5 by 7 cells give 7.3 by 9.3 units, which is the
        // ring of walls and a 0.15 lip on each side.
        generator.Built += level =>
            generator.mapHolder?.Scenery("Tray", PaintModels.Tray(level.columns, level.rows), wood);
        Materials(stage, ball);
        stage.Caption("Swipe to paint every tile", height: 1722);
    }

    static ColorBall Ball(SceneObject board)
    {
        var ball = MazeFrame.Cutter(board, "Ball", BallReach, PaintModels.BallRadius);
        // Raised by its radius, the ball rests on its object's origin, and RollingLook turns this
        // child alone.
        var look = ball.Child("Look", new(0, PaintModels.BallRadius, 0))
            .Add(new MeshView { Mesh = PaintModels.Ball, Material = PaintModels.BallMaterials()[0] });
        ball.Add(new RollingLook { Look = look.Owner, Radius = PaintModels.BallRadius });
        var splash = ball.Child("Splash", new(0, 0.05f, 0)).Add(new ParticleEmitter { Effect = Paint });
        var piece = ball.Add(new ColorBall
        {
            moveSpeed = BallSpeed,
            presets = PaintModels.Presets,
            colorSplasher = splash,
            renderer = look,
        });
        MazeFrame.Squashes(piece, () => look.Owner, ball.Add(new AudioSource()));
        return piece;
    }

    static void Materials(Stage stage, ColorBall ball)
    {
        var materials = PaintModels.BallMaterials();
        // A swatch, its button and its material share one index, so their orders must match; index
        // 0 wears the scheme's colour.
        var row = stage.Variants(materials.Select((_, i) => PaintModels.Swatch(i)));
        var manager = row.Root.Add(new ColorBallMaterialManager
        {
            Row = row,
            adsTriggerManager = stage.Ads,
            materialButton =
            [
                .. row.Buttons.Select((button, i) => button.Button.Owner.Add(
                    new ColorBallMaterialButton { Parts = button, index = i, mat = materials[i], player = ball })),
            ],
        });
        foreach (var button in manager.materialButton)
            button.OnChangeMaterialEvent += MazeFrame.Dressed(() => ball.renderer.Owner);
    }
}
