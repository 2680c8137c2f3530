using Vorla.PixelArt;

namespace Vorla.Tests.Games.PixelArt;

/// <summary>Ways into the pixel-art scenes, and the pieces a test points the finger at.</summary>
static class PixelArtPlay
{
    public const string Flat = "game_pixel_number";
    public const string Cubes = "game_pixel_number_3d";

    /// <summary>A record whose walk-throughs are done and whose tools are plentiful.</summary>
    public static string Record(string[] ids, int tools = 30, bool tutorials = false) => new PixelNumberGame
    {
        hintCount = tools,
        bombCount = tools,
        paintCount = tools,
        hasTutorial2D = tutorials,
        hasTutorial3D = tutorials,
        pixelNumberDatas = [.. ids.Select(id => new PixelNumberData { id = id })],
    }.ToJson();

    public static string[] FlatIds => PixelNumberScene.Pictures;

    public static string[] CubeIds => [.. CubeModels.All.Select(model => model.Id)];

    /// <summary>Every picture unlocked, the walk-through done, no ad on the way.</summary>
    public static PlayerOptions Played(string scene, int tools = 30)
    {
        var (key, ids) = scene == Flat ? (PixelNumberScene.Key, FlatIds) : (PixelNumber3DScene.Key, CubeIds);
        return new PlayerOptions
        {
            Preferences =
            {
                [key] = Record(ids, tools),
                [key + "_Ads"] = string.Join(", ", ids.Select(_ => "True")),
            },
            Remote = { [scene + "_interval"] = 9999 },
        };
    }

    public static XepHinhSo Controller(this Player player) => player.Find<XepHinhSo>();

    public static XepHinhSo2D Board(this Player player) => player.Controller().currentXepHinhSo2D!;

    /// <summary>The open cells of a number, in build order.</summary>
    public static List<PlaneChild> OpenCells(this Player player, int number) =>
        [.. player.Board().piecePlaneDic[number].Where(cell => !cell.isUnlock)];

    public static Vector2 PointOf(this Player player, PlaneChild cell) =>
        player.PointOf(cell.parent.GetCenterPoint(cell.index));

    public static Vector2 PointOf(this Player player, XepHinhPixel cube) =>
        player.PointOf(player.Controller().OpenModel!.Owner.PointToWorld(cube.Place));

    /// <summary>Brings the camera in close with the button, as far as it goes.</summary>
    public static Player ZoomAllTheWay(this Player player)
    {
        for (var i = 0; i < 5; i++)
            player.Press("Zoom In").Wait(0.3f);
        return player.Wait(0.3f);
    }

    public static Player Choose(this Player player, int number) =>
        player.Press(player.Find<UIPixelColor>().colorItemDic[number]).Wait(0.1f);

    /// <summary>The set of painted cells of the open flat picture, as (block, triangle) pairs.</summary>
    public static HashSet<(int, int)> PaintedCells(this Player player) =>
        [.. player.Board().Cells.Where(cell => cell.isUnlock).Select(cell => (cell.parent.blockIndex, cell.index))];

    public static UIPixelArtItem Tile(this Player player, string id) =>
        player.Find<UIMainMenu>().uIPixelArtItems.Single(tile => tile.id == id);

    /// <summary>Presses a picture's tile, bringing the strip back first if the camera is close.</summary>
    public static Player PressTile(this Player player, string id)
    {
        if (!player.Sees("Pictures") || !player.Sees("Tiles"))
            player.Press("Whole Picture").Wait(0.7f);
        return player.Press(player.Tile(id)).Wait(0.2f);
    }

    /// <summary>Opens a picture from the strip, answering the carry-on panel if it comes up.</summary>
    public static Player OpenPicture(this Player player, string id, bool replay = false)
    {
        player.PressTile(id);
        if (player.Sees("Continue Or Replay"))
            player.Press(replay ? "Replay" : "Continue");
        return player.Wait(0.6f);
    }
}
