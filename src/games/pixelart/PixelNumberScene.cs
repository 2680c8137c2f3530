namespace Vorla.PixelArt;

/// <summary>Flat pixel pictures to paint by numbers, on a framed board on a craft desk.</summary>
public sealed class PixelNumberScene : GameScene
{
    public const string Key = "PixelNumber2D";

    /// <summary>The pictures in pictures/, in menu order.</summary>
    public static readonly string[] Pictures = ["cupcake", "balloon", "cat", "mushroom", "sailboat", "rocket"];

    /// <summary>
    /// The camera's widest size per unit of picture width: the framed board then spans nine tenths of the screen's
    /// width, with the desk showing round it, and one press of the zoom button brings the numbers up.
    /// </summary>
    const float SizePerWidth = 1.12f;

    /// <summary>How far below the picture's middle the camera stands at the widest view, per unit of size.</summary>
    const float PictureLift = 0.29f;

    const float CameraHeight = 20;

    /// <summary>The paper's border round the picture and the frame's round the paper, per unit of picture width.</summary>
    const float PaperMargin = 0.03f;
    const float FrameWidth = 0.04f;
    const float FrameDepth = 0.22f;

    public override string Name => "game_pixel_number";
    public override string Title => "Pixel Art";
    public override Sprite Icon => MenuIcon.FromSvg("pixelart/icon.svg", Theme.Lilac);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("pixelart/desk.svg", resolution: 0.5f));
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
            Frame(board, width, depth);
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

    /// <summary>A walnut frame with the paper laid in it, and the soft shadow it casts on the mat.</summary>
    static void Frame(SceneObject board, float width, float depth)
    {
        var paper = PaperMargin * width * 2;
        var frame = paper + FrameWidth * width * 2;
        var middle = new Vector3(width / 2, 0, depth / 2);
        board.Scenery("Frame", Shapes.RoundedBox(width + frame, FrameDepth, depth + frame, 0.1f, 4),
            Surface.Walnut, middle + new Vector3(0, -0.06f - FrameDepth / 2, 0));
        board.Scenery("Paper", Shapes.RoundedBox(width + paper, 0.04f, depth + paper, 0.02f, 2),
            Surface.Unlit(Theme.Paper), middle + new Vector3(0, -0.05f, 0));
        var rebate = board.Scenery("Rebate", Shapes.Plane(width + paper + 0.08f, depth + paper + 0.08f),
            Surface.Unlit(Theme.Night.WithAlpha(0.3f)), middle + new Vector3(0.02f, -0.055f, -0.03f));
        rebate.Require<MeshView>().Material.Blend = Blend.Alpha;
        for (var ring = 0; ring < 3; ring++)
        {
            var spread = frame + 0.12f + ring * 0.14f;
            var shadow = board.Scenery("Shadow", Shapes.RoundedBox(width + spread, 0.01f, depth + spread, 0.3f, 4),
                Surface.Unlit(Theme.Night.WithAlpha(0.09f)), middle + new Vector3(0.1f, -0.4f - ring * 0.01f, -0.14f));
            shadow.Require<MeshView>().Material.Blend = Blend.Alpha;
        }
    }
}
