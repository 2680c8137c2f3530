/*
 * Checks the binary format of the colouring pictures on a small file written number by number, on
 * spoilt copies and on the shipped pictures. TinyFile is the base of the format tests, and the
 * Damage table overwrites numbers in it at fixed byte offsets, so a change to its layout moves
 * those offsets too. Changed and OnAtlas spoil a shipped picture for a scene in which the loader
 * must log each broken one and still play the good one. The writer of the save text is tested here
 * as well.
 */
using Vorla.GamePictureColoring;

namespace Vorla.Tests.Games.Coloring;

public sealed class LevelFileTests
{
    /// <summary>
    /// A 4 by 3 picture of two colours and two regions: a tall one kept as columns, whose first column has a gap,
    /// and a square one with no colour kept as rows, whose middle row is empty; it lies on atlas 11.
    /// </summary>
    static byte[] TinyFile()
    {
        var file = new BinaryWriter(new MemoryStream());
        // Width, height and the number of colours, then three channels from 0 to 255 for each
        // colour, then the number of regions. At four bytes each, the colours start at byte 12,
        // the region count is at 12 + 2 * 12 = 36 and the first region starts at 40.
        Ints(4, 3, 2, 255, 0, 0, 0, 128, 255, 2);
        // Colour index, x, y, width and height of the box, x, y and size of the number, then the
        // lines and the atlas index. The box is 2 wide and 3 high, so there are two lines, both
        // columns. Each starts with its count of values, followed by pairs of run ends: 4 for the
        // runs 0 to 0 and 2 to 2, then 2 for the run 0 to 2.
        Ints(0, 0, 0, 2, 3, 0, 1, 12, 4, 0, 0, 2, 2, 2, 0, 2, 0);
        Floats(0, 0, 0.5f, 1);
        // The box is 3 by 3 and its lines are rows: x from 1 to 3, then a count of 0 for the empty
        // row, then x from 2 to 3.
        Ints(-1, 1, 0, 3, 3, 2, 0, 20, 2, 1, 3, 0, 2, 2, 3, 11);
        Floats(0.5f, 0, 1, 0.75f);
        return ((MemoryStream)file.BaseStream).ToArray();

        // The element type picks the overload of Write, so each value takes four bytes, low byte
        // first.
        void Ints(params int[] values) => Array.ForEach(values, file.Write);
        void Floats(params float[] values) => Array.ForEach(values, file.Write);
    }

    [Fact]
    public void A_file_built_from_the_tables_reads_back_field_for_field_and_writes_out_the_same_bytes()
    {
        var bytes = TinyFile();

        var data = PictureColoringUtils.ParseLevelFileContents(bytes);

        Assert.Equal((4, 3), (data.imageWidth, data.imageHeight));
        Assert.Equal([new Color(1, 0, 0), new Color(0, 128 / 255f, 1)], data.colors);
        // The count is the highest atlas index plus one, 11 + 1, although the regions use only two
        // atlases.
        Assert.Equal(12, data.atlases);
        var (tall, square) = (data.regions[0], data.regions[1]);
        // Neither the id nor the direction of the lines is stored. The id is the region's place in
        // the file, and the direction follows from the box: columns when it is higher than wide,
        // as here, and rows for the square one.
        Assert.Equal((0, 0, true, 12), (tall.id, tall.colorIndex, tall.pixelsByX, tall.numberSize));
        Assert.Equal(new RegionBounds(0, 1, 0, 2), tall.bounds);
        Assert.Equal([[0, 0], [2, 2]], tall.pixelsInRegion[0]);
        Assert.Equal((1, -1, false, 11), (square.id, square.colorIndex, square.pixelsByX, square.atlasIndex));
        Assert.Equal((2, 0), (square.numberX, square.numberY));
        Assert.Empty(square.pixelsInRegion[1]);
        Assert.Equal([0.5f, 0, 1, 0.75f], square.atlasUvs);
        Assert.Equal(bytes, PictureColoringUtils.ToBytes(data));
    }

    /// <summary>
    /// In column 0 of the tall region y = 1 falls into the gap between two runs. In row 2 of the
    /// square one x = 1 is within the box but before the run. Points past the last line, such as x
    /// = 2 in the tall region or y = 3 in the square one, must answer false and not fail.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(0, 0, 1, false)]
    [InlineData(0, 0, 2, true)]
    [InlineData(0, 1, 2, true)]
    [InlineData(0, 2, 0, false)]
    [InlineData(1, 1, 0, true)]
    [InlineData(1, 3, 0, true)]
    [InlineData(1, 2, 1, false)]
    [InlineData(1, 1, 2, false)]
    [InlineData(1, 0, 0, false)]
    [InlineData(1, 3, 3, false)]
    public void A_pixel_is_in_a_region_on_its_runs_ends_included_and_not_between_them(
        int region, int x, int y, bool inside)
    {
        var data = PictureColoringUtils.ParseLevelFileContents(TinyFile());

        Assert.Equal(inside, data.regions[region].ContainsPixel(x, y));
    }

    /// <summary>
    /// An index of -3 plus one would give -2, and without regions there is no highest index, so the
    /// count is held at one or more.
    /// </summary>
    [Fact]
    public void A_file_without_regions_or_with_only_negative_atlases_still_needs_one_atlas()
    {
        var empty = new LevelFileData { imageWidth = 5, imageHeight = 5 };
        var negative = PictureColoringUtils.ParseLevelFileContents(TinyFile());
        negative.regions.ForEach(region => region.atlasIndex = -3);

        Assert.Equal(1, PictureColoringUtils.ParseLevelFileContents(PictureColoringUtils.ToBytes(empty)).atlases);
        Assert.Equal(1, PictureColoringUtils.ParseLevelFileContents(PictureColoringUtils.ToBytes(negative)).atlases);
    }

    /// <summary>
    /// Each row gives a byte offset in TinyFile and the number put there; -1 cuts the end off
    /// instead. The counts of colours and regions are at 8 and 36. The first region has its colour
    /// index at 40, the width and height of its box at 52 and 56, the count of its first line at 72
    /// and its atlas index at 104. The huge line is 2147483646, which is even, so being odd is not
    /// what gives it away. The largest int leaves no room for the plus one of the atlas count.
    /// </summary>
    public static TheoryData<string, int, int> Damage => new()
    {
        { "cut short", -1, 0 },
        { "negative colours", 8, -1 },
        { "huge colours", 8, int.MaxValue },
        { "huge regions", 36, int.MaxValue },
        { "negative regions", 36, -5 },
        { "huge box", 52, int.MaxValue },
        { "negative box", 56, -7 },
        { "huge line", 72, int.MaxValue / 2 * 2 },
        { "odd line", 72, 3 },
        { "flat picture", 4, 0 },
        { "inside-out picture", 0, -5 },
        { "atlas past counting", 104, int.MaxValue },
        { "colour past the palette", 40, 2 },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_fails_to_read_without_making_room_for_what_it_claims(string damage, int at, int value)
    {
        var bytes = TinyFile();
        // Three bytes less leave the last number with one of its four.
        if (at < 0)
            bytes = bytes[..^3];
        else
            BitConverter.TryWriteBytes(bytes.AsSpan(at), value);

        // Only this thread's allocations are counted, so the parsing must stay on it. The 64 KB
        // also have to cover the exception and the text built for the assertion below.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var fault = Record.Exception(() => PictureColoringUtils.ParseLevelFileContents(bytes));

        Assert.True(fault is InvalidDataException, $"{damage}: {fault}");
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 * 1024);
    }

    /// <summary>The first shipped picture, and copies of it whose files are spoilt, each in its own way.</summary>
    static readonly PictureColoringScene DamagedShelf = new(() =>
    {
        var shipped = ColoringCatalogue.Load().SubImages[0];
        // The colour count is at byte 8, so the region count stands at 12 + 12 * that count,
        // whatever the size of the palette. Atlas indexes start at 0, so an index equal to the
        // number of atlases is the first that has none.
        var file = shipped.LevelFileData;
        return new ImagesData
        {
            SubImages =
            [
                Copy("empty", []),
                Copy("torn", file[..(file.Length / 2)]),
                Copy("crowded", Changed(file, 12 + 12 * BitConverter.ToInt32(file, 8), 1_000_000)),
                Copy("inside out", Changed(file, 0, -5)),
                Copy("flat", Changed(file, 4, 0)),
                Copy("far atlas", OnAtlas(file, int.MaxValue)),
                Copy("many atlases", OnAtlas(file, 100_000)),
                Copy("missing atlas", OnAtlas(file, shipped.Atlases.Count)),
                Copy("open", file),
            ],
        };

        ImageData Copy(string id, byte[] bytes) =>
            new() { AssetFolder = id, LevelFileData = bytes, Atlases = shipped.Atlases };
    }, "game_picture_coloring_damaged");

    /// <summary>
    /// Works on a copy, because the same shipped bytes also go into the other pictures of the
    /// shelf.
    /// </summary>
    static byte[] Changed(byte[] file, int at, int value)
    {
        var copy = file.ToArray();
        BitConverter.TryWriteBytes(copy.AsSpan(at), value);
        return copy;
    }

    /// <summary>
    /// Reads and rewrites the file instead of patching a byte, since the place of the last atlas
    /// index depends on the length of all the lines before it.
    /// </summary>
    static byte[] OnAtlas(byte[] file, int atlas)
    {
        var data = PictureColoringUtils.ParseLevelFileContents(file);
        data.regions[^1].atlasIndex = atlas;
        return PictureColoringUtils.ToBytes(data);
    }

    [Fact]
    public void Pictures_whose_files_are_spoilt_are_each_logged_by_name_and_left_out_while_the_good_one_plays()
    {
        // A broken picture is the stored choice, so the game must pass over it as well and start
        // the good one.
        using var player = Player.Open(DamagedShelf.Name, new PlayerOptions
        {
            ExtraScenes = [DamagedShelf],
            Preferences = { [GameManager.KeyLevelSelected] = "far atlas" },
        });
        var loader = player.Find<LoadManager>();
        player.WaitForWorkers(() => loader.LevelsLoaded).Wait(0.5f);

        var spoilt = loader.AllLevels.Select(level => level.Id).Where(id => id != "open");
        var errors = player.TakeErrors();
        Assert.All(spoilt, id => Assert.Single(errors, error =>
            error.StartsWith($"[LoadManager] Error loading level: Id {id}, Error: ", StringComparison.Ordinal)));
        // Together with the check above, this rules out errors about anything but the spoilt
        // pictures.
        Assert.Equal(spoilt.Count(), errors.Length);
        Assert.Equal(["open"], loader.AllLevels.Where(level => loader.IsLoaded(level.Id)).Select(level => level.Id));
        Assert.Equal("open", player.Find<GameManager>().ActiveLevelData?.Id);
    }

    [Fact]
    public void The_save_writer_escapes_text_and_keeps_the_order_of_its_maps()
    {
        var record = new Dictionary<string, object>
        {
            ["levels"] = new List<object> { new Dictionary<string, object> { ["key"] = "a\"b\\c", ["n"] = 3 } },
            ["unlocked"] = "x;y",
            ["done"] = false,
        };

        var text = PictureColoringUtils.ConvertToJsonString(record);

        Assert.Equal("""{"levels":[{"key":"a\"b\\c","n":3}],"unlocked":"x;y","done":false}""", text);
        Assert.Equal("a\"b\\c", System.Text.Json.Nodes.JsonNode.Parse(text)!["levels"]![0]!["key"]!.GetValue<string>());
        // Two passes with the same key give the text back. The next check shows that one pass does
        // change it, without which the round trip would prove nothing.
        Assert.Equal(text, PictureColoringUtils.EncryptDecrypt(PictureColoringUtils.EncryptDecrypt(text, 43), 43));
        Assert.NotEqual(text, PictureColoringUtils.EncryptDecrypt(text, 43));
    }

    [Fact]
    public void Every_shipped_picture_is_a_full_size_book_page_whose_numbers_sit_in_their_own_regions()
    {
        var pictures = ColoringCatalogue.Load().SubImages;

        Assert.Equal(ColoringCatalogue.Pictures.Length, pictures.Count);
        Assert.Equal(pictures.Count / 2, pictures.Count(picture => picture.isLocked));
        foreach (var picture in pictures)
        {
            var data = PictureColoringUtils.ParseLevelFileContents(picture.LevelFileData);
            var name = picture.AssetFolder;
            Assert.True(data.imageWidth is >= 1200 and <= 1800 && data.imageHeight is >= 1200 and <= 1800, name);
            Assert.InRange(data.regions.Count, 60, 300);
            Assert.InRange(data.colors.Count, 8, 20);
            Assert.Equal(data.atlases, picture.Atlases.Count);
            foreach (var region in data.regions)
            {
                // Finds the earliest region that holds the pixel of the number. A number outside
                // every region makes First throw, and one that lies in an earlier region is
                // reported with both ids.
                var first = data.regions.First(each => each.ContainsPixel(region.numberX, region.numberY));
                Assert.True(first == region, $"{name}: the number of region {region.id} is in region {first.id}");
                Assert.InRange(region.colorIndex, 0, data.colors.Count - 1);
                Assert.True(region.numberSize >= 10, $"{name}: region {region.id} is too small to tap");
            }

            // A colour without a region would leave the player a palette entry with nothing to
            // fill.
            Assert.All(Enumerable.Range(0, data.colors.Count), color =>
                Assert.Contains(data.regions, region => region.colorIndex == color));
        }
    }
}
