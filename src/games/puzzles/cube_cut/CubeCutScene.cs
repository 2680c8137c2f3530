using Vorla;

namespace Game12;

/// <summary>A tall wall of soft cubes on a workbench, and a kitchen knife that slices it down row by row.</summary>
public sealed class CubeCutScene : GameScene
{
    const int Rows = 17;
    const int Columns = 18;
    const float CubeSize = 0.395f;
    const float Gap = 0.07f;
    const float Pitch = CubeSize + Gap;

    /// <summary>The impulse of a cut, for a cube of unit mass.</summary>
    const float CutForce = 1.3f;

    /// <summary>Drag pixels for a unit of knife travel: a little less than the wall's, so a drag covers more.</summary>
    const float PixelsPerUnit = 90;

    const float BladeDepth = -0.32f;
    const float WallWidth = Columns * Pitch - Gap;
    const float WallHeight = Rows * Pitch - Gap;

    /// <summary>A little wider than the wall, so that every falling cube lands on the ramp.</summary>
    const float ChuteWidth = WallWidth + 0.9f;

    /// <summary>The pegboard behind the bench, that the wall's shadow falls on.</summary>
    const float BoardDepth = 1.9f;

    /// <summary>Where the wall's bottom left cube stands: left of the middle, to leave the knife's handle room.</summary>
    static readonly Vector3 WallCorner = new(-WallWidth / 2 + CubeSize / 2 - 0.6f, CubeSize / 2, 0);

    static float WallMiddle => WallCorner.X + (WallWidth - CubeSize) / 2;

    static readonly Color[] Colors = [.. Theme.Toys];

    public override string Name => "game_cube_cut";
    public override string Title => "Cube Cut";
    public override Sprite Icon => MenuIcon.FromSvg("puzzles/cube_cut/icon.svg", Theme.Ice);

    protected override void Build(Stage stage)
    {
        // A wall of three hundred cubes that lands at once: one search for contacts serves both passes.
        (Physics.SolverScale, Physics.PassesPerContactSearch, Physics.Gravity) = (4, 2, new(0, -26, 0));
        stage.Backdrop(VectorArt.Load("puzzles/cube_cut/workshop.svg", resolution: 0.5f));
        var camera = stage.AimCamera(width: 11, at: new(0, 4, 0), pitch: 9, fieldOfView: 30);
        camera.Lighting.SunDirection = new Vector3(-0.45f, -1, 0.55f).Normalized;
        camera.Lighting.ShadowArea = new Box(new(-6.5f, -4, -4), new(6.5f, WallHeight + 2, BoardDepth + 0.3f));

        var (ground, catcher) = Workbench(stage.World);
        Pegboard(stage.World);
        var knife = Knife(stage.World);
        var wall = stage.World.Child("Wall", WallCorner);
        var material = Surface.Silicone(Colors[0]);
        var (mesh, slices, clatters) = (CubeCutModels.Cube(), CubeCutSounds.Slices, CubeCutSounds.Clatters);
        var cubes = wall.Add(new CubeManager
        {
            _row = Rows,
            _column = Columns,
            _verticalDistance = Gap,
            _horizontalDistance = Gap,
            cubeTemplate = parent => Cube(parent, mesh, material, slices, clatters),
            SharedMaterial = material,
            _knife = knife,
            _ground = ground,
            disableObject = catcher,
            adsTriggerManager = stage.Ads,
        });
        cubes.Rebuilt += () =>
        {
            SoundManager.Instance.PlayerSound(CubeCutSounds.Rebuilds.NextTake());
            Effects.Sparkles.PlayAt(wall.Position + new Vector3(WallWidth / 2, WallHeight / 2, -0.4f), 3);
        };

        var row = stage.Variants(Colors.Select(Swatch));
        var game = row.Root.Add(new GameManager
        {
            adsTriggerManager = stage.Ads,
            _generator = cubes,
            _colorList = Colors,
            _knife = knife.Owner,
            _iconAds = [.. row.Buttons.Select(button => button.Badge)],
        });
        row.Pressed += game.NewGame;
        game.ColorTaken += row.Highlight;
        stage.Caption("Drag up and down to slice");
    }

    static (SceneObject Ground, SceneObject Catcher) Workbench(SceneObject world)
    {
        var bench = world.Model("Bench", CubeCutModels.Bench(11, 2), Surface.Oak, new(0, 0, -0.26f));
        bench.Add(new BoxCollider { Size = new(11, 0.34f, 2), Center = new(0, -0.17f, 1), Friction = 0.5f });

        // The ramp in front of the wall is what the cubes land on, and it tips them off toward the viewer.
        var plywood = Surface.Wood(Color.Hex(0xC98A4E));
        var chute = world.Model("Chute", CubeCutModels.Chute(ChuteWidth, 3.2f), plywood, new(WallMiddle, -0.35f, -0.26f));
        chute.LocalAngles = new(-30, 0, 0);
        chute.Add(new BoxCollider
        {
            Size = new(ChuteWidth, 0.16f, 3.2f),
            Center = new(0, -0.08f, -1.6f),
            Friction = 0.15f,
            Bounce = 0.25f,
        });

        var catcher = world.Child("Catcher", new(0, -9, -3));
        catcher.Add(new BoxCollider { Size = new(40, 1, 40) });
        return (chute, catcher);
    }

    /// <summary>A framed pegboard on the wall behind the bench, its tools hung clear of the cubes.</summary>
    static void Pegboard(SceneObject world)
    {
        var (width, height) = (CubeCutModels.BoardWidth, CubeCutModels.BoardHeight);
        var holes = CubeCutModels.Holes().Texture;
        var board = Surface.Wood(Color.White).With(wood => (wood.Texture, wood.GrainSize) = (holes, 0.3f));
        var middle = new Vector3(0, height / 2 - 0.6f, BoardDepth);
        world.Scenery("Pegboard", Shapes.Quad(width, height), board, middle);
        world.Scenery("Frame", CubeCutModels.Frame(width, height), Surface.Walnut, middle);
        world.Scenery("Tools", CubeCutModels.Tools(), Surface.Plastic(Color.White), middle);
    }

    static Knife Knife(SceneObject world)
    {
        var maxHeight = world.Child("Knife Top", new(0, WallHeight + 0.7f, 0));
        var minHeight = world.Child("Knife Bottom", new(0, 0.12f, 0));
        var knife = world.Child("Knife", maxHeight.Position);
        var heel = WallCorner.X + WallWidth - CubeSize / 2 + 0.32f;
        var look = knife.Child("Look", new(heel, 0, BladeDepth));
        look.Model("Blade", CubeCutModels.Blade(WallWidth + 0.9f), Surface.Steel);
        look.Model("Bolster", CubeCutModels.Bolster(), Surface.Steel);
        look.Model("Handle", CubeCutModels.Handle(), Surface.Wood(Color.Hex(0x6E3B2A)));
        look.Model("Rivets", CubeCutModels.Rivets(), Surface.Brass);

        var middle = WallMiddle;
        var blade = new Vector3(WallWidth + 0.4f, 0.16f, 1.4f);
        knife.Add(new BoxCollider { Size = blade, Center = new(middle, 0, 0), IsTrigger = true });
        knife.Add(new Body { Kinematic = true, UseGravity = false });
        return knife.Add(new Knife
        {
            _mouseInputRatio = PixelsPerUnit,
            _maxKnifeHeight = maxHeight,
            _minKnifeHeight = minHeight,
        });
    }

    static Cube Cube(SceneObject parent, Mesh mesh, Material material, AudioClip[] slices, AudioClip[] clatters)
    {
        var cube = parent.Child("Cube");
        cube.LocalScale = new(CubeSize);
        cube.Add(new MeshView { Mesh = mesh, Material = material });
        cube.Add(new BoxCollider { Friction = 0.5f, Bounce = 0.2f });
        var body = cube.Add(new Body { Kinematic = true, UseGravity = false, Frozen = Axes.All, AngularDrag = 0.4f });
        return cube.Add(new Cube
        {
            _rigidbody = body,
            _force = CutForce,
            _fallClips = clatters,
            _knifeClip = slices.NextTake(),
        });
    }

    /// <summary>A little stack of three cubes in the colour.</summary>
    static Sprite Swatch(Color color) => VectorArt.Draw(120, 120, $"""
        <defs>
          <linearGradient id="face" x2=".4" y2="1">
            <stop stop-color="{color.Lighter(0.35f)}"/><stop offset="1" stop-color="{color}"/>
          </linearGradient>
          <g id="cube">
            <rect x="-24" y="-24" width="48" height="48" rx="10" fill="{color.Shade(0.35f)}"/>
            <rect x="-24" y="-27" width="48" height="46" rx="10" fill="url(#face)"/>
            <path d="M-15-16h18" stroke="#fff" stroke-opacity=".6" stroke-width="5" stroke-linecap="round"/>
          </g>
        </defs>
        <ellipse cx="60" cy="106" rx="50" ry="7" fill="#3B3355" opacity=".18"/>
        <use href="#cube" x="34" y="78"/><use href="#cube" x="86" y="78"/><use href="#cube" x="60" y="30"/>
        """);
}
