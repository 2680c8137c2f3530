namespace Vorla.PixelArt;

/// <summary>The developers' bench of the pixel-art games: the debug console, a texture laid over tiles and a pixel finder.</summary>
public sealed class DevPixelArtScene : GameScene
{
    const int WallSide = 10;
    const float TileGap = 0.06f;

    /// <summary>Each tile shows its own tenth of the picture, from the offset that its view carries.</summary>
    static readonly Shader Wall = new()
    {
        IsLit = false,
        Surface = """
            uniform sampler2D wall;

            void surface(inout Surface s)
            {
                s.color = texture(wall, uv * 0.1 + custom.xy);
            }
            """,
    };

    public override string Name => "dev_pixel_art";
    public override string Title => "Pixel Art Aids";

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Theme.Lilac);
        var mount = stage.World.Child("Camera", new(WallSide / 2f, 20, 3.4f));
        mount.LocalAngles = new(90, 0, 0);
        mount.Add(new Camera { Orthographic = true, OrthographicSize = 9.6f, Near = 1, Far = 40 });

        var consolePanel = stage.Screens.Panel("Console", UiRect.Centered(980, 1100, y: 120));
        consolePanel.Active = false;
        var console = stage.World.Add(new DebugConsole { panel = consolePanel });
        stage.Frame.RoundButton("Debug Console", Symbols.Next, Theme.Grape, Stage.CornerButton(), console.Toggle);
        stage.World.Child("Ads").Add(new Test());
        stage.World.Add(new GeneratePixelObject());

        var picture = PixelPictures.Colour("rocket");
        var material = new Material { Shader = Wall }.Set("wall", picture);
        var wall = stage.World.Child("Tiled Picture");
        var tile = Shapes.Plane(1 - TileGap, 1 - TileGap);
        for (var z = 0; z < WallSide; z++)
        {
            for (var x = 0; x < WallSide; x++)
                wall.Scenery($"Tile {x} {z}", tile, material, new(x + 0.5f, 0, z + 0.5f));
        }
        wall.Add(new XHSetTexture());

        var sprite = new Sprite(PixelPictures.Colour("cat")) { PixelsPerUnit = 16 };
        var finder = stage.World.Cutout("Pixel Finder", sprite, new(2.5f, 0, -3.2f));
        finder.LocalAngles = new(90, 0, 0);
        var copy = stage.Canvas.Picture("Marked Copy", null, UiRect.At(Align.Bottom, 330, 330, 260, 420));
        copy.KeepsAspect = true;
        finder.Add(new TestPixelColor { spriteRenderer = finder.Require<SpriteView>(), image = copy });
        stage.Caption("Touch the cat to mark its pixels", 640);
    }
}
