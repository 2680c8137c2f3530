/*
 * Checks what happens to input that arrives while a picture is still opening, in the flat scene
 * and in the cube scene. Each test starts with the pictures unlocked and plenty of tools, presses
 * a tile and acts again without waiting, so that the second action falls inside the opening. Only
 * then does it wait, and it reads the selection, the tool counts and the painted pieces.
 */
using Vorla.PixelArt;
using static Vorla.Tests.Games.PixelArt.PixelArtPlay;

namespace Vorla.Tests.Games.PixelArt;

public sealed class PictureOpeningTests
{
    /// <summary>Where the model stands on the screen, in pixels.</summary>
    static readonly Vector2 Middle = new(540, 1200);

    [Theory]
    [InlineData(Flat)]
    [InlineData(Cubes)]
    public void While_the_next_picture_opens_the_colours_the_tools_and_the_finger_do_nothing(string scene)
    {
        using var player = Player.Open(scene, Played(scene)).Wait(1);
        var ui = player.Find<UIPixelColor>();
        var ids = scene == Flat ? FlatIds : CubeIds;
        Action<Player>[] presses =
        [
            player => player.Press("Paint All"),
            player => player.Press("Hint"),
            player => player.Press(ui.ColorItems[^1]),
            player => player.Tap(scene == Flat ? player.PointOf(player.OpenCells(player.Controller().numberSelected)[0]) : Middle),
        ];

        for (var i = 0; i < presses.Length; i++)
        {
            // The tiles can be out of sight after a picture has opened, and the strip must be back
            // before one can be pressed.
            if (!player.Sees("Tiles"))
                player.Press("Whole Picture").Wait(0.7f);
            // Counting from i + 1 gives each press a picture not opened before in this loop, so at
            // least five ids are needed.
            player.Press(player.Tile(ids[i + 1]));
            presses[i](player);
            // Had the opening already ended, the press would have been an ordinary one and shown
            // nothing about this rule.
            Assert.True(player.Find<UIMainMenu>().loadingBar.Active, $"press {i} came after the picture had opened");
            player.Wait(1);
            Assert.Same(ui.ColorItems[0], ui.colorItemSelected);
            Assert.Equal(ui.ColorItems[0].number, player.Controller().numberSelected);
        }

        var record = player.Controller().userDatas;
        // Thirty is the tool count that Played stores by default, so neither Paint All nor Hint
        // was charged for.
        Assert.Equal((30, 30), (record.paintCount, record.hintCount));
        // Flat pictures each have a board to count, shown or not; of the models, only the open one
        // can be counted.
        var painted = scene == Flat
            ? ids.Sum(id => ProgressOf(player, id))
            : player.Controller().OpenModel!.Cubes.Count(cube => cube.isUnlock);
        Assert.Equal(0, painted);
    }

    [Theory]
    [InlineData(Flat)]
    [InlineData(Cubes)]
    public void A_picture_chosen_while_another_opens_is_the_only_one_shown_and_the_first_keeps_its_paint(string scene)
    {
        using var player = Player.Open(scene, Played(scene)).Wait(1);
        var ids = scene == Flat ? FlatIds : CubeIds;
        player.Press("Paint All").Wait(0.6f);
        var kept = ProgressOf(player, ids[0]);

        // No wait between the two presses: the second tile is chosen while the first is still
        // opening.
        player.Press(player.Tile(ids[1])).Press(player.Tile(ids[2])).Wait(1);

        Assert.Equal(ids[2], XepHinhSo.id);
        if (scene == Flat)
            Assert.Same(player.Board(), Assert.Single(player.FindAll<XepHinhSo2D>()));
        else
            Assert.Single(player.FindAll<CubeModelView>());
        Assert.False(player.Data.Exists(player.Controller().ProgressFile(ids[1])), "the picture passed over has no progress");
        // The first picture is reopened before its count is taken, as ProgressOf reads whichever
        // model is open and ignores the id in the cube scene.
        Assert.Equal(kept, ProgressOf(player.OpenPicture(ids[0]), ids[0]));
    }

    /// <summary>The painted pieces of a picture: of the open model, or of a flat picture's board, shown or not.</summary>
    static int ProgressOf(Player player, string id) => XepHinhSo.hasModel3D
        ? player.Controller().OpenModel!.Cubes.Count(cube => cube.isUnlock)
        : player.Controller().paramDic[id].board2D!.Get<XepHinhSo2D>()!.Cells.Count(cell => cell.isUnlock);
}
