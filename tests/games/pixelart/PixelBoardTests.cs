/*
 * Runs a 12 by 25 picture through the pixel-art components and checks how its pixels become
 * numbered cells and where paint is stored. Open starts a player on FixtureScene, whose Build
 * wires up the controller, catalogue, board and cameras by hand; Opener then loads the picture
 * when the scene starts, so a test can read currentXepHinhSo2D straight after Open. CellAt and
 * Place turn a cell's block and index back into picture coordinates, which lets expectations be
 * written as x and y.
 */
using Vorla.PixelArt;

namespace Vorla.Tests.Games.PixelArt;

/// <summary>The cells of a small drawn picture: its palette, its numbers and where its paint is kept.</summary>
public sealed class PixelBoardTests
{
    const string Scene = "game_pixel_fixture";

    static readonly Color Sky = Color.Hex(0x4DB5FF);
    /// <summary>
    /// NearSky and Between lie 0.03 to 0.04 from Sky in a channel, and both are expected to take
    /// Sky's number instead of opening a third colour.
    /// </summary>
    static readonly Color NearSky = new(Sky.R + 0.03f, Sky.G - 0.03f, Sky.B);
    static readonly Color Leaf = Color.Hex(0x51D6A0);
    static readonly Color Between = new(Sky.R + 0.04f, Sky.G, Sky.B);

    /// <summary>12 wide and 25 high: row 0 sky, then a leaf, a colour near the sky, a gap, and a colour near two.</summary>
    static Texture Picture() => new(12, 25, pixels =>
    {
        Array.Fill(pixels, (Rgba)Sky);
        pixels[1] = Leaf;
        // Pixels are indexed as row times 12 plus column, so this one is x 5, y 1.
        pixels[12 + 5] = NearSky;
        pixels[12 * 2 + 3] = default;
        pixels[12 * 24 + 11] = Between;
    });

    static Player Open(PlayerOptions? options = null) =>
        Player.Open(Scene, (options ?? new()) with { ExtraScenes = [new FixtureScene()] }).Wait(0.2f);

    [Fact]
    public void Colours_are_numbered_by_first_appearance_within_the_tolerance_and_clear_pixels_make_no_cell()
    {
        using var player = Open();
        var board = player.Find<XepHinhSo>().currentXepHinhSo2D!;

        // Each colour goes through Rgba and back, so that it is compared at the precision the
        // pixels are stored in.
        Assert.Equal([Sky, Leaf], board.colors.Select(color => (Color)(Rgba)color));
        Assert.Equal(12 * 25 - 1, board.Cells.Count());
        Assert.Equal(0, CellAt(board, 5, 1).colorNumber);
        Assert.Equal(1, CellAt(board, 1, 0).colorNumber);
        Assert.Equal(0, CellAt(board, 11, 24).colorNumber);
        Assert.DoesNotContain(board.Cells, cell => Place(cell) == (3, 2));
        // Blocks are 10 cells wide, so 12 columns need 2 and 25 rows need 3. The last value is the
        // row stride that Place divides blockIndex by.
        Assert.Equal((2, 3, 3), (board.blockX, board.blockY, board.blocks));
    }

    [Fact]
    public void A_painted_cell_of_a_tall_picture_lands_on_its_own_pixel_and_is_found_painted_again()
    {
        using var data = new TempFolder();
        using (var player = Open(new() { DataDir = data.Root }))
        {
            var controller = player.Find<XepHinhSo>();
            var board = controller.currentXepHinhSo2D!;
            board.Paint(CellAt(board, 11, 24));
            board.Paint(CellAt(board, 1, 0));
            // Stored paint has 0.01 more red than its cell; the 0.003 leaves room for rounding to
            // a byte.
            Assert.Equal(CellAt(board, 11, 24).color.R + 0.01f, ((Color)controller.textureSaved![11, 24]).R, 0.003f);
            Assert.Equal(controller.textureModelGray![10, 24], controller.textureSaved[10, 24]);
        }

        using var again = Open(new() { DataDir = data.Root });
        var painted = again.Find<XepHinhSo>().currentXepHinhSo2D!.Cells.Where(cell => cell.isUnlock).Select(Place);
        Assert.Equal([(1, 0), (11, 24)], painted.Order());
    }

    static PlaneChild CellAt(XepHinhSo2D board, int x, int y) => board.Cells.Single(cell => Place(cell) == (x, y));

    /// <summary>
    /// With 3 blocks to a row, blockIndex 7 is block column 1, row 2. Index 82 is then column 82 %
    /// 20 / 2 = 1 and row 82 / 20 = 4 inside it, giving (11, 24). Two neighbouring indices share
    /// one cell.
    /// </summary>
    static (int X, int Y) Place(PlaneChild cell)
    {
        var blocks = cell.parent.Board.blocks;
        return (cell.parent.blockIndex % blocks * 10 + cell.index % 20 / 2, cell.parent.blockIndex / blocks * 10 + cell.index / 20);
    }

    /// <summary>A bare scene with one fixture picture, opened as soon as the scene starts.</summary>
    sealed class FixtureScene : GameScene
    {
        public override string Name => Scene;
        public override string Title => "Fixture";

        protected override void Build(Stage stage)
        {
            var catalogue = new GroupPixelArtDic();
            var mount = stage.World.Child("Camera", new(0, 20, 0));
            mount.LocalAngles = new(90, 0, 0);
            var camera = mount.Add(new Camera { Orthographic = true, OrthographicSize = 3 });
            var controller = stage.World.Child("Pixel Art").Add(new XepHinhSo
            {
                keySaveData = "Fixture",
                paramDic = catalogue,
                camera2D = camera,
            });
            var board = stage.World.Child("Board");
            board.Active = false;
            board.Add(new XepHinhSo2D { controller = controller });
            var picture = Picture();
            catalogue.Add("fixture", new PixelArtTextureData
            {
                spriteModel = new Sprite(picture),
                spriteModelGray = new Sprite(new Texture(12, 25, pixels => Array.Fill(pixels, new Rgba(200, 200, 200)))),
                board2D = board,
            });
            mount.Add(new CameraController2D { mainCamera = camera, adsTriggerManager = stage.Ads });
            // The id Opener loads must match the key given to the catalogue above.
            stage.World.Add(new Opener { controller = controller });
        }
    }

    sealed class Opener : Component
    {
        public required XepHinhSo controller { get; init; }

        protected override void OnStarted() => controller.LoadData("fixture");
    }
}
