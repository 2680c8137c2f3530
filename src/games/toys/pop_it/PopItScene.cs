/*
 * Sets up a table with a row of buttons that switch between boards, in three versions that differ
 * in their designs and backdrop. Build draws the designs and their meshes, then makes an object of
 * each, with a front and a rear side full of nuts. One TouchDetector3D serves all the nuts, and
 * each nut checks whether the touch was its own. NutManager1 turns a board over, and PopItMenu1
 * answers the buttons.
 */
namespace Vorla;

/// <summary>Four silicone boards, one of them at a time on the table.</summary>
public sealed class PopItScene(string name, string title, Color tint, Func<Sprite> table, Func<BoardDesign>[] boards)
    : GameScene
{
    /// <summary>
    /// Both curves are read from 1 down to 0 as a pop runs, and give the share of a blend shape
    /// that is left off. So the dent starts at 0.8 and is gone at 0.8 on the curve, where the dome
    /// overshoots to 1.2 before it settles at 0.4.
    /// </summary>
    static readonly Curve Inversion = Curve.Smooth((0, 0), (0.4f, 0), (0.6f, 0.1f), (0.8f, -0.2f), (1, 0.85f));
    static readonly Curve Dent = Curve.Smooth((0, 1), (0.8f, 1), (0.92f, 0.4f), (1, 0.2f));

    public static PopItScene Classic => new(
        "game_pop_it_1", "Pop It", Theme.Ice, () => Backdrops.PlayMat(Theme.Ice),
        [BoardDesigns.Rainbow, BoardDesigns.Heart, BoardDesigns.Target, BoardDesigns.Honeycomb]);

    public static PopItScene Treats => new(
        "game_pop_it_2", "Sweet Pops", Theme.Sage, () => Backdrops.Planks(Theme.LightWood),
        [BoardDesigns.Strawberry, BoardDesigns.Pineapple, BoardDesigns.Melon, BoardDesigns.Lolly]);

    public static PopItScene Animals => new(
        "game_pop_it_3", "Animal Pops", Theme.Lilac, () => Backdrops.PlayMat(Theme.Lilac),
        [BoardDesigns.Bear, BoardDesigns.Cat, BoardDesigns.Frog, BoardDesigns.Penguin]);

    public override string Name => name;
    public override string Title => title;
    public override Sprite Icon => MenuIcon.FromModel(FirstBoard, new(18, -14, 9), tint);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(table());
        stage.World.Scenery("Table", Shapes.Quad(13, 15), Surface.ShadowCatcher, new(0, -0.3f, 0.75f));
        var camera = stage.AimCamera(width: 11.1f, at: new(0, -0.7f, 0), pitch: -10, fieldOfView: 28);
        var picker = camera.Owner.Add(new TouchDetector3D { cam = camera });

        // The boards are built in parallel, and AsOrdered keeps them in step with their buttons.
        // The array stops the two uses below from building them twice.
        var models = boards.AsParallel().AsOrdered().Select(draw => draw())
            .Select(design => (Design: design, Mesh: BoardModels.Board(design))).ToArray();
        var row = stage.Variants(models.Select(model => Portrait.Of(BoardModels.Whole(model.Design, model.Mesh))));
        var menu = row.Root.Add(new PopItMenu1
        {
            Row = row,
            adsTriggerManager = stage.Ads,
            popItObjects = [.. models.Select((model, i) => Board(stage, picker, model.Design, model.Mesh, shown: i == 0))],
        });
        row.Pressed += menu.OnButtonSwitchPopIt;
    }

    static SceneObject Board(Stage stage, TouchDetector3D picker, BoardDesign design, Mesh mesh, bool shown)
    {
        var board = stage.Model("Board", mesh, Surface.Silicone(Color.White));
        board.Active = shown;
        board.Add(new PopIn { From = 0.85f });
        board.Add(new TurnLift { Reach = mesh.Bounds.Max.X, Whooshes = Sounds.Whooshes });
        // Both sides are filled before the manager is added, because it collects the nuts below
        // them when it is created.
        board.Add(new NutManager1
        {
            adsTriggerManager = stage.Ads,
            frontNuts = Side(board, "Front", picker, design, degrees: 0),
            rearNuts = Side(board, "Rear", picker, design, degrees: 180),
        });
        return board;
    }

    static SceneObject Side(SceneObject board, string name, TouchDetector3D picker, BoardDesign design, float degrees)
    {
        var side = board.Child(name);
        // Half a turn mirrors the places, which still match the holes because designs are
        // symmetrical.
        side.LocalAngles = new(0, degrees, 0);
        foreach (var (place, color) in design.Nuts())
        {
            var nut = side.Child("Nut", place.WithZ());
            // At half a Pitch, the spheres of neighbours in a row just touch, so a finger finds no
            // gap between them.
            nut.Add(new SphereCollider { Radius = BoardDesign.Pitch / 2 });
            // The manager of the board hands each nut its adsTriggerManager and OnPop later, at
            // its start.
            nut.Add(new PopItNut1
            {
                touchDetector3D = picker,
                mesh = nut.Add(new MeshView { Mesh = BoardModels.Nut, Material = BoardModels.NutSilicone, Tint = color }),
                audioPop = Sounds.SiliconePops,
                curve1 = Inversion,
                curve2 = Dent,
            });
        }

        return side;
    }

    Mesh FirstBoard()
    {
        // The icon draws its own board, so it does not depend on Build having run.
        var design = boards[0]();
        return BoardModels.Whole(design, BoardModels.Board(design));
    }
}
