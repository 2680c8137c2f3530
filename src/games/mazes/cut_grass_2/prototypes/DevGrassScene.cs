/*
 * Builds a test scene entirely in code, each helper adding one exhibit to the world. The order in
 * Build follows what the pieces share: the cutter exists before the lawn, whose grass bends away
 * from it, and the ground's material is made before the sprinkler that is handed it. The area,
 * drag patch and map manager are kept for the readout, and the first and last of these also serve
 * the buttons.
 */
namespace Vorla.CutGrass2;

/// <summary>
/// The workbench of the lawn's grass: patches of mask grass that grow up together, one to drag a cutter over, a small
/// lawn for a bare mower, and the shaders that are told where the finger and a sprinkler are.
/// </summary>
public sealed class DevGrassScene : GameScene
{
    /// <summary>
    /// Given both to the ground and to the cutter's GrassSpawn, so the two must stay in step.
    /// </summary>
    const int GroundLayer = 9;
    const float ViewWidth = 8;
    const float DragPatchScale = 0.3f;
    const float CutterReach = 0.35f;

    static readonly Color Root = Color.Hex(0x2F7A35);
    static readonly Color Tip = Color.Hex(0x9BDF55);

    public override string Name => "dev_grass";
    public override string Title => "Grass Prototypes";

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Theme.Sage);
        // Straight down and without perspective, so that a point at any depth under the finger is over the same grass.
        var camera = stage.AimCamera(width: ViewWidth, at: new(0, 0, 0.6f), pitch: 90, fieldOfView: 30);
        camera.Orthographic = true;
        // Half the view's height, worked out from its width so that 8 units span the screen on any
        // aspect: at 1080 by 1920 it is 8 * 1920 / 1080 / 2, about 7.1.
        camera.OrthographicSize = ViewWidth * Screen.Height / Screen.Width / 2;
        camera.Lighting.SunDirection = new Vector3(-0.3f, -1, 0.4f).Normalized;
        camera.Lighting.ShadowArea = Box.Around(new(0, 0.5f, 0.6f), new(9, 1.5f, 15));

        var spray = MaskGrassLooks.Ground(Color.Hex(0xC9E3A8));
        var ground = stage.World.Scenery(GrassSpawn.GroundName, Shapes.Plane(20, 30, 8, 8), spray);
        ground.Layer = GroundLayer;
        // The box is 0.1 thick and centred 0.05 down, which puts its top at y = 0, level with the
        // visible plane.
        ground.Add(new BoxCollider { Size = new(20, 0.1f, 30), Center = new(0, -0.05f, 0) });

        var area = Area(stage.World);
        var patch = DragPatch(stage.World, camera);
        var cutter = Cutter(stage.World, camera);
        var maps = Lawn(stage, cutter);
        Sprinkler(stage.World, spray);
        Extras(stage.World);

        var readout = stage.Canvas.Label("Readout", "", UiRect.Pinned(Align.Top, 900, 170, y: -770), 36, Theme.Ink);
        stage.World.Add(new GrassReadout { text = readout, area = area, patch = patch, maps = maps });
        stage.Canvas.TextButton("Regrow", "Regrow", Theme.Mint, UiRect.Pinned(Align.Bottom, 380, 130, -210, 200), () =>
        {
            area.RegrowGrass();
            // Regrows the garden in place, without changing the level or restarting the timer.
            // There is no current map until PlayMap has run.
            maps.currentMap?.ActivateMap();
        });
        stage.Canvas.TextButton("Shuffle", "Shuffle", Theme.Sky, UiRect.Pinned(Align.Bottom, 380, 130, 210, 200), () =>
        {
            foreach (var unit in area.listGrass)
                unit.RandomizePosition();
        });
        stage.Caption("Drag to mow", height: 400);
    }

    static GrassArea Area(SceneObject world)
    {
        const float patchSize = 2;
        // Mesh and material are made once, outside the template's callback, so the units it builds
        // are given the same two objects.
        var mesh = MaskGrassLooks.Patch(14, patchSize * 0.11f);
        var material = MaskGrassLooks.Grass(Root, Tip);
        var patch = new Template("Patch", unit =>
        {
            unit.Add(new MeshView { Mesh = mesh, Material = material, CastsShadows = false });
            unit.Add(new GrassUnit { Material = material });
        });

        var area = world.Child("Grass Area", new(-3.3f, 0, 2.3f))
            .Add(new GrassArea { grass = patch, size = (6, 4), patchSize = new(patchSize), heightScale = 1 });
        area.Owner.Add(new SpawnOnStart { area = area });
        return area;
    }

    static CreateMaskGrass DragPatch(SceneObject world, Camera camera)
    {
        var patch = world.Child("Drag Patch", new(-3.4f, 0, -2.3f));
        // Only x and z shrink, so the blades keep their full height. The same scale is passed to
        // the patch's mesh below.
        patch.LocalScale = new(DragPatchScale, 1, DragPatchScale);
        var view = patch.Add(new MeshView
        {
            Mesh = MaskGrassLooks.Patch(26, DragPatchScale),
            Material = MaskGrassLooks.Grass(Root, Color.Hex(0xC9EC6E)),
            CastsShadows = false,
        });
        patch.Add(new ShaderInteractor { renderer = view, mainCam = camera, mousePosOffset = 0.1f });
        // CreateMaskGrass copies this material when it starts and hands the copy, with the mask,
        // to GrassMask.Dress, so later changes to the object passed here are not changes to that
        // copy.
        return patch.Add(new CreateMaskGrass { Material = view.Material });
    }

    static SceneObject Cutter(SceneObject world, Camera camera)
    {
        var cutter = world.Model("Cutter", CutterModel(), Surface.Plastic(Color.White), new(1.6f, 0, -4.1f));
        // The radius equals that of the cutter's disc and the reach given to MowerWake, so the
        // model, its trigger and the bowing grass agree on one size.
        var reach = cutter.Add(new SphereCollider { Radius = CutterReach, Center = new(0, 0.3f, 0), IsTrigger = true });
        cutter.Add(new Body { Kinematic = true });
        cutter.Add(new GrassSpawn { mainCamera = camera, groundLayer = GroundLayer });
        cutter.Add(new GrassMower { col = reach });
        return cutter;
    }

    static MapManager Lawn(Stage stage, SceneObject cutter)
    {
        var look = GardenLook.All[1];
        var template = new Template("Small Lawn", map =>
        {
            // Set before the lawn is added, so that it does not grow on being enabled;
            // MapManager.PlayMap grows it and then activates the garden.
            map.Active = false;
            var place = map.Child("Lawn", new(0.5f, 0, -1.9f));
            var grass = LawnLooks.Grass(look);
            var view = place.Add(new MeshView { Mesh = new Mesh(), Material = grass, CastsShadows = false });
            // 28 * 28 is 784 blades, or 3136 corners, well under the 65535 that GenerateMesh
            // allows. The turn of 50 degrees about x leans the flat blades over, as upright ones
            // would be nearly edge-on to a camera looking straight down.
            var lawn = place.Add(new GrassMeshGenerate
            {
                sourceMesh = LawnLooks.Blade(),
                meshFilter = view,
                x = 28,
                y = 28,
                randomRadius = 0.05f,
                height = 1.2f,
                rotation = new(50, 0, 0),
            });
            place.Add(new MowerWake { grass = grass, mower = cutter, reach = CutterReach });
            // At the default spacing of 0.1 the grid runs from 0 to 27 * 0.1 = 2.7, so its middle
            // is 1.35 and a plane of 3 leaves 0.15 beyond each side. The lift of 0.002 keeps it
            // from flickering against the ground at y = 0.
            place.Scenery("Stubble", Shapes.Plane(3, 3), Surface.Clay(look.Light), new(1.35f, 0.002f, 1.35f));
            map.Add(new Map { grassGenerator = lawn });
        });

        var label = stage.Canvas.Label("Lawn Label", "", UiRect.Pinned(Align.Bottom, 1, 1), 34);
        // MapManager requires a label and writes the level to it; this scene keeps it hidden.
        label.Owner.Active = false;
        // With a single template the index is 0 at every level, since any number % 1 is 0.
        var maps = stage.World.Child("Maps")
            .Add(new MapManager { mapTemplates = [template], levelLabel = label, sceneName = "dev_grass" });
        maps.Owner.Add(new PlayFirstMap { maps = maps });
        return maps;
    }

    static void Sprinkler(SceneObject world, Material ground)
    {
        var sprinkler = world.Model("Sprinkler", Shapes.Cylinder(0.22f, 0.1f, 0.03f).Moved(y: 0.05f).Painted(Theme.Sky),
            Surface.Plastic(Color.White), new(-1.6f, 0, -4.1f));
        var head = sprinkler.Model("Head", SprinklerHead(), Surface.Plastic(Color.White), new(0, 0.1f, 0));
        // A full turn in 4 seconds is 90 degrees a second. Linear easing keeps that speed across
        // the restart, and 360 looks the same as 0, so the loop has no visible seam.
        head.TweenValue(0, 360, 4, yaw => head.LocalAngles = new(0, yaw, 0)).With(Ease.Linear).Forever();
        // This is the very material that the ground is drawn with, not a copy.
        head.Add(new MapTexPos { mat = ground });
    }

    /// <summary>The data-only pieces, as a scene of the earlier lawn held them.</summary>
    static void Extras(SceneObject world)
    {
        var tuft = world.Child("Blade", new(-5, 0, -6));
        tuft.Add(new GrassBlade { col = tuft.Add(new CapsuleCollider { Radius = 0.1f, Height = 1, IsTrigger = true }) });
        world.Child("Painter").Add(new GeometryGrassPainter());
    }

    /// <summary>
    /// The small lemon ball sits off centre at z = 0.35 * 0.45, about 0.16, which makes the round
    /// cutter's heading visible.
    /// </summary>
    static Mesh CutterModel() => Shapes.Join(
        Shapes.Cylinder(CutterReach, 0.16f, 0.06f).Moved(y: 0.1f).Painted(Theme.Coral),
        Shapes.Cylinder(CutterReach * 0.7f, 0.06f, 0.03f).Moved(y: 0.2f).Painted(Theme.Paper),
        Shapes.Sphere(0.05f, Detail.Low).Moved(0, 0.24f, CutterReach * 0.45f).Painted(Theme.Lemon));

    /// <summary>
    /// The pipe is laid along z and moved by half its length of 0.5, so it runs from the axis out
    /// to the ball at z = 0.5 and sweeps a circle as the head turns.
    /// </summary>
    static Mesh SprinklerHead() => Shapes.Join(
        Shapes.Cylinder(0.07f, 0.22f, 0.02f).Moved(y: 0.11f).Painted(Theme.Lemon),
        Shapes.Cylinder(0.035f, 0.5f, 0.015f).Turned(x: 90).Moved(0, 0.2f, 0.25f).Painted(Theme.Lemon),
        Shapes.Sphere(0.05f, Detail.Low).Moved(0, 0.2f, 0.5f).Painted(Theme.Coral));
}
