namespace Vorla;

/// <summary>What the slide mazes' scenes share around the maze: the camera that frames it and the way to start over.</summary>
public static class MazeFrame
{
    /// <summary>Degrees below the horizon that the mazes are seen from.</summary>
    const float Pitch = 58;

    const float FieldOfView = 24;

    const float SquashSeconds = 0.3f;
    const float ThudVolume = 0.5f;
    static readonly Vector3 Squash = new(0.14f, -0.16f, 0.14f);

    const float DressSeconds = 0.4f;

    /// <summary>How much a piece's look swells for a moment as a new one is put on.</summary>
    const float DressGrowth = 0.22f;

    /// <summary>Drops of paint from under a rolling ball, for a cell a unit wide. White, for tinting.</summary>
    public static ParticleEffect PaintSplash { get; } = Effects.Splash with
    {
        Shape = EmitShape.Cone(70, radius: 0.15f),
        Speed = (1.5f, 3.5f),
        Size = (0.08f, 0.19f),
        Gravity = 14,
    };

    /// <summary>The screen between the top buttons and the banner, for a maze without a row of variants.</summary>
    public static readonly Rect AreaWithoutVariants = Rect.Between(new(0, Stage.BannerHeight), Stage.PlayArea.Max);

    /// <summary>A camera that frames every level of the generator within the area, by default the play area.</summary>
    public static Camera Camera(Stage stage, MazeGenerator generator, float wallHeight, Rect? area = null)
    {
        var camera = stage.AimCamera(width: 10, pitch: Pitch, fieldOfView: FieldOfView);
        camera.Lighting.SunDirection = new Vector3(0.35f, -1, 0.45f).Normalized;
        camera.Owner.Add(new MazeCamera
        {
            Camera = camera,
            Generator = generator,
            Pitch = Pitch,
            Area = area ?? Stage.PlayArea,
            WallHeight = wallHeight,
        });
        return camera;
    }

    /// <summary>
    /// The object of a piece that mows or paints the tiles that it touches: a body that only game code moves, a sphere
    /// resting on the floor, and the tag that the tiles look for.
    /// </summary>
    public static SceneObject Cutter(SceneObject parent, string name, float reach, float height)
    {
        var piece = parent.Child(name);
        piece.Tag = "GrassCutter";
        piece.Add(new Body { Kinematic = true });
        piece.Add(new SphereCollider { Radius = reach, Center = new(0, height, 0) });
        return piece;
    }

    /// <summary>Squashes the piece's look whenever it comes to rest, with a soft thud if it has a voice for one.</summary>
    /// <param name="look">Returns the object to squash, which may change from one stop to the next.</param>
    public static void Squashes(SlidePiece piece, Func<SceneObject?> look, AudioSource? thud = null) => piece.Arrived += () =>
    {
        look()?.PunchScale(Squash, SquashSeconds);
        thud?.PlayOnce(Sounds.Thuds.NextTake(), ThudVolume);
    };

    /// <summary>What a look button's change does to the piece: its look swells for a moment and settles.</summary>
    /// <param name="look">Returns the object to swell, which may change from one look to the next.</param>
    public static Action Dressed(Func<SceneObject?> look) => () => look()?.PunchScale(DressGrowth, DressSeconds);

    /// <summary>The completion screen, whose button plays the next level, and the button that starts one over.</summary>
    public static SceneObject Completion(Stage stage, Func<MazeLevelManager> manager)
    {
        stage.Canvas.RoundButton("Reset", Symbols.Restart, Theme.Sky, Stage.CornerButton(), () => manager().ResetLevel());
        return stage.Completion(() => manager().NextLevel());
    }
}
