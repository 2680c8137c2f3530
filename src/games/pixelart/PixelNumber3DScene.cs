namespace Vorla.PixelArt;

/// <summary>Models built of cubes to paint by numbers, turned in the hand.</summary>
public sealed class PixelNumber3DScene : GameScene
{
    public const string Key = "PixelNumber3D";

    /// <summary>How far in front of the model the camera stands.</summary>
    const float CameraDistance = 8;

    /// <summary>Degrees the model leans toward the camera at rest, so that its top shows.</summary>
    const float Lean = 16;

    /// <summary>The camera fills the screen above the colour list, which the model passes behind.</summary>
    static readonly Rect View = Rect.Between(new(0, PixelArtHud.ShelfTop / 1920), Vector2.One);

    public override string Name => "game_pixel_number_3d";
    public override string Title => "Cube Art";
    public override Sprite Icon => MenuIcon.FromSvg("pixelart/icon_3d.svg", Theme.Ice);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Backdrops.PlayMat(Theme.Ice));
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
        var cameraMount = stage.World.Child("Camera 3D", new(0, 0, CameraDistance));
        cameraMount.LocalAngles = new(0, 180, 0);
        var camera = cameraMount.Add(new Camera { FieldOfView = 90, Near = 0.5f, Far = 40, Viewport = View });
        cameraMount.Active = false;

        var turn = stage.World.Child("Model Turn");
        turn.LocalAngles = new(Lean, 0, 0);
        var model = turn.Child("Model");
        var rotator = turn.Add(new Model3DRotaion { model = model });
        var controller = PixelArtStage.Controller(stage, Key, turn, catalogue, camera3D: camera, model: model, rotator: rotator);
        var cameras = cameraMount.Add(new CameraController3D { mainCamera = camera, adsTriggerManager = stage.Ads });
        PixelArtStage.Play(stage, controller, deep: cameras);
    }
}
