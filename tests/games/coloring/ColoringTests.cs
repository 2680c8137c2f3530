/*
 * Colours pictures through a simulated pointer and checks painting, saving, unlocking, hints, zoom
 * and recovery from damaged data. Most tests use the shipped scene; those about locks and
 * unreadable pictures use ShelfScene, which offers three copies of one picture. Open waits for the
 * loading to finish, and then Paint picks a region's colour and taps the point that ScreenPoint
 * works out for it. Saves are written late, so a test calls Flush before it looks at the file. A
 * restart loads the pictures again, and the wait for them has to be repeated.
 */
using Vorla.GamePictureColoring;

namespace Vorla.Tests.Games.Coloring;

public sealed class ColoringTests
{
    const string Scene = "game_picture_coloring";
    const string Shelf = "game_picture_coloring_shelf";
    const string SaveFile = "SaveFiles/game_manager.json";

    /// <summary>The first shipped picture twice, open and locked, behind one whose file is cut short.</summary>
    static readonly PictureColoringScene ShelfScene = new(() =>
    {
        var shipped = ColoringCatalogue.Load().SubImages[0];
        // The copies share the regions of the shipped picture, so a region's id means the same in
        // each of them. Only the id, the lock and, if given, the file differ.
        ImageData Copy(string id, bool locked, byte[]? file = null) => new()
        {
            AssetFolder = id,
            isLocked = locked,
            LevelFileData = file ?? shipped.LevelFileData,
            Atlases = shipped.Atlases,
        };

        // Keeping just the first 999 bytes makes the first file unreadable. It stands in front so
        // that the game has to pass over it to reach a usable picture.
        return new ImagesData { SubImages = [Copy("torn", false, shipped.LevelFileData[..999]), Copy("open", false), Copy("shut", true)] };
    }, Shelf);

    static PlayerOptions Options(Dictionary<string, object>? preferences = null, Dictionary<string, string>? files = null) => new()
    {
        Remote = new() { [Scene + "_interval"] = 9999, [Shelf + "_interval"] = 9999 },
        ExtraScenes = [ShelfScene],
        Preferences = preferences ?? [],
        Files = files ?? [],
    };

    /// <summary>
    /// Pictures load on workers, and no picture is active until they are done. Active and the
    /// palette must therefore not be used before this wait is over.
    /// </summary>
    static Player Open(string scene = Scene, PlayerOptions? options = null)
    {
        var player = Player.Open(scene, options ?? Options());
        return player.WaitForWorkers(() => player.Find<LoadManager>().LevelsLoaded).Wait(0.7f);
    }

    static GameManager Game(Player player) => player.Find<GameManager>();

    static LevelData Active(Player player) => Game(player).ActiveLevelData!;

    /// <summary>Where a picture pixel is on the screen.</summary>
    static Vector2 ScreenPoint(Player player, int x, int y)
    {
        var container = player.Find<PictureArea>().Container;
        // Half a pixel is added to hit the middle of the pixel, and the origin moves from the
        // corner to the centre: in a container of 100 by 100, pixel (0, 0) becomes (-49.5, -49.5).
        // The world matrix then adds zoom and pan, so a point has to be worked out again after
        // each change of view.
        var local = new Vector3(new Vector2(x + 0.5f, y + 0.5f) - container.Size / 2, 0);
        return Vector3.Transform(local, container.Owner.WorldMatrix).XY;
    }

    /// <summary>
    /// Presses a pot only if its colour is not yet selected. The pot of a finished colour is gone
    /// and its item null, so such a colour cannot be chosen again.
    /// </summary>
    static Player ChooseColor(Player player, int color)
    {
        if (player.Find<ColorList>().SelectedColorIndex != color)
            player.Press(player.Find<ColorList>().Items[color]!);
        return player;
    }

    static Player Paint(Player player, Region region) =>
        ChooseColor(player, region.colorIndex).Tap(ScreenPoint(player, region.numberX, region.numberY));

    [Fact]
    public void A_picture_coloured_region_by_region_with_the_pointer_is_finished_saved_and_celebrated()
    {
        using var player = Open();
        var level = Active(player);
        // Going colour by colour keeps the changes of pot to a minimum and finishes each colour
        // before the next.
        var regions = level.LevelFileData!.regions.OrderBy(region => region.colorIndex).ToList();
        var order = new List<int>();

        foreach (var region in regions)
        {
            Paint(player, region);
            // The save lists regions in the order they were painted, so that order is noted here
            // for comparison with the file.
            order.Add(region.id);
            Assert.True(level.LevelSaveData.coloredRegions.Contains(region.id), $"region {region.id} stayed white");
        }

        Assert.True(level.LevelSaveData.isCompleted);
        Assert.Contains(ColoringSounds.Finished, player.Sounds);
        Assert.True(player.Find<PictureScrollArea>().DisableTouch);
        Assert.True(player.Wait(2).Sees("Completion Screen"));
        player.Data.Flush();
        // IDS has to be replaced before ID, which it contains. The other way round, the picture's
        // id would land inside the list of regions.
        var expected = """{"levels":[{"key":"ID","data":{"colored_regions":"IDS","is_completed":true}}],"unlocked":""}"""
            .Replace("IDS", string.Join(";", order)).Replace("ID", level.Id);
        Assert.Equal(expected, player.Data.ReadText(SaveFile));
    }

    [Fact]
    public void Wrong_colours_coloured_regions_and_the_outline_colour_nothing_and_make_no_sound()
    {
        using var player = Open();
        var regions = Active(player).LevelFileData!.regions;
        var first = regions[0];
        var other = regions.First(region => region.colorIndex != first.colorIndex);

        // The first stroke is valid and makes its sound, so the record is cleared before the
        // strokes that should stay silent.
        Paint(player, first).Sounds.Clear();
        Paint(player, first);
        ChooseColor(player, first.colorIndex).Sounds.Clear();
        player.Tap(ScreenPoint(player, other.numberX, other.numberY));
        // One pixel left of the region's bounds lies outside it, and the tap after that lands
        // thousands of pixels away, off the picture.
        player.Tap(ScreenPoint(player, first.bounds.minX - 1, first.numberY));
        player.Tap(ScreenPoint(player, first.numberX, first.numberY) + new Vector2(0, 1000 * 3));

        Assert.Equal([first.id], Active(player).LevelSaveData.coloredRegions);
        Assert.DoesNotContain(player.Sounds, ColoringSounds.Dabs.Contains);
    }

    [Fact]
    public void Progress_and_an_unlocked_picture_survive_a_restart_and_a_restart_of_the_picture_keeps_the_unlock()
    {
        using var player = Open(Shelf);
        // Only the first 42 characters are compared, which is exactly the length of the expected
        // text; the rest of the message may vary. Single also proves that one bad file causes one
        // error.
        Assert.Equal("[LoadManager] Error loading level: Id torn", player.TakeErrors().Single()[..42]);
        Assert.Equal(["open", "shut"], player.Find<LoadManager>().AllLevels.Where(l => player.Find<LoadManager>().IsLoaded(l.Id)).Select(l => l.Id));
        Assert.Equal("open", Active(player).Id);

        var first = Active(player).LevelFileData!.regions[0];
        Paint(player, first);
        var cells = player.FindAll<LevelListItem>().OrderBy(cell => cell.Index).ToList();
        // The torn picture gets no cell, so two cells remain for three pictures.
        Assert.Equal(2, cells.Count);
        Assert.True(cells[1].lockedIndicator.IsActive);
        player.Press(cells[1]).WatchAd().Wait(0.5f);
        Assert.Equal("shut", Active(player).Id);
        Paint(player, first);

        player.Restart();
        player.WaitForWorkers(() => player.Find<LoadManager>().LevelsLoaded).Wait(0.7f);
        // The torn file is still there after the restart, so the same error is expected once more.
        Assert.Equal(["[LoadManager] Error loading level: Id torn"], player.TakeErrors().Select(error => error[..42]));
        Assert.True(Game(player).ActiveLevelData is not null, string.Join("\n", player.Warnings));
        Assert.Equal("shut", Active(player).Id);
        Assert.Equal([first.id], Active(player).LevelSaveData.coloredRegions);
        Assert.False(player.FindAll<LevelListItem>().Single(cell => cell.levelId == "shut").lockedIndicator.IsActive);

        // A picture with progress does not open at once but asks whether to continue or restart.
        player.Press(player.FindAll<LevelListItem>().Single(cell => cell.levelId == "shut"));
        Assert.True(player.Wait(0.5f).Sees("Continue"));
        player.Press("Restart").Wait(0.5f);
        Assert.Empty(Active(player).LevelSaveData.coloredRegions);
        player.Find<SaveManager>().Save();
        player.Data.Flush();
        // The restarted picture has no coloured regions and drops out of the list of levels, but
        // it stays under unlocked. Progress on the other picture is untouched.
        var expected = """{"levels":[{"key":"open","data":{"colored_regions":"ID","is_completed":false}}],"unlocked":"shut"}""";
        Assert.Equal(expected.Replace("ID", $"{first.id}"), player.Data.ReadText(SaveFile));
    }

    [Fact]
    public void A_picture_unlocked_by_an_ad_is_kept_on_the_disk_before_anything_is_painted_on_it()
    {
        using var player = Open(Shelf);
        player.TakeErrors();

        player.Press(player.FindAll<LevelListItem>().Single(cell => cell.levelId == "shut")).WatchAd().Wait(0.5f);
        // Nothing has been painted and Save is not called here, so the unlock itself has to have
        // requested the write that Flush completes.
        player.Data.Flush();

        Assert.Equal("shut", Active(player).Id);
        Assert.Contains("\"unlocked\":\"shut\"", player.Data.ReadText(SaveFile));
    }

    [Fact]
    public void Leaving_a_painted_picture_for_the_menu_twice_warns_of_nothing()
    {
        using var player = Player.Launch(Options());

        for (var visit = 0; visit < 2; visit++)
        {
            player.OpenTile(Scene).WaitForWorkers(() => player.Find<LoadManager>().LevelsLoaded).Wait(0.7f);
            // Each visit paints another region, as the one from the first visit is already
            // coloured and would accept no second stroke.
            Paint(player, Active(player).LevelFileData!.regions[visit]);
            player.Back().Wait(1);
        }

        Assert.Empty(player.Warnings);
    }

    [Fact]
    public void Wiping_every_save_deletes_the_folder_for_good_and_ends_the_app()
    {
        using var player = Open();
        Paint(player, Active(player).LevelFileData!.regions[0]);
        player.Data.Flush();
        Assert.True(player.Data.Exists(SaveFile));

        SaveManager.DeleteSaveData([]);
        Assert.True(App.Current.QuitRequested);
        // Leaving comes after the wipe on purpose: a save made on the way out would bring the file
        // back, and the last check would find it.
        player.Back().Wait(1);

        player.Data.Flush();
        Assert.False(player.Data.Exists(SaveFile));
    }

    /// <summary>
    /// Each bad value costs only itself. The entry with a number as its key does not stop the next
    /// one from being read, "2;x;0" yields 2 and 0 in that order, "yes" counts as not completed,
    /// and a list under unlocked does no harm to the progress.
    /// </summary>
    [Fact]
    public void A_save_with_values_of_the_wrong_kind_keeps_what_it_can()
    {
        const string save = """{"levels":[{"key":7,"data":{}},{"key":"mandala","data":{"colored_regions":"2;x;0","is_completed":"yes"}}],"unlocked":["owl"]}""";
        using var player = Open(options: Options(files: new() { [SaveFile] = save }));

        Assert.Equal([2, 0], Active(player).LevelSaveData.coloredRegions);
        Assert.False(Active(player).LevelSaveData.isCompleted);
        Assert.True(Game(player).IsLevelPlaying("mandala"));
    }

    /// <summary>
    /// The save breaks off in mid-entry, the selected picture does not exist and colour 99 is
    /// beyond the palette. The game has to start on usable values all the same and keep the
    /// unreadable file under another name, with a warning.
    /// </summary>
    [Fact]
    public void A_damaged_save_is_kept_aside_and_stored_choices_that_no_longer_fit_fall_back_to_the_first_usable_ones()
    {
        var preferences = new Dictionary<string, object>
        {
            [GameManager.KeyLevelSelected] = "pictures/gone",
            [GameScreen.KeyColorSelected] = 99,
        };
        using var player = Open(options: Options(preferences, new() { [SaveFile] = "{\"levels\":[{\"key\":" }));

        Assert.Equal("mandala", Active(player).Id);
        Assert.Equal(0, player.Find<ColorList>().SelectedColorIndex);
        Assert.True(player.Data.Exists(SaveFile + ".corrupt"));
        Assert.Contains(player.Warnings, warning => warning.Contains("game_manager.json.corrupt"));
    }

    [Fact]
    public void The_hint_zooms_to_the_smallest_region_of_the_colour_without_colouring_it_and_the_strip_slides_away()
    {
        using var player = Open();
        var level = Active(player);
        // The method returns an index into regions, not an id. Colour 0 is the one selected on a
        // fresh start, and so the one the hint works for.
        var target = level.LevelFileData!.regions[level.GetSmallestUncoloredRegion(0)];

        player.Press("Hint").WatchAd().Wait(1);

        var view = player.Find<PictureScrollArea>();
        Assert.Equal(view.MaxZoom, view.CurrentZoom, 0.01f);
        var shown = view.UiRect.ScreenBounds;
        var point = ScreenPoint(player, target.numberX, target.numberY);
        Assert.True(shown.Contains(point), $"{point} is outside {shown}");
        Assert.Empty(level.LevelSaveData.coloredRegions);
        Assert.Contains(ColoringSounds.Hint, player.Sounds);
        // The picture strip has slid away, so its cells can no longer be pressed.
        Assert.False(player.CanPress("Picture Cell"));
    }

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and equal values need equal hashes, so one
        /// constant serves for them all.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_and_a_drag_pans_without_colouring()
    {
        using var player = Open();
        var view = player.Find<PictureScrollArea>();
        var centre = view.UiRect.ScreenBounds.Center;
        var pointer = centre + new Vector2(200, 150);
        var first = Active(player).LevelFileData!.regions[0];
        // Even on the right colour, a press held for 1.2 seconds is no tap and paints nothing.
        ChooseColor(player, first.colorIndex).Hold(ScreenPoint(player, first.numberX, first.numberY), 1.2f);
        Assert.Empty(Active(player).LevelSaveData.coloredRegions);

        var (x, y) = (900, 600);
        var before = ScreenPoint(player, x, y);
        player.Wheel(before, 3);
        // The picture pixel under the pointer must stay there while the zoom changes, give or take
        // 2 screen pixels.
        Assert.Equal(before, ScreenPoint(player, x, y), new Vector2Comparer(2));
        Assert.True(view.CurrentZoom > 1.5f);

        player.Drag(centre, centre + new Vector2(-150, 0), 0.3f).Wait(0.2f);
        Assert.Empty(Active(player).LevelSaveData.coloredRegions);
        // Far more steps out than were made in: the zoom stops at its minimum, and the earlier pan
        // is undone so that the picture is centred again.
        player.Wheel(pointer, -20).Wait(0.2f);
        Assert.Equal(view.MinZoom, view.CurrentZoom, 0.001f);
        Assert.Equal(Vector2.Zero, view.Content.AnchoredPosition);
    }

    [Fact]
    public void Two_fingers_zoom_up_to_the_limit_and_back_down_to_the_whole_picture_without_colouring()
    {
        using var player = Open();
        var view = player.Find<PictureScrollArea>();
        var centre = view.UiRect.ScreenBounds.Center;

        // The fingers end 320 / 200 = 1.6 times as far apart, and the zoom has to reach at least
        // 1.5.
        player.Pinch(centre, 200, 320, 0.3f);
        var zoom = view.CurrentZoom;
        Assert.InRange(zoom, 1.5f, view.MaxZoom);
        // A ninefold spread runs into the upper limit, and the eighteenfold squeeze after it into
        // the lower one.
        player.Pinch(centre, 100, 900, 0.5f);
        Assert.Equal(view.MaxZoom, view.CurrentZoom, 0.001f);
        player.Pinch(centre, 900, 50, 0.5f);

        Assert.Equal(view.MinZoom, view.CurrentZoom, 0.001f);
        Assert.Equal(Vector2.Zero, view.Content.AnchoredPosition);
        Assert.Empty(Active(player).LevelSaveData.coloredRegions);
    }

    [Fact]
    public void Finishing_the_last_colour_passes_the_selection_down_and_its_pot_leaves_the_palette()
    {
        using var player = Open();
        var regions = Active(player).LevelFileData!.regions;
        var last = regions.Max(region => region.colorIndex);

        foreach (var region in regions.Where(region => region.colorIndex == last))
            Paint(player, region);
        player.Wait(1);

        var palette = player.Find<ColorList>();
        // The highest colour has no successor, so the selection moves down: with colours 0 to 5,
        // finishing 5 selects 4.
        Assert.Equal(last - 1, palette.SelectedColorIndex);
        Assert.Null(palette.Items[last]);
        Assert.Equal(regions.Count(region => region.colorIndex == last), player.Sounds.Count(ColoringSounds.Dabs.Contains));
        Assert.Contains(player.Sounds, ColoringSounds.ColorsDone.Contains);
        // The new selection has to be stored as well, or the restart would come up with another
        // colour.
        Assert.Equal(last - 1, player.Restart().WaitForWorkers(() => player.Find<LoadManager>().LevelsLoaded).Wait(0.7f)
            .Find<ColorList>().SelectedColorIndex);
    }
}
