/*
 * Sets up the pop-it maze's stage and joins its parts. One ball is made for the stage, the
 * generator lays out a level from the floor and wall templates, and its Built event has Dress
 * colour what was laid. When the ball enters an unpainted tile, the tile takes the ball's colour,
 * pops its bubble and calls the ball's TriggerEnterEvent, which goes through the level manager's
 * OnColoring to count the tile off.
 */
namespace Vorla.Game9;

/// <summary>A maze of silicone bubbles that a rolling ball pops in and paints with a rainbow.</summary>
public sealed class PopItMazeScene() : MazeScene("game_pop_it_maze", "mazes/pop_it_maze/levels")
{
    /// <summary>
    /// The generator and RowOf share this size; if they differed, rows would be told apart wrongly.
    /// </summary>
    const float TileSize = 1;

    /// <summary>Units a second.</summary>
    const float BallSpeed = 8;

    /// <summary>The steps of the ball's rainbow.</summary>
    const int RainbowSteps = 20;

    /// <summary>
    /// PopItNut reads both curves from 1 down to 0, so their points play from right to left. Over
    /// its half second, the press has 0.7 left off after 0.175 s and nothing at the end.
    /// </summary>
    static readonly Curve PressIn = Curve.Smooth((0, 0), (0.35f, 0.04f), (0.65f, 0.7f), (1, 1));
    /// <summary>
    /// The dent is deepest at 0.8, a tenth of a second into the pop, and is gone again by the end.
    /// </summary>
    static readonly Curve Dent = Curve.Smooth((0, 1), (0.55f, 0.9f), (0.8f, 0.2f), (1, 1));

    static readonly ParticleEffect Splash = MazeFrame.PaintSplash with { Burst = 10 };

    public override string Title => "Pop-It Maze";
    public override Sprite Icon => MenuIcon.FromSvg("mazes/pop_it_maze/icon.svg", Theme.Peach);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Backdrops.PlayMat(Theme.Peach));
        var maze = stage.World.Child("Maze");
        LevelManager? manager = null;
        // The ball is made before the manager, so the callback reads the variable when a tile is
        // painted; it must be set by then.
        var ball = Ball(maze, () => manager!.OnColoring?.Invoke());
        var silicone = Surface.Silicone(Color.White);
        var generator = maze.Add(new MapGenerator
        {
            mapData = Levels,
            tileSize = TileSize,
            floorTile = new Template("Pop-It Tile", tile => Tile(tile, silicone)),
            wallTile = new Template("Wall", wall => wall.Add(new MeshView { Mesh = PopItModels.Wall, Material = silicone })),
        });
        manager = Join(stage, generator, ball, PopItModels.WallHeight, completion => maze.Add(new LevelManager
        {
            mapGenerator = generator,
            levelCompletedCanvas = completion,
            levelText = stage.Title,
            adsTriggerManager = stage.Ads,
        }), MazeFrame.AreaWithoutVariants);
        generator.Built += level => Dress(generator, level, silicone);
        stage.Caption("Swipe to pop every bubble", height: 1722);
    }

    /// <summary>Colours the level's rows like a rainbow board and lays the silicone sheet under it.</summary>
    static void Dress(MazeGenerator generator, Map level, Material silicone)
    {
        if (generator.mapHolder is not { } holder)
            return;

        var views = holder.AllBelow<MeshView>();
        // Doubling in RowOf keeps rows half a cell apart distinct. The sorted list then numbers
        // them without gaps, so an eighth row takes the first of the seven colours again.
        var rows = views.Select(view => RowOf(view.Owner)).Distinct().Order().ToList();
        foreach (var view in views)
        {
            var tile = view.Owner.GetAbove<Tile>();
            var color = PopItModels.Rainbow[rows.IndexOf(RowOf(view.Owner)) % PopItModels.Rainbow.Length];
            if (tile is not null)
            {
                // A tile the ball has already painted keeps the ball's colour.
                if (!tile.ColorIsSet)
                    view.Tint = PopItModels.Pastel(color);
            }
            else
                view.Tint = color;
        }

        // Added after the tinting, so the sheet keeps its own painted colours.
        holder.Scenery("Sheet", PopItModels.Base(level.columns, level.rows), silicone);
    }

    /// <summary>A cell's row, counted down from the top of the screen.</summary>
    static int RowOf(SceneObject part) => -(int)MathF.Round(part.Position.Z / TileSize * 2);

    static PlayerBall Ball(SceneObject maze, Action painted)
    {
        var ball = maze.Child("Ball");
        ball.Add(new Body { Kinematic = true });
        // At 0.26 it meets a tile's box, 0.25 from centre to side, once the centres are 0.51
        // apart. Tiles beside the ball's path, a whole unit off, are not touched.
        var trigger = ball.Add(
            new SphereCollider { Radius = 0.26f, Center = new(0, PopItModels.BallRadius, 0), IsTrigger = true });
        var look = ball.Child("Look", new(0, PopItModels.BallRadius, 0))
            .Add(new MeshView { Mesh = PopItModels.Ball, Material = Surface.Plastic(Color.White) });
        ball.Add(new RollingLook { Look = look.Owner, Radius = PopItModels.BallRadius });
        var piece = ball.Add(new PlayerBall
        {
            moveSpeed = BallSpeed,
            _collider = trigger,
            _presets = PopItModels.Presets,
            _colorSegmentCount = RainbowSteps,
            _colorSplasher = ball.Child("Splash", new(0, 0.05f, 0)).Add(new ParticleEmitter { Effect = Splash }),
            _renderer = look,
            TriggerEnterEvent = painted,
        });
        MazeFrame.Squashes(piece, () => look.Owner, ball.Add(new AudioSource()));
        return piece;
    }

    /// <summary>
    /// The unpainted tint here lasts until Dress gives the tile its row's pastel.
    /// </summary>
    static void Tile(SceneObject tile, Material silicone)
    {
        var square = tile.Add(new MeshView
        {
            Mesh = PopItModels.Square,
            Material = silicone,
            Tint = PopItModels.Unpainted,
            CastsShadows = false,
        });
        var bubble = tile.Child("Bubble").Add(new MeshView
        {
            Mesh = PopItModels.Bubble,
            Material = silicone,
            Tint = PopItModels.Unpainted,
        });
        tile.Add(new BoxCollider { Size = new(0.5f, 0.6f, 0.5f), Center = new(0, 0.3f, 0), IsTrigger = true });
        tile.Add(new Tile
        {
            sfx = tile.Add(new AudioSource { Clip = Sounds.SiliconePops.NextTake() }),
            _renderers = [square, bubble],
            _popItNut = bubble.Owner.Add(new PopItNut { mesh = bubble, curve1 = PressIn, curve2 = Dent }),
        });
    }
}
