namespace Vorla.PixelArt;

/// <summary>Models built of cubes to paint by numbers, on a turntable in a sunny playroom, turned in the hand.</summary>
public sealed class PixelNumber3DScene : GameScene
{
    public const string Key = "PixelNumber3D";

    /// <summary>
    /// How far in front of the model the camera stands: far enough that at the closest field of view the cubes come
    /// out about twice as big while the room still shows at the sides.
    /// </summary>
    const float CameraDistance = 9.5f;

    /// <summary>How far above the model's middle the camera stands: low enough a model clears the captions.</summary>
    const float CameraHeight = 0.3f;

    /// <summary>Degrees the model leans toward the camera at rest, so that its top shows.</summary>
    const float Lean = 16;

    static readonly Color Felt = Color.Hex(0xF4E6D8);

    const float PlatterRadius = 3.5f;
    const float PlatterHeight = 0.34f;
    const float BaseRadius = 2.7f;
    const float BaseHeight = 0.45f;

    /// <summary>The camera fills the screen above the colour list, which the model passes behind.</summary>
    static readonly Rect View = Rect.Between(new(0, PixelArtHud.ShelfTop / 1920), Vector2.One);

    public override string Name => "game_pixel_number_3d";
    public override string Title => "Cube Art";
    public override Sprite Icon => MenuIcon.FromSvg("pixelart/icon_3d.svg", Theme.Ice);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("pixelart/studio.svg", resolution: 0.5f));
        var catalogue = new GroupPixelArtDic();
        foreach (var (id, build) in CubeModels.All)
        {
            catalogue.Add(id, new PixelArtTextureData
            {
                spriteModel = CubePortraits.Colour(id, build),
                spriteModelGray = CubePortraits.Grey(id, build),
                template3D = build,
            });
        }

        // The camera looks back along −z, so that a model at rest shows its front, the side that faces +z.
        var cameraMount = stage.World.Child("Camera 3D", new(0, CameraHeight, CameraDistance));
        cameraMount.LocalAngles = new(0, 180, 0);
        var camera = cameraMount.Add(new Camera { FieldOfView = 90, Near = 0.5f, Far = 40, Viewport = View });
        cameraMount.Active = false;

        var turn = stage.World.Child("Model Turn");
        turn.LocalAngles = new(Lean, 0, 0);
        var model = turn.Child("Model");
        var rotator = turn.Add(new Model3DRotaion { model = model });
        var stand = Stand(model, rotator);
        var controller = PixelArtStage.Controller(stage, Key, turn, catalogue,
            camera3D: camera, model: model, rotator: rotator, stand: stand);
        var cameras = cameraMount.Add(new CameraController3D
        {
            mainCamera = camera,
            adsTriggerManager = stage.Ads,
        });
        PixelArtStage.Play(stage, controller, deep: cameras);
    }

    /// <summary>A walnut foot under an oak platter with a felt mat, and the soft shade the model casts on it.</summary>
    static SceneObject Stand(SceneObject model, Model3DRotaion rotator)
    {
        var stand = model.Child("Turntable");
        var platter = stand.Scenery("Platter", Shapes.Cylinder(PlatterRadius, PlatterHeight, 0.12f, Detail.High),
            Surface.Oak, new(0, -PlatterHeight / 2 - 0.06f, 0));
        var mat = stand.Scenery("Mat", Shapes.Cylinder(PlatterRadius - 0.35f, 0.06f, 0.02f, Detail.High),
            Surface.Felt(Felt), new(0, -0.05f, 0));
        var foot = stand.Scenery("Foot", Shapes.Cylinder(BaseRadius, BaseHeight, 0.1f, Detail.High),
            Surface.Walnut, new(0, -PlatterHeight - BaseHeight / 2 - 0.04f, 0));
        var shade = stand.Scenery("Shade", Shapes.Disc(PlatterRadius - 0.6f),
            Surface.Unlit(Theme.Night.WithAlpha(0.22f)), new(0, -0.015f, 0));
        var views = new[] { platter, mat, foot, shade }.Select(part => part.Require<MeshView>()).ToArray();
        foreach (var view in views)
        {
            view.Material.Blend = Blend.Alpha;
            view.CastsShadows = false;
        }
        stand.Add(new Turntable { Rotator = rotator, Views = views });
        return stand;
    }
}
