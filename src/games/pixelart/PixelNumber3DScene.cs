namespace Vorla.PixelArt;

/// <summary>Models built of cubes to paint by numbers, turned in the hand.</summary>
public sealed class PixelNumber3DScene : GameScene
{
    public const string Key = "PixelNumber3D";

    /// <summary>How far in front of the model the camera stands.</summary>
    const float CameraDistance = 3.3f;

    /// <summary>How far the camera stands below the model's middle, so that it shows above the controls.</summary>
    const float CameraDrop = 0.7f;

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

        var cameraMount = stage.World.Child("Camera 3D", new(0, -CameraDrop, -CameraDistance));
        cameraMount.LocalAngles = new(-8, 0, 0);
        var camera = cameraMount.Add(new Camera { FieldOfView = 90, Near = 0.1f, Far = 40 });
        cameraMount.Active = false;

        var turn = stage.World.Child("Model Turn");
        var model = turn.Child("Model");
        var rotator = turn.Add(new Model3DRotaion { model = model });
        var controller = PixelArtStage.Controller(stage, Key, turn, catalogue, camera3D: camera, model: model, rotator: rotator);
        var cameras = cameraMount.Add(new CameraController3D { mainCamera = camera, adsTriggerManager = stage.Ads });
        PixelArtStage.Play(stage, controller, deep: cameras);
    }
}
