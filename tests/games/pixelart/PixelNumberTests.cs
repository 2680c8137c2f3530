/*
 * Plays the flat pictures from start to finish: the walk-through, painting by tap, hold and tools,
 * zooming, ads, and what is kept between runs. A typical test opens the scene with Played options
 * to get past the walk-through, zooms in so that cells can be hit, and paints through screen
 * points taken from OpenCells. It then checks the live controller and UI, or the stores under Key:
 * the record, the "_Ads" unlock list, the "_Selected" id and one progress PNG for each picture.
 * Tests of stored state write those entries by hand and restart the player so that they are read
 * again.
 */
using Vorla.Art;
using Vorla.PixelArt;
using static Vorla.Tests.Games.PixelArt.PixelArtPlay;

namespace Vorla.Tests.Games.PixelArt;

public sealed class PixelNumberTests
{
    const string Key = PixelNumberScene.Key;

    /// <summary>In pixels: the picture strip's top, from the bottom, and the height of the title's band.</summary>
    const float StripTop = 736;
    const float TitleBand = 160;

    [Fact]
    public void The_walk_through_is_played_with_the_pointer_and_starts_over_when_left_halfway()
    {
        using var player = Player.Launch().OpenTile(Flat).Wait(1);

        WalkTo(player, holdStep: true);
        player.Back().Wait(1).OpenTile(Flat).Wait(1);
        // Coming back halfway starts at step 0 with no paint, so the second walk below has to
        // repeat each step.
        Assert.Equal(0, player.Find<TutorialController>().step);
        Assert.Empty(player.PaintedCells());

        WalkTo(player, holdStep: true);
        // The list is fetched once, so its indices keep naming the same cells while the hold
        // paints them.
        var hold = player.OpenCells(2);
        player.Down(player.PointOf(hold[0])).Wait(0.5f);
        foreach (var cell in hold.Skip(1).Take(5))
            player.Move(player.PointOf(cell), 0.1f);
        player.Up().Wait(0.2f);

        Assert.False(TutorialController.isTutorial);
        Assert.True(player.Sees("Tools") && player.Find<UIMainMenu>().group.Active);
        Assert.False(PixelNumberGame.Parse(Preferences.GetText(Key)).hasTutorial2D);
        // Cells painted during the walk-through must leave no progress picture behind.
        Assert.False(player.Data.Exists(XepHinhSo.SaveFolder + Key + "_cupcake.png"));
    }

    /// <summary>Zooms, chooses 2 and taps the cell the hand shows; then the hold hand points at another cell of 2.</summary>
    static void WalkTo(Player player, bool holdStep)
    {
        var tutorial = player.Find<TutorialController>();
        Assert.True(player.Sees("Zoom Hand"));
        player.Press("Zoom In").Wait(1.2f);
        Assert.True(player.Sees("Choose Hand"));
        // 1 is chosen before 2 so that a step of exactly 1 shows the wrong number did not move the
        // walk-through on as well.
        player.Choose(1).Choose(2).Wait(0.2f);
        Assert.Equal(1, tutorial.step);

        // The hand's target must be exactly the centre of one open cell; Single fails on none or
        // several.
        var tap = player.OpenCells(2).Single(cell => cell.parent.GetCenterPoint(cell.index) == tutorial.positionHandTab_Tutorial);
        var hand = player.Find("Tap Hand").UiRect.ScreenBounds;
        // The pivot, scaled by the hand's size, gives the point on screen that the hand points
        // with. That point, not the middle of the symbol, must lie within 40 pixels of the cell.
        Assert.InRange(Vector2.Distance(hand.Min + Symbols.Hand.Pivot * hand.Size, player.PointOf(tap)), 0, 40);
        player.Tap(player.PointOf(tap)).Wait(0.2f);
        Assert.True(tap.isUnlock);
        Assert.Equal(holdStep ? 2 : 1, tutorial.step);
        // The next target must still be open, or the walk-through would ask for a hold on a
        // painted cell.
        Assert.Contains(player.OpenCells(2), cell => cell.parent.GetCenterPoint(cell.index) == tutorial.positionHandLongTab_Tutorial);
    }

    [Fact]
    public void Finishing_the_last_number_slides_the_list_back_to_the_first_one_still_open()
    {
        using var player = Player.Open(Flat, Played(Flat)).Wait(1).OpenPicture("cat").ZoomAllTheWay();
        var ui = player.Find<UIPixelColor>();
        var view = ui.scrollRect.Owner.UiRect.ScreenBounds;
        Assert.True(ui.ColorItems.Count > 6, "the picture needs more colours than the list shows at once");

        // The wheel slides the list to its end first, because the last item lies outside the view
        // and could not be pressed there.
        player.Wheel(view.Center, -30).Wait(1).Press(ui.ColorItems[^1]).Press("Paint All").Wait(1.5f);

        var first = ui.colorItemSelected!;
        Assert.Same(ui.ColorItems[0], first);
        var bounds = first.Owner.UiRect.ScreenBounds;
        // Being selected is not enough: the item must lie wholly inside the list's view, which
        // needs the list to slide back.
        Assert.True(bounds.Min.X >= view.Min.X && bounds.Max.X <= view.Max.X, $"{bounds} lies outside {view}");
        Assert.False(ui.ColorItems[^1].Owner.Active);
    }

    [Fact]
    public void A_picture_is_finished_by_taps_a_hold_the_bomb_and_paint_all_and_then_offers_only_a_replay()
    {
        using var player = Player.Open(Flat, Played(Flat)).Wait(1).ZoomAllTheWay();
        var ui = player.Find<UIPixelColor>();
        var number = player.Controller().numberSelected;

        // Painting does not shift this list, so open[2] and open[6] below are the cells that stood
        // there before the first tap.
        var open = player.OpenCells(number);
        player.Tap(player.PointOf(open[0])).Tap(player.PointOf(open[1]));
        Assert.True(open[0].isUnlock && open[1].isUnlock);

        player.Down(player.PointOf(open[2])).Wait(0.45f).Move(player.PointOf(open[6]), 0.3f).Up().Wait(0.1f);
        // Two of these seven were tapped already, so the hold has to add at least three of the
        // remaining five. Not all are required, since the finger goes straight from open[2] to
        // open[6] and may pass some by.
        Assert.True(open.Take(7).Count(cell => cell.isUnlock) >= 5);

        var before = player.PaintedCells().Count;
        player.Press("Bomb").Tap(player.PointOf(player.OpenCells(number)[0])).Wait(0.1f);
        Assert.InRange(player.PaintedCells().Count - before, 9, 25);
        // The bomb is used up by one tap, and the next tap paints a single cell again.
        Assert.False(ui.hasBomb);
        Assert.Equal(29, player.Controller().userDatas.bombCount);

        while (ui.ColorItems.Exists(item => !item.isPainted))
            player.Press("Paint All").Wait(0.6f);

        Assert.Contains(Sounds.Win, player.Sounds);
        Assert.True(PixelNumberGame.Parse(Preferences.GetText(Key)).pixelNumberDatas[0].isPaited);
        Assert.True(player.Wait(1).Tile("cupcake").IsCompleteImage);

        // Another picture is opened in between, so that pressing the cupcake tile opens it afresh
        // and brings up the panel.
        player.OpenPicture("cat").Press(player.Tile("cupcake")).Wait(0.2f);
        Assert.True(player.Sees("Replay"));
        Assert.False(player.Sees("Continue"));
    }

    [Fact]
    public void Every_picture_keeps_its_cells_through_switching_leaving_and_closing_the_window()
    {
        using var player = Player.Launch(Played(Flat)).OpenTile(Flat).Wait(1);
        var painted = new Dictionary<string, HashSet<(int, int)>>();

        foreach (var id in FlatIds)
        {
            player.OpenPicture(id).ZoomAllTheWay();
            Assert.InRange(player.Board().colors.Count, 8, 18);
            Assert.InRange(player.Board().textureModel.Width, 48, 64);
            // The first and last open cells lie far apart in the list, so a mistake in turning
            // cells into stored pixels is more likely to show than with two neighbours.
            var cells = player.OpenCells(player.Controller().numberSelected);
            player.Tap(player.PointOf(cells[0])).Tap(player.PointOf(cells[^1]));
            player.Press("Paint All").Wait(0.6f);
            painted[id] = player.PaintedCells();
            // More than the two tapped cells must be painted, which shows that Paint All has added
            // its share.
            Assert.True(painted[id].Count > 2);
        }

        player.Back().Wait(1).OpenTile(Flat).Wait(1);
        // No picture is chosen after coming back, so this also checks that the last one opened,
        // the rocket, is the one shown.
        Assert.Equal(painted["rocket"], player.PaintedCells());
        player.Restart().OpenTile(Flat).Wait(1);

        foreach (var id in FlatIds)
        {
            player.OpenPicture(id);
            Assert.Equal(painted[id], player.PaintedCells());
        }
    }

    [Fact]
    public void The_record_the_unlock_list_and_the_progress_picture_are_stored_in_their_formats()
    {
        // The long interval keeps timed ads out of the way, and with no stored preferences the
        // record checked next is the one a first run writes.
        using var player = Player.Open(Flat, new() { Remote = { [Flat + "_interval"] = 9999 } }).Wait(1);

        Assert.Equal(
            """{"hintCount":3,"bombCount":3,"paintCount":3,"hasTutorial2D":true,"hasTutorial3D":true,"pixelNumberDatas":[{"id":"cupcake","isPaited":false,"isFree":false},{"id":"balloon","isPaited":false,"isFree":false},{"id":"cat","isPaited":false,"isFree":false},{"id":"mushroom","isPaited":false,"isFree":false},{"id":"sailboat","isPaited":false,"isFree":false},{"id":"rocket","isPaited":false,"isFree":false}]}""",
            Preferences.GetText(Key));
        Assert.False(Preferences.Has(Key + "_Ads"));

        // The walk-through is switched off in the record itself and saved, so the restarted player
        // goes straight to painting.
        player.Controller().userDatas.hasTutorial2D = false;
        player.Controller().SaveData();
        player.Restart().Wait(1).ZoomAllTheWay();
        // White gets its own check because its channels are full and cannot be raised by 0.01 as
        // other paint is.
        var white = player.Board().Cells.First(cell => cell.color == Color.Hex(0xFFFFFF));
        var other = player.OpenCells(player.Controller().numberSelected)[0];
        player.Choose(white.colorNumber).Tap(player.PointOf(white)).Choose(other.colorNumber).Tap(player.PointOf(other));
        // Chosen after both taps, so that it is certain to be a cell without paint.
        var unpainted = player.Board().Cells.First(cell => !cell.isUnlock);
        player.Press("Whole Picture").Wait(0.7f).Press(player.Tile("balloon")).Wait(0.2f).WatchAd().Wait(1);

        Assert.Equal("balloon", Preferences.GetText(Key + "_Selected"));
        // The entries follow the order of the record: cupcake was open already, and the ad has
        // just unlocked balloon.
        Assert.Equal("True, True, False, False, False, False", Preferences.GetText(Key + "_Ads"));
        var png = Texture.FromPng(player.Data.Read(XepHinhSo.SaveFolder + Key + "_cupcake.png", bytes => bytes)!);
        var grey = PixelPictures.Grey("cupcake");
        Assert.Equal((grey.Width, grey.Height), (png.Width, png.Height));
        // White is stored slightly darker: 0.99 of 255 is 252.45, which becomes 252.
        Assert.Equal(new Rgba(252, 252, 252), png[Pixel(white).X, Pixel(white).Y]);
        var shown = (Color)png[Pixel(other).X, Pixel(other).Y];
        Assert.Equal(other.color.R + 0.01f, shown.R, 0.003f);
        // A pixel without paint keeps the grey picture's value, so painted and open cells can be
        // told apart when the file is read.
        Assert.Equal(grey[Pixel(unpainted).X, Pixel(unpainted).Y], png[Pixel(unpainted).X, Pixel(unpainted).Y]);
    }

    [Fact]
    public void A_picture_with_progress_unlocked_by_an_ad_stays_unlocked_though_the_carry_on_panel_is_never_answered()
    {
        using var player = Player.Open(Flat, Played(Flat)).Wait(1).OpenPicture("balloon").ZoomAllTheWay();
        player.Tap(player.PointOf(player.OpenCells(player.Controller().numberSelected)[0])).Wait(0.2f);
        player.OpenPicture("cupcake").Restart().Wait(1);
        // Balloon already has progress at this point; locking it by hand sets up a picture that is
        // both started and behind an ad.
        Preferences.SetText(Key + "_Ads", "True, False, True, True, True, True");

        player.Restart().Wait(1).PressTile("balloon").WatchAd();
        Assert.True(player.Sees("Continue Or Replay"));
        // The panel is left unanswered and the player restarted, so the unlock must have been
        // stored when the ad ended, not when the panel was answered.
        player.Restart().Wait(1).PressTile("balloon");

        Assert.False(player.SeesAd);
        Assert.True(player.Sees("Continue Or Replay"));
    }

    /// <summary>
    /// With 5 blocks to a row, blockIndex 7 and index 86 give x = 7 % 5 * 10 + 86 % 20 / 2 = 23 and
    /// y = 7 / 5 * 10 + 86 / 20 = 14.
    /// </summary>
    static (int X, int Y) Pixel(PlaneChild cell)
    {
        var blocks = cell.parent.Board.blocks;
        return (cell.parent.blockIndex % blocks * 10 + cell.index % 20 / 2, cell.parent.blockIndex / blocks * 10 + cell.index / 20);
    }

    [Fact]
    public void Damaged_stores_are_logged_and_cost_no_other_pictures_progress()
    {
        // Both players share this folder; it is declared first, so it is disposed after them.
        using var data = new TempFolder();
        using (var first = Player.Open(Flat, Played(Flat) with { DataDir = data.Root }).Wait(1))
        {
            foreach (var id in new[] { "balloon", "cat", "cupcake" })
                first.OpenPicture(id).ZoomAllTheWay().Press("Paint All").Wait(0.6f);
        }

        var folder = XepHinhSo.SaveFolder + Key;
        // The two files are damaged in different ways: one is no image at all, the other is a
        // valid PNG of the wrong size. Cupcake's file is left whole as the control.
        File.WriteAllText(data[folder + "_balloon.png"], "not a picture");
        File.WriteAllBytes(data[folder + "_cat.png"], new Texture(7, 7).ToPng());
        var options = new PlayerOptions
        {
            DataDir = data.Root,
            Preferences = { [Key] = "{\"hintCount\":", [Key + "_Ads"] = "True, yes, True" },
            Remote = { [Flat + "_interval"] = 9999 },
        };

        using var player = Player.Open(Flat, options).Wait(1);
        // An unreadable record is replaced by a new one, so the walk-through is offered again,
        // while the paint checked below is still there.
        Assert.True(player.Sees("Zoom Hand"));
        Assert.Contains(player.Warnings, line => line.Contains("cannot be read"));
        Assert.Contains(player.Warnings, line => line.Contains("\"yes\""));
        Assert.NotEmpty(player.PaintedCells());
        Assert.True(File.Exists(data[folder + "_cupcake.png"]));

        Assert.False(player.Tile("balloon").IsAdsFree);
        // The stored list is "True, yes, True". The unreadable second entry leaves balloon locked,
        // cat keeps the True in third place, and mushroom, past the end of the list, is locked
        // too.
        Assert.True(player.Tile("mushroom").IsAdsFree is false && player.Tile("cat").IsAdsFree);
        var thumbnails = player.Find<UIMainMenu>().uIPixelArtItems.Select(tile => tile.imageModel.Sprite!.Texture.Size).ToList();
        // A width of at least 48 shows that the 7 by 7 picture did not become a thumbnail.
        Assert.All(thumbnails, size => Assert.True(size.X >= 48));
        Assert.Contains(player.Warnings, line => line.Contains("7×7"));
        Assert.True(File.Exists(data[folder + "_balloon.png.corrupt"]));
    }

    [Fact]
    public void A_longer_catalogue_than_the_record_adds_the_new_pictures_locked_and_badges_by_catalogue_place()
    {
        var options = Played(Flat);
        // The record names "gone", which the catalogue lacks, and has no entry for three pictures
        // that the catalogue does have.
        options.Preferences[Key] = Record(["cupcake", "balloon", "cat", "gone"]);
        options.Preferences[Key + "_Ads"] = "True, False, True, True";

        using var player = Player.Open(Flat, options).Wait(1);

        var stored = PixelNumberGame.Parse(Preferences.GetText(Key)).pixelNumberDatas.Select(entry => entry.id);
        // The unknown id is kept, and the new ones are appended in the reverse of their catalogue
        // order.
        Assert.Equal(["cupcake", "balloon", "cat", "gone", "rocket", "sailboat", "mushroom"], stored);
        Assert.Equal("True,False,True,True,false,false", Preferences.GetText(Key + "_Ads"));
        var tiles = player.Find<UIMainMenu>().uIPixelArtItems;
        Assert.Equal(["cupcake", "balloon", "cat", "rocket", "sailboat", "mushroom"], tiles.Select(tile => tile.id));
        // Unlocks go by place in the catalogue, where mushroom is fourth and rocket last. The
        // fourth entry, True, therefore belongs to mushroom, though its tile comes last here.
        Assert.Equal([true, false, true, false, false, true], tiles.Select(tile => tile.IsAdsFree));

        player.Press(player.Tile("rocket")).Wait(0.2f);
        Assert.True(player.SeesAd);
    }

    [Fact]
    public void A_hold_ends_where_the_finger_lifts_even_over_the_controls()
    {
        using var player = Player.Open(Flat, Played(Flat)).Wait(1).ZoomAllTheWay();
        var control = player.Find<XepHinhControl>();
        var cells = player.OpenCells(player.Controller().numberSelected);

        player.Down(player.PointOf(cells[0])).Wait(0.5f);
        Assert.True(control.isLongClick);
        // The finger lifts over a button instead of the picture, where a release could be taken by
        // the button and leave the hold running.
        player.Move(player.PointOf("Zoom In"), 0.2f).Up().Wait(0.1f);
        Assert.False(control.isLongClick);

        // Counted after the lift, so a hold still running would paint more cells during the wait
        // and change the count.
        var painted = player.PaintedCells().Count;
        player.Wait(0.5f);
        Assert.Equal(painted, player.PaintedCells().Count);
    }

    [Fact]
    public void Every_picture_opens_framed_in_the_middle_of_the_screen_between_the_strip_and_the_title()
    {
        using var player = Player.Open(Flat, Played(Flat)).Wait(1);

        foreach (var id in FlatIds)
        {
            player.OpenPicture(id).Wait(0.3f);
            var frame = player.Board().Owner.Find("Frame")!.Require<MeshView>().Bounds;
            // The frame's opposite corners become screen points, with y measured upwards from the
            // bottom, so low must clear the strip and high must stay under the title.
            var (low, high) = (player.PointOf(frame.Min), player.PointOf(frame.Max));
            Assert.InRange((low.X + high.X) / 2, Screen.Width / 2f - 3, Screen.Width / 2f + 3);
            Assert.InRange(high.X - low.X, Screen.Width * 0.85f, Screen.Width * 0.95f);
            Assert.InRange(low.Y, StripTop, Screen.Height);
            Assert.InRange(high.Y, 0, Screen.Height - TitleBand);
        }
    }

    [Fact]
    public void The_wheel_and_the_buttons_zoom_and_zooming_out_at_the_root_point_keeps_the_camera_sound()
    {
        using var player = Player.Open(Flat, Played(Flat)).Wait(1);
        var camera = player.Find<CameraController2D>();
        var widest = camera.mainCamera.OrthographicSize;

        player.Wheel(player.PointOf(player.Board().Cells.First()), 3).Wait(0.5f);
        // A smaller orthographic size means a closer view.
        Assert.True(camera.mainCamera.OrthographicSize < widest);
        player.Wheel(new(540, 1200), -10).Wait(0.5f);
        // Ten steps out against three in would overshoot, so equality shows that zooming out stops
        // at the opening size.
        Assert.Equal(widest, camera.mainCamera.OrthographicSize, 0.01f);

        player.Press("Zoom In").Wait(0.5f);
        Assert.True(camera.hasMainModel);
        Assert.True(player.Sees("Whole Picture"));
        // Zoom Out is pressed three times against one Zoom In, so the later presses come with the
        // camera already at rootPoint. With no distance left to travel, a direction worked out
        // from it could turn into NaN.
        player.Press("Zoom Out").Wait(0.5f).Press("Zoom Out").Wait(0.5f).Press("Zoom Out").Wait(0.5f);
        Assert.False(float.IsNaN(camera.Owner.Position.X));
        Assert.Equal(camera.rootPoint, camera.Owner.Position);
        Assert.False(camera.hasMainModel);
    }

    [Fact]
    public void A_press_that_brings_the_continue_screen_paints_nothing_until_it_is_closed()
    {
        var options = Played(Flat);
        options.Remote[Flat + "_interval"] = 20;
        // Waiting out the 20 second interval makes an ad due, so the next press brings up the
        // continue screen.
        using var player = Player.Open(Flat, options).Wait(1).ZoomAllTheWay().Wait(20);
        var cell = player.OpenCells(player.Controller().numberSelected)[0];

        player.Tap(player.PointOf(cell)).Wait(0.2f);
        Assert.False(cell.isUnlock);
        Assert.True(player.Find<AdsTriggerManager>().waitingForInput);

        // The same cell is tapped again, which shows that the first press was swallowed and not
        // merely delayed.
        player.Press("Continue").CloseAd().Wait(0.5f).Tap(player.PointOf(cell)).Wait(0.1f);
        Assert.True(cell.isUnlock);
    }

    [Theory]
    [InlineData("Paint All")]
    [InlineData("Hint")]
    [InlineData("Bomb")]
    public void On_a_whole_picture_a_tool_spends_nothing_and_an_empty_one_asks_for_no_ad(string tool)
    {
        using var player = Player.Open(Flat, Played(Flat)).Wait(1).ZoomAllTheWay();
        var ui = player.Find<UIPixelColor>();
        while (ui.ColorItems.Exists(item => !item.isPainted))
            player.Press("Paint All").Wait(0.6f);
        // This is the controller's own record, so setting its counts to zero below empties the
        // tools in the running game.
        var record = player.Controller().userDatas;
        var counts = (record.hintCount, record.bombCount, record.paintCount);

        player.Press(tool).Wait(0.5f);
        Assert.Equal(counts, (record.hintCount, record.bombCount, record.paintCount));

        (record.hintCount, record.bombCount, record.paintCount) = (0, 0, 0);
        // With nothing left to paint, an empty tool must not offer an ad for a use that would have
        // no target.
        player.Press(tool).Wait(0.5f);
        Assert.False(player.SeesAd);
    }

    [Theory]
    [InlineData("Paint All")]
    [InlineData("Hint")]
    [InlineData("Bomb")]
    public void An_empty_tool_shows_Ad_and_a_whole_ad_gives_one_use_without_using_it(string tool)
    {
        using var player = Player.Open(Flat, Played(Flat, tools: 0)).Wait(1).ZoomAllTheWay();
        var count = player.Find(tool).Find("Count")!.Find("Text")!.Require<UiText>();
        Assert.Equal("Ad", count.Text);

        // Closing the ad early earns nothing, so the label has to stay as it was.
        player.Press(tool).CloseAd().Wait(0.5f);
        Assert.Equal("Ad", count.Text);
        player.Press(tool).WatchAd().Wait(0.5f);

        Assert.Equal("1", count.Text);
        // The earned use is only added to the count: no cell is painted and no bomb is readied
        // until the tool is pressed again.
        Assert.Empty(player.PaintedCells());
        Assert.False(player.Find<UIPixelColor>().hasBomb);
        // The stored record is checked as well. Only Paint All raises paintCount, so for the other
        // tools it must still be 0.
        Assert.Contains("\"paintCount\":" + (tool == "Paint All" ? 1 : 0), Preferences.GetText(Key));
    }
}
