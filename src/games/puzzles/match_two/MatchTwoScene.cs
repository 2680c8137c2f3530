/*
 * Assembles the game: physics settings, camera, table, shape templates, the list of levels, the
 * controllers and the HUD. Build starts the preparation of the shape models first, lays the table,
 * and waits for the models before it makes templates from them. LevelController then asks
 * ShapeController for a level's shapes, DestructionController turns taps into picks, and
 * ObjectController plays a pair through to its burst. Levels are written as lists of names, which
 * LevelList turns into spawn points with places and colours.
 */
namespace Vorla.MatchTwo;

/// <summary>Halves of toy shapes scattered on a play mat; tap the two halves of one shape to make it burst.</summary>
public sealed class MatchTwoScene : GameScene
{
    const int SlotColumns = 5;
    const int SlotRows = 4;
    const float SlotWidth = 1.9f;
    const float SlotDepth = 2.7f;

    /// <summary>From a half's own origin, on the cut, to the middle of what it shows.</summary>
    const float HalfOffset = 0.62f;

    const float Pitch = 68;
    const float FieldOfView = 32;
    const float MatWidth = 11.6f;
    const float MatDepth = 12.4f;

    const float PieceMass = 0.12f;
    const int PieceLayer = 9;

    /// <summary>Where the two halves of a pair meet and burst.</summary>
    static readonly Vector3 Meeting = new(0, 0, 0.5f);

    /// <summary>The levels, by the shapes on the table; they grow from two shapes to nine.</summary>
    static readonly string[][] Levels =
    [
        ["Heart", "Ball"],
        ["Star", "Cube", "Ring"],
        ["Heart", "Gem", "Ball"],
        ["Star", "Ring", "Cube", "Heart"],
        ["Gem", "Ball", "Star", "Ring"],
        ["Heart", "Cube", "Gem", "Star", "Ball"],
        ["Ring", "Heart", "Ball", "Gem", "Cube"],
        ["Heart", "Star", "Ball", "Cube", "Ring", "Gem"],
        ["Gem", "Ring", "Cube", "Ball", "Star", "Heart"],
        ["Heart", "Star", "Ball", "Cube", "Ring", "Gem", "Heart"],
        ["Star", "Ball", "Heart", "Cube", "Ring", "Gem", "Star", "Ball"],
        ["Cube", "Ring", "Heart", "Star", "Ball", "Gem", "Cube", "Ring", "Heart"],
    ];

    public override string Name => "game_match_two";
    public override string Title => "Shape Halves";
    public override Sprite Icon => MenuIcon.FromSvg("puzzles/match_two/icon.svg", Theme.Lilac);

    protected override void Build(Stage stage)
    {
        var cracking = ShapeModels.Prepare();
        (Physics.SolverScale, Physics.Substeps) = (3, 2);
        // Neighbouring pieces start out packed inside one shape, so contacts between them would
        // disturb the burst; they still hit the table.
        Physics.IgnoreLayers(PieceLayer, PieceLayer);
        stage.Backdrop(Theme.Lilac);
        var camera = stage.AimCamera(width: 9.6f, at: new(0, 0, 0.2f), Pitch, FieldOfView);
        camera.Lighting.SunDirection = new Vector3(-0.35f, -1, 0.45f).Normalized;
        camera.Lighting.ShadowArea = new Box(new(-6.5f, -0.5f, -6), new(6.5f, 3.5f, 7));
        Table(stage);

        cracking.Wait();
        var shapes = stage.World.Add(new ShapeController
        {
            shapes = [.. ShapeModels.Names.Select(ShapeTemplate)],
            materials = ShapeLooks.Materials(),
        });
        // Pitch and FieldOfView must be the ones given to AimCamera, so the view keeps its angle
        // when it is reframed. The negative lead moves the aim towards positive Z: with a view 10
        // wide, by 0.3.
        stage.World.Add(new LevelFraming
        {
            camera = camera,
            shapes = shapes,
            pitch = Pitch,
            fieldOfView = FieldOfView,
            lead = -0.03f,
        });
        shapes.Spawned += shape => shape.Burst += burst =>
            Effects.Sparkles.PlayAt(burst.Owner.Position + Vector3.Up * burst.height, 1.4f);
        stage.World.Add(new LevelController { spawnShapePoints = LevelList(stage.World), shapeController = shapes });
        stage.World.Add(new DestructionController
        {
            pickLayers = LayerMask.Except(PieceLayer),
            selectClip = MatchTwoSounds.Picks,
            selectRightClip = MatchTwoSounds.Bursts,
            selectWrongClip = MatchTwoSounds.Mismatches,
        });
        MatchTwoHud.Build(stage);
        stage.Caption("Tap the two halves of a shape", height: 1560);
    }

    static void Table(Stage stage)
    {
        var table = stage.Tabletop(Surface.Oak, 30, 30);
        // One unit thick and centred half a unit down, the box has its top at height 0, the height
        // to which halves sink back.
        table.Add(new BoxCollider { Size = new(30, 1, 30), Center = new(0, -0.5f, 0), Bounce = 0.3f });
        var place = new Vector3(0, 0, Meeting.Z);
        var mat = Outline.Rectangle(MatWidth, MatDepth, 0.9f);
        var cloth = MatchTwoPictures.Mat().Texture;
        var felt = Surface.Felt(Color.White).With(mat => (mat.Texture, mat.GrainSize) = (cloth, 0.1f));
        stage.World.Scenery("Mat", Shapes.Slab(mat, 0.1f, bevel: 0.05f, Detail.Medium).Moved(y: 0.05f), felt, place);
        // A rim of darker felt under the mat's edge, so that it reads as a thick cloth lying on the wood.
        var rim = Shapes.Slab(Outline.Rectangle(MatWidth + 0.16f, MatDepth + 0.16f, 0.98f), 0.06f, bevel: 0.03f);
        stage.World.Scenery("Rim", rim.Moved(y: 0.03f), Surface.Felt(MatchTwoPictures.MatColor.Shade(0.35f)), place);

    }

    /// <summary>
    /// The shape's origin lies on the ground under the meeting point, so swelling the owner keeps
    /// the joined halves over it, while their height grows from 2 to 2.6.
    /// </summary>
    static Template ShapeTemplate(string name) => new(name, shape =>
    {
        var parts = ShapeModels.Of(name);
        shape.LocalPosition = Meeting with { Y = 0 };
        var left = Half(shape, "Left", DestructionController.LeftTag, parts.Left, parts.LeftPieces);
        var right = Half(shape, "Right", DestructionController.RightTag, parts.Right, parts.RightPieces);
        shape.Add(new ObjectController
        {
            objectLeft = left,
            objectRight = right,
            colliders = shape.Child("Colliders"),
            combinePosition = Meeting,
        });
    });

    /// <summary>
    /// The whole half and its pieces take up the same space. The pieces wait as inactive, kinematic
    /// children until ObjectController.BurstApart hides the half and frees them. The tag tells
    /// DestructionController which half was hit, and the pieces' own layer keeps them out of its
    /// picks. Their colliders are convex because they become moving bodies.
    /// </summary>
    static SceneObject Half(SceneObject shape, string name, string tag, Mesh mesh, Shard[] pieces)
    {
        var material = Surface.Plastic(Color.White);
        var half = shape.Child(name);
        half.Tag = tag;
        half.Add(new MeshView { Mesh = mesh, Material = material });
        half.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size });
        foreach (var shard in pieces)
        {
            var piece = half.Child("Piece", shard.Offset);
            piece.Layer = PieceLayer;
            piece.Add(new MeshView { Mesh = shard.Mesh, Material = material });
            piece.Add(new MeshCollider { Mesh = shard.Mesh, Convex = true, Bounce = 0.35f, Friction = 0.5f });
            piece.Add(new Body { Kinematic = true, Mass = PieceMass, AngularDrag = 0.6f });
            piece.Active = false;
        }

        half.Add(new ShapeSkinRenderer());
        return half;
    }

    /// <summary>Each level lays its halves on the places nearest the middle, in an order of its own.</summary>
    static SpawnShapePoint[] LevelList(SceneObject world)
    {
        var root = world.Child("Levels");
        // Twenty places in rows of five, centred on the meeting point: X runs from -3.8 to 3.8 and
        // Z from -3.55 to 4.55. Weighting X by 0.8 in the sort makes a place to the side count as
        // nearer, which favours wide layouts over deep ones.
        var slots = Enumerable.Range(0, SlotColumns * SlotRows)
            .Select(i => new Vector3(
                (i % SlotColumns - (SlotColumns - 1) / 2f) * SlotWidth,
                0,
                (i / SlotColumns - (SlotRows - 1) / 2f) * SlotDepth + Meeting.Z))
            .OrderBy(slot => new Vector2(slot.X * 0.8f, slot.Z - Meeting.Z).Length())
            .ToArray();
        var colors = Enum.GetValues<ShapeColor>();

        return [.. Levels.Select((names, number) =>
        {
            var level = root.Child($"Level {number + 1}");
            // The fixed seed gives a level the same layout on each visit. The draws share one
            // generator, so changing their order or adding one changes the layouts.
            var random = new Random(number + 1);
            // A shape needs two places, so the nine shapes of the largest level use 18 of the 20;
            // a level of more than ten would run out and fail at places[2 * i].
            var places = slots.Take(2 * names.Length).OrderBy(_ => random.Next()).ToArray();
            var paints = colors.OrderBy(_ => random.Next()).ToArray();
            // Runs once, when the result is spread below; going through it twice would add the
            // children again and draw further colours.
            var datas = names.Select((name, i) =>
            {
                // A shape that comes twice in a level wears one colour on both its halves, so the two can be told apart.
                var repeated = names.Count(other => other == name) > 1;
                var leftColor = paints[i % paints.Length];
                var rightColor = repeated ? leftColor : colors[random.Next(colors.Length)];
                var data = level.Child($"{name} {i}");
                return data.Add(new ShapeData
                {
                    shapeName = name,
                    leftPart = Spot(data, "Left", places[2 * i] + Vector3.Right * HalfOffset, leftColor),
                    rightPart = Spot(data, "Right", places[2 * i + 1] + Vector3.Left * HalfOffset, rightColor),
                });
            });
            return level.Add(new SpawnShapePoint { shapeDatas = [.. datas] });
        })];

        // Callers pass the place already moved by HalfOffset: a half's origin is on the cut, so a
        // left half shifts right and a right half left to bring what they show onto the place.
        static ShapeChildData Spot(SceneObject data, string name, Vector3 place, ShapeColor color)
        {
            var spot = data.Child(name, place);
            return spot.Add(new ShapeChildData { pointSpawn = spot, ShapeColor = color });
        }
    }
}
