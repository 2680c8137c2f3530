/*
 * Sets up the fidget cube's stage: camera and light, the cube with its controls, and a row of skin
 * buttons. Skins are matched by position, so materials, portraits and buttons follow the order of
 * CubeSkin.All. The cube is made first because the controls and the canvas are handed it, and the
 * row's presses are connected last, once the canvas exists.
 */
namespace Vorla.FidgetCube;

/// <summary>A cube with something to fiddle with on every face, afloat over a desk.</summary>
public sealed class FidgetCubeScene : GameScene
{
    /// <summary>
    /// Shared by the cube and the collider behind it, which must bear the same name for a drag
    /// beside the cube to turn it.
    /// </summary>
    const string CubeName = "Cube";

    public override string Name => "game_fidget_cube";
    public override string Title => "Fidget Cube";

    public override Sprite Icon =>
        MenuIcon.FromModel(() => CubeSkin.All[0].Dress(CubeModels.Posed()), default, Theme.Peach);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("toys/fidget_cube/desk.svg", 0.5f));
        var light = stage.AimCamera(width: 8.3f, at: new(0, -0.5f, 0), fieldOfView: 22).Lighting;
        (light.SunDirection, light.Ground) = (new Vector3(0.16f, -0.42f, 0.9f).Normalized, new(0.72f, 0.69f, 0.72f));
        stage.Caption("Drag beside the cube to turn it", height: 392);

        var skins = CubeSkin.All.Select(skin => skin.ToMaterial()).ToArray();
        var cube = Cube(stage, skins[0]);
        var controls = new CubeControls(cube, skins[0], stage.Ads);
        controls.AddButtons();
        controls.AddGear();
        controls.AddDisk();
        controls.AddSwitch();
        controls.AddDial();

        // One mesh serves all the portraits, as skins change only its colours. They are dressed in
        // parallel, and AsOrdered keeps each portrait at its skin's index.
        var posed = CubeModels.Posed();
        var row = stage.Variants(CubeSkin.All.AsParallel().AsOrdered().Select(skin => Portrait.Of(skin.Dress(posed))));
        var canvas = row.Root.Add(new CanvasFidgetCube
        {
            Row = row,
            adsTriggerManager = stage.Ads,
            _btnFidgetSkins = [.. row.Buttons.Select(SkinButton)],
            _skinMats = skins,
            _cubeMeshRender = cube.Require<MeshView>(),
        });
        row.Pressed += canvas.OnBtnSwitchSkin;
    }

    static BtnFidgetSkin SkinButton(VariantButton parts) =>
        parts.Button.Owner.Add(new BtnFidgetSkin { _imgAds = parts.Badge });

    static SceneObject Cube(Stage stage, Material skin)
    {
        var cube = stage.Model(CubeName, CubeModels.Shell(), skin);
        cube.Rotation = CubeModels.Pose;
        cube.Add(new BoxCollider { Size = new(CubeModels.Side) });
        cube.Add(new Body { Frozen = Axes.Position, AngularDrag = 7, MaxSpin = 900 });
        // Needs the Body added above, which it looks up on starting. At this speed a drag of 10
        // pixels to the right becomes a torque of -50 about the up axis.
        cube.Add(new RotatingObject { adsTriggerManager = stage.Ads, rotSpeed = 5 });

        // The controls leave little of the body to take hold of, so the room behind it answers to its name as well.
        stage.World.Child(CubeName, new(0, 0, 8)).Add(new BoxCollider { Size = new(30, 40, 1), IsTrigger = true });
        return cube;
    }
}
