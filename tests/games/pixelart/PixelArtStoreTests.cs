/*
 * Each test stores a state by hand, opens the flat or the cube scene on it, and compares what is
 * shown, what is stored afterwards and which warnings came up. The state goes into the preferences
 * or a temporary data folder before Player.Open, because the scene reads it while opening. Records
 * are compared as exact text, so the constants here must keep the member order and spacing that
 * the game writes. For progress files, Progress draws flat pictures and OpenCubes names the cubes
 * a model's list may hold. A spoilt file is expected beside its old place with .corrupt added to
 * its name.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using Vorla.PixelArt;
using static Vorla.Tests.Games.PixelArt.PixelArtPlay;

namespace Vorla.Tests.Games.PixelArt;

/// <summary>
/// The pixel-art record, unlock list and progress files, each spoilt in one place by hand: that one value or picture
/// takes its default, and everything else the player had is shown and written back as it was.
/// </summary>
public sealed class PixelArtStoreTests
{
    const string Key = PixelNumberScene.Key;

    /// <summary>A played record: tools used, walk-throughs done, the cupcake and the cat (listed last) finished.</summary>
    const string Played2D =
        """{"hintCount":5,"bombCount":4,"paintCount":2,"hasTutorial2D":false,"hasTutorial3D":false,"pixelNumberDatas":"""
        + PlayedList + "}";

    /// <summary>
    /// With the cat last, an entry that is dropped and added again at the end lands in the same
    /// place, so one expected text serves.
    /// </summary>
    const string PlayedList = "[" + CupcakeFinished + ","
        + """{"id":"balloon","isPaited":false,"isFree":false},{"id":"mushroom","isPaited":false,"isFree":false},"""
        + """{"id":"sailboat","isPaited":false,"isFree":false},{"id":"rocket","isPaited":false,"isFree":false},"""
        + CatFinished + "]";

    const string CupcakeFinished = """{"id":"cupcake","isPaited":true,"isFree":false}""";
    const string CatFinished = """{"id":"cat","isPaited":true,"isFree":false}""";
    const string CatAfresh = """{"id":"cat","isPaited":false,"isFree":false}""";

    /// <summary>A value of lists within lists, deeper than a reader goes by itself.</summary>
    static readonly string Deep = new string('[', 200) + new string(']', 200);

    /// <summary>A value nested far deeper than anything the game writes.</summary>
    static readonly string Deeper = new string('[', 100_000) + new string(']', 100_000);

    /// <summary>
    /// Made by the game's own writer from its defaults, so the expected text of a record started
    /// afresh follows any change to them.
    /// </summary>
    static string Fresh => new PixelNumberGame { pixelNumberDatas = [.. FlatIds.Select(id => new PixelNumberData { id = id })] }.ToJson();

    /// <summary>
    /// Takes what follows the member's name and drops the record's closing brace. This works only
    /// while the list is the record's last member.
    /// </summary>
    static string FreshList => Fresh.Split("\"pixelNumberDatas\":")[1][..^1];

    /// <summary>What the played record holds in one place, what the hand put there, and what is written back.</summary>
    public static TheoryData<string, string, string> Records => new()
    {
        { "\"hintCount\":5", "\"hintCount\":\"x\"", "\"hintCount\":3" },
        { "\"bombCount\":4", "\"bombCount\":-1", "\"bombCount\":3" },
        { "\"bombCount\":4", "\"bombCount\":null", "\"bombCount\":3" },
        { "\"paintCount\":2", "\"paintCount\":2.5", "\"paintCount\":3" },
        { "\"paintCount\":2", "\"paintCount\":99999999", "\"paintCount\":3" },
        { "\"hintCount\":5,", "", "\"hintCount\":3," },
        { "\"hasTutorial2D\":false", "\"hasTutorial2D\":\"no\"", "\"hasTutorial2D\":true" },
        { "\"hasTutorial3D\":false", "\"hasTutorial3D\":0", "\"hasTutorial3D\":true" },
        { CupcakeFinished, CupcakeFinished.Replace("true", "\"yes\""), CupcakeFinished.Replace("true", "false") },
        { CatFinished, CatFinished.Replace("\"isFree\":false", "\"isFree\":null"), CatFinished },
        { CatFinished, CatFinished.Replace(",\"isFree\":false", ""), CatFinished },
        // A picture that cannot be named is left out, and joins the end of the list afresh.
        { CatFinished, CatFinished.Replace("\"cat\"", "7"), CatAfresh },
        { CatFinished, "null", CatAfresh },
        { CatFinished, CatFinished.Replace("\"cat\"", "\"c\\ud800at\""), CatAfresh },
        { CatFinished, CatFinished + "," + CatAfresh, CatFinished },
        { PlayedList, "\"x\"", FreshList },
        { ",\"pixelNumberDatas\":" + PlayedList, "", ",\"pixelNumberDatas\":" + FreshList },
        // What this version does not know is kept.
        { "]}", "],\"theme\":{\"ink\":[1,2]}}", "],\"theme\":{\"ink\":[1,2]}}" },
        { CatFinished, CatFinished.Replace("}", ",\"stars\":3}"), CatFinished.Replace("}", ",\"stars\":3}") },
        { "]}", "],\"theme\":" + Deep + "}", "],\"theme\":" + Deep + "}" },
        { "]}", "],\"theme\":" + Deeper + "}", "],\"theme\":" + Deeper + "}" },
        { "\"hintCount\":5", "\"hintCount\":" + Deeper, "\"hintCount\":3" },
        // A member whose name cannot be read is no member of any version's, and is left out.
        { "]}", "],\"th\\ud800eme\":1}", "]}" },
        // Nothing of a record is left: it starts afresh.
        { Played2D, "null", Fresh },
        { Played2D, "[1,2]", Fresh },
        { Played2D, Played2D[..40], Fresh },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_damaged_value_of_the_record_takes_its_default_and_the_rest_is_shown_and_written_back(
        string good, string damaged, string repaired)
    {
        // Without this, a misspelt row would replace nothing and test an undamaged record.
        Assert.Contains(good, Played2D);
        var options = Played(Flat);
        options.Preferences[Key] = Played2D.Replace(good, damaged);
        // The same place in the record gets the repaired text: where "hintCount":5 was stored as
        // "x", the record must come back with 3 there and no other change.
        var written = Played2D.Replace(good, repaired);
        var expected = PixelNumberGame.Parse(written);

        using var player = Player.Open(Flat, options).Wait(1);

        Assert.Equal(written, Preferences.GetText(Key));
        var ui = player.Find<UIPixelColor>();
        Assert.Equal(
            [expected.hintCount, expected.bombCount, expected.paintCount],
            new[] { ui.textHintCount, ui.textBombCount, ui.textPaintCount }.Select(label => int.Parse(label.Text)));
        // True means that the walk-through is still to be shown, so a damaged flag, which defaults
        // to true, brings the hand up.
        Assert.Equal(expected.hasTutorial2D, player.Sees("Zoom Hand"));
        var tiles = player.Find<UIMainMenu>().uIPixelArtItems;
        // Compares order as well as content, so a picture that rejoined the list must have its
        // tile at the end.
        Assert.Equal(
            expected.pixelNumberDatas.Select(entry => (entry.id, entry.isPaited)),
            tiles.Select(tile => (tile.id, tile.IsCompleteImage)));
        // Rows whose damaged and repaired texts are equal hold members the game does not know.
        // Those are kept and must raise no warning, while each real repair must raise one.
        Assert.Equal(damaged != repaired, player.Warnings.Any(line => line.Contains(Key)));
    }

    [Fact]
    public void A_record_of_a_great_many_pictures_the_game_lacks_opens_at_once_with_one_warning()
    {
        const int strangers = 50_000;
        var list = string.Join(",", Enumerable.Range(0, strangers).Select(n => $$"""{"id":"gone{{n}}"}"""));
        var options = Played(Flat);
        // Played2D has a single '[', so the strangers go in once, ahead of the six known pictures,
        // and the cat is reached only after all 50,000.
        options.Preferences[Key] = Played2D.Replace("[", "[" + list + ",");
        // Started after the text is built, so the limit covers the opening alone. Comparing each
        // entry with every other would take some 2.5 billion steps and show up here.
        var clock = Stopwatch.StartNew();

        using var player = Player.Open(Flat, options).Wait(1);

        // Each of them lacks both its flags: a fault a flag, told once for the record.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 15);
        Assert.Single(player.Warnings, line => line.Contains(Key));
        Assert.True(player.Tile("cat").IsCompleteImage);
    }

    [Fact]
    public void Members_of_the_record_that_the_game_does_not_know_outlive_a_save()
    {
        // Puts unknown members at both levels: two in the record itself, and "stars" in each of
        // the six entries, as they all end in false}. The lone surrogate stays a JSON escape in
        // the stored text and must come back spelt the same way.
        var stored = Played2D.Replace("]}", "],\"theme\":\"night\",\"mark\":[\"\\udc00\"]}")
            .Replace("false}", "false,\"stars\":[1]}");
        var options = Played(Flat);
        options.Preferences[Key] = stored;
        using var player = Player.Open(Flat, options).Wait(1).ZoomAllTheWay();

        player.Press("Hint").Wait(0.5f);

        // Using a hint spends one and saves the record, so the count drops from 5 to 4 and the
        // rest must match to the character.
        Assert.Equal(stored.Replace("\"hintCount\":5", "\"hintCount\":4"), Preferences.GetText(Key));
    }

    /// <summary>What the unlock list holds, the badges then shown (U unlocked, L locked), and what is stored then.</summary>
    [Theory]
    [InlineData("True, yes, True, False, False, False", "ULULLL", "True, False, True, False, False, False")]
    [InlineData("maybe, True, False, False, False, False", "UULLLL", "True, True, False, False, False, False")]
    [InlineData("", "ULLLLL", "True, False, False, False, False, False")]
    [InlineData("True, False", "ULLLLL", "True,False,false,false,false,false")]
    [InlineData("True, True, True, True, True, True, True, True", "UUUUUU", "True, True, True, True, True, True, True, True")]
    [InlineData(7.0, "ULLLLL", "7")]
    [InlineData("True, x, x, x, x, x, x, x", "ULLLLL", "True, False, False, False, False, False, False, False")]
    public void A_damaged_unlock_flag_takes_its_default_and_the_others_stay(object stored, string badges, string written)
    {
        // A flag's default depends on its place: "maybe" in first place becomes True, but "yes" in
        // second place becomes False. A short list is filled up to six flags, and flags past the
        // sixth are kept.
        var options = Played(Flat);
        options.Preferences[Key + "_Ads"] = stored;

        using var player = Player.Open(Flat, options).Wait(1);

        var tiles = player.Find<UIMainMenu>().uIPixelArtItems;
        // Tiles are looked up by id, so the letters follow the order of FlatIds, as the stored
        // flags do, whatever order the tiles are in.
        Assert.Equal(badges, string.Concat(FlatIds.Select(id => tiles.Single(tile => tile.id == id).IsAdsFree ? 'U' : 'L')));
        // The fallback text is the key's number, so the row that stores 7.0 reads "7" here, which
        // shows the number was left in place.
        Assert.Equal(written, Preferences.GetText(Key + "_Ads", $"{Preferences.GetFloat(Key + "_Ads")}"));
        // Seven bad flags in one list still give one warning at most. None is allowed too, since
        // some rows need no repair.
        Assert.InRange(player.Warnings.Count(line => line.Contains(Key + "_Ads")), 0, 1);
    }

    /// <summary>What the last opened picture's key holds, and the picture that opens.</summary>
    [Theory]
    [InlineData("cat", "cat")]
    [InlineData("gone", "cupcake")]
    [InlineData("", "cupcake")]
    [InlineData(7.0, "cupcake")]
    public void The_last_opened_picture_opens_again_and_one_that_is_not_there_gives_the_first(object stored, string opens)
    {
        var options = Played(Flat);
        options.Preferences[Key + "_Selected"] = stored;

        using var player = Player.Open(Flat, options).Wait(1);

        Assert.Equal(opens, XepHinhSo.id);
        Assert.Equal(opens, player.Find<UIMainMenu>().pixelArtItemSelected!.id);
        // The choice is stored as well, so an id that is not there, such as "gone", is replaced by
        // "cupcake".
        Assert.Equal(opens, Preferences.GetText(Key + "_Selected"));
    }

    /// <summary>
    /// Ways to spoil the balloon's file. TooSmall and TooLarge are whole PNG files of the wrong
    /// size, while ClaimsToBeHuge is wrong only in what its header says.
    /// </summary>
    public enum Spoilt { NotAPicture, Empty, CutShort, TooSmall, TooLarge, ClaimsToBeHuge }

    [Theory]
    [InlineData(Spoilt.NotAPicture)]
    [InlineData(Spoilt.Empty)]
    [InlineData(Spoilt.CutShort)]
    [InlineData(Spoilt.TooSmall)]
    [InlineData(Spoilt.TooLarge)]
    [InlineData(Spoilt.ClaimsToBeHuge)]
    public void A_damaged_progress_picture_is_kept_aside_and_starts_afresh_while_the_others_keep_their_cells(Spoilt spoilt)
    {
        using var data = new TempFolder();
        var folder = data[XepHinhSo.SaveFolder];
        Directory.CreateDirectory(folder);
        // All three pictures start with five painted cells, so a count of five later shows that a
        // neighbour was not touched.
        foreach (var id in new[] { "cupcake", "balloon", "cat" })
            File.WriteAllBytes(Path.Join(folder, $"{Key}_{id}.png"), Progress(id, painted: 5).ToPng());
        var balloon = Path.Join(folder, $"{Key}_balloon.png");
        // The first 100 bytes keep the signature and header, 33 bytes in all, but lose later data.
        // A claim of 16,000 by 16,000 is 256 million pixels, about 1 GB at four bytes each, far
        // over the 64 MB allowed below.
        File.WriteAllBytes(balloon, spoilt switch
        {
            Spoilt.NotAPicture => Encoding.UTF8.GetBytes("not a picture"),
            Spoilt.Empty => [],
            Spoilt.CutShort => File.ReadAllBytes(balloon)[..100],
            Spoilt.TooSmall => new Texture(7, 7).ToPng(),
            Spoilt.TooLarge => Progress("balloon", painted: 5, grown: 2).ToPng(),
            _ => ClaimingSize(File.ReadAllBytes(balloon), 16_000, 16_000),
        });
        var options = Played(Flat) with { DataDir = data.Root };
        // The cupcake opens first, so the balloon is damaged while it is only a tile in the strip
        // and not the open picture.
        options.Preferences[Key + "_Selected"] = "cupcake";
        // The counter covers this thread only, and is read just before opening so that making the
        // files is left out of the sum.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();

        using var player = Player.Open(Flat, options).Wait(1);

        // The pictures are a few kilobytes, and none of them is read into more than its picture's pixels.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, 0, 64 << 20);

        Assert.Equal(5, player.PaintedCells().Count);
        Assert.True(File.Exists(balloon + ".corrupt"));
        Assert.Contains(player.Warnings, line => line.Contains($"{Key}_balloon.png"));
        // With its progress set aside, the balloon's tile must show the plain grey picture, pixel
        // for pixel.
        Assert.Equal(PixelPictures.Grey("balloon").Pixels, player.Tile("balloon").imageModel.Sprite!.Texture.Pixels);

        // PressTile leaves the carry-on panel unanswered, so its absence can be checked;
        // OpenPicture would answer it and hide the difference.
        player.PressTile("balloon");
        Assert.False(player.Sees("Continue Or Replay"));
        player.Wait(0.6f);
        Assert.Empty(player.PaintedCells());
        player.ZoomAllTheWay().Press("Paint All").Wait(0.6f);
        // How many cells Paint All reaches is not fixed here, so the count is kept and compared
        // once the balloon has been left and reopened.
        var repainted = player.PaintedCells().Count;
        Assert.True(repainted > 0);

        player.OpenPicture("cat");
        Assert.Equal(5, player.PaintedCells().Count);
        // Flushed first so that writes still waiting are on disk before the file is read.
        player.Data.Flush();
        // Compares whole files: opening the cupcake and leaving it must not have changed a byte.
        Assert.Equal(Progress("cupcake", painted: 5).ToPng(), File.ReadAllBytes(Path.Join(folder, $"{Key}_cupcake.png")));
        player.OpenPicture("balloon");
        Assert.Equal(repainted, player.PaintedCells().Count);
    }

    /// <summary>The PNG file with its header changed to claim another size, which the rest of it does not hold.</summary>
    static byte[] ClaimingSize(byte[] png, int width, int height)
    {
        // Offset of the header chunk's type: 8 bytes of signature and 4 of chunk length come
        // before it.
        const int header = 12;
        // The type takes 4 bytes and the header data 13, so the checksum starts at 12 + 4 + 13 =
        // 29. Width is at 16 and height at 20, both big-endian.
        const int headerEnd = header + 4 + 13;
        // Works on a copy, so the caller's array keeps its size fields.
        var file = png.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(header + 4), width);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(header + 8), height);
        // The checksum covers type and data, so it is made again after both sizes are written.
        // With the old one, a reader could turn the file down for its checksum before it came to
        // the size.
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(headerEnd), Crc32(file.AsSpan(header, headerEnd - header)));
        return file;
    }

    /// <summary>
    /// The CRC-32 that PNG uses, worked out bit by bit without a table, lowest bit first. The
    /// register starts with all bits set and is inverted at the end, so empty input gives 0.
    /// </summary>
    static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }

    /// <summary>A flat picture's progress with its first few coloured pixels painted, or the same grown in size.</summary>
    static Texture Progress(string id, int painted, int grown = 1)
    {
        var (colour, grey) = (PixelPictures.Colour(id), PixelPictures.Grey(id));
        var progress = new Texture(grey.Width * grown, grey.Height * grown);
        for (var y = 0; y < progress.Height; y++)
        {
            // The remainder repeats the grey picture when the size is grown: grown by 2, it
            // appears four times, twice across and twice down.
            for (var x = 0; x < progress.Width; x++)
                progress[x, y] = grey[x % grey.Width, y % grey.Height];
        }
        // Walks the pixels row by row: at width 16, i = 18 is column 2 of row 1. Transparent
        // pixels are passed over before Take counts, so exactly the asked number is painted if the
        // picture has that many. In a grown picture, only the first copy gets paint.
        foreach (var (x, y) in Enumerable.Range(0, grey.Width * grey.Height)
            .Select(i => (X: i % grey.Width, Y: i / grey.Width)).Where(p => colour[p.X, p.Y].A > 0).Take(painted))
            progress[x, y] = colour[x, y];
        return progress;
    }

    /// <summary>A model's painted list spoilt in one way, from a list of its first two cubes.</summary>
    [Theory]
    [InlineData("[5]")]
    [InlineData("[null]")]
    [InlineData("[FIRST,\"Cube(99,99,99)\"]")]
    [InlineData("[FIRST,SECOND,FIRST]")]
    [InlineData("7")]
    [InlineData("null")]
    [InlineData("[FIRST,SEC")]
    [InlineData("")]
    public void A_damaged_model_list_is_kept_aside_and_that_model_alone_starts_afresh(string list)
    {
        // The cube scene's key, not the class's Key, which belongs to the flat scene.
        const string key = PixelNumber3DScene.Key;
        using var data = new TempFolder();
        var (duck, mushroom) = (OpenCubes("duck"), OpenCubes("mushroom"));
        // Spacing and the closing line break must match what the game writes, as the file is
        // compared as text at the end.
        var duckList = $"[\"{duck[0]}\",\"{duck[1]}\"]\n";
        // SaveFolder is joined to the name with no separator between them, so it must end in one.
        string Progress(string id) => data[XepHinhSo.SaveFolder + key + "_" + id + ".txt"];
        Directory.CreateDirectory(data[XepHinhSo.SaveFolder]);
        File.WriteAllText(Progress("duck"), duckList);
        // The marks become quoted ids of this model's own cubes. "[FIRST,SEC" holds no full
        // SECOND, so it stays a list broken off in its second item.
        File.WriteAllText(Progress("mushroom"), list.Replace("FIRST", $"\"{mushroom[0]}\"").Replace("SECOND", $"\"{mushroom[1]}\""));
        var options = Played(Cubes) with { DataDir = data.Root };
        options.Preferences[key + "_Selected"] = "duck";

        using var player = Player.Open(Cubes, options).Wait(1.5f);

        var painted = player.Controller().OpenModel!.Cubes.Where(cube => cube.isUnlock).Select(cube => cube.idPixel);
        // Both sides are sorted, because the model's cubes need not come in the order of the file.
        Assert.Equal(duck[..2].Order(), painted.Order());
        player.PressTile("mushroom");
        // A list set aside counts as no progress, so there is nothing to carry on from and the
        // model opens directly.
        Assert.False(player.Sees("Continue Or Replay"));
        player.Wait(1);
        Assert.Equal("mushroom", XepHinhSo.id);
        Assert.DoesNotContain(player.Controller().OpenModel!.Cubes, cube => cube.isUnlock);
        Assert.True(File.Exists(Progress("mushroom") + ".corrupt"));
        Assert.Contains(player.Warnings, line => line.Contains($"{key}_mushroom.txt"));
        player.Data.Flush();
        // The duck's list was good, so the spoilt mushroom beside it must leave its text as it
        // was.
        Assert.Equal(duckList, File.ReadAllText(Progress("duck")));
    }

    /// <summary>The ids of a model's cubes that show a side, and so can be painted.</summary>
    static string[] OpenCubes(string id)
    {
        var model = CubeModels.All.Single(model => model.Id == id).Build();
        // The grid needs the places of all the blocks, since whether a side is open depends on the
        // neighbours.
        var grid = new CubeGrid(model.Blocks.Select(block => block.Place));
        // Blocks shut in on all sides have no open side and are left out. Spaces are removed so
        // that names match idPixel, as in "Cube(99,99,99)". The model's block order is kept, and
        // the caller takes the first two.
        return [.. model.Blocks.Where(block => grid.OpenSide(block.Place) is not null).Select(block => block.Name.Replace(" ", ""))];
    }
}
