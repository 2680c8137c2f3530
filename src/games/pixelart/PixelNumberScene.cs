namespace Vorla.PixelArt;

/// <summary>Flat pixel pictures to paint by numbers, on a sheet of paper.</summary>
public sealed class PixelNumberScene : GameScene
{
    public const string Key = "PixelNumber2D";

    /// <summary>The pictures in pictures/, in menu order.</summary>
    public static readonly string[] Pictures = ["cupcake", "balloon", "cat", "mushroom", "sailboat", "rocket"];

    /// <summary>The camera's widest size per unit of picture width: the picture then fills most of the screen's width.</summary>
    const float SizePerWidth = 1.06f;

    /// <summary>How far below the picture's middle the camera stands at the widest view, per unit of size.</summary>
    const float PictureLift = 0.29f;

    const float CameraHeight = 20;
    const float PaperMargin = 0.5f;

    public override string Name => "game_pixel_number";
    public override string Title => "Pixel Art";
    public override Sprite Icon => MenuIcon.FromSvg("pixelart/icon.svg", Theme.Lilac);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Backdrops.PlayMat(Theme.Lilac));
        var catalogue = new GroupPixelArtDic();

        var cameraMount = stage.World.Child("Camera 2D", new(0, CameraHeight, 0));
        cameraMount.LocalAngles = new(90, 0, 0);
        var camera = cameraMount.Add(new Camera { Orthographic = true, OrthographicSize = 9, Near = 1, Far = 40 });
        var controller = PixelArtStage.Controller(stage, Key, stage.World.Child("Pixel Art"), catalogue, camera2D: camera);

        foreach (var name in Pictures)
        {
            var colour = PixelPictures.Colour(name);
            var board = stage.World.Child("Board " + name);
            board.Active = false;
            var (width, depth) = (colour.Width * XepHinhSo2D.CellSize, colour.Height * XepHinhSo2D.CellSize);
            board.Add(new XepHinhSo2D { controller = controller });
            board.Scenery("Paper", Shapes.RoundedBox(width + PaperMargin, 0.1f, depth + PaperMargin, 0.12f, 4),
                Surface.Unlit(Theme.Paper), new(width / 2, -0.08f, depth / 2));
            var shadow = board.Scenery("Shadow", Shapes.Plane(width + PaperMargin + 0.3f, depth + PaperMargin + 0.3f),
                Surface.Unlit(Theme.Night.WithAlpha(0.16f)), new(width / 2 + 0.07f, -0.3f, depth / 2 - 0.1f));
            shadow.Require<MeshView>().Material.Blend = Blend.Alpha;
            catalogue.Add(name, new PixelArtTextureData
            {
                spriteModel = new Sprite(colour),
                spriteModelGray = new Sprite(PixelPictures.Grey(name)),
                board2D = board,
                zoomScale = width * SizePerWidth,
                center = colour.Width == 56 ? 14 : 0,
            });
        }

        var cameras = cameraMount.Add(new CameraController2D
        {
            mainCamera = camera,
            adsTriggerManager = stage.Ads,
            rootOffset = PictureLift,
        });
        cameraMount.Active = false;
        PixelArtStage.Play(stage, controller, flat: cameras);
    }
}
