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

    const string PlayedList = "[" + CupcakeFinished + ","
        + """{"id":"balloon","isPaited":false,"isFree":false},{"id":"mushroom","isPaited":false,"isFree":false},"""
        + """{"id":"sailboat","isPaited":false,"isFree":false},{"id":"rocket","isPaited":false,"isFree":false},"""
        + CatFinished + "]";

    const string CupcakeFinished = """{"id":"cupcake","isPaited":true,"isFree":false}""";
    const string CatFinished = """{"id":"cat","isPaited":true,"isFree":false}""";
    const string CatAfresh = """{"id":"cat","isPaited":false,"isFree":false}""";

    static string Fresh => new PixelNumberGame { pixelNumberDatas = [.. FlatIds.Select(id => new PixelNumberData { id = id })] }.ToJson();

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
        { CatFinished, CatFinished + "," + CatAfresh, CatFinished },
        { PlayedList, "\"x\"", FreshList },
        { ",\"pixelNumberDatas\":" + PlayedList, "", ",\"pixelNumberDatas\":" + FreshList },
        // What this version does not know is kept.
        { "]}", "],\"theme\":{\"ink\":[1,2]}}", "],\"theme\":{\"ink\":[1,2]}}" },
        { CatFinished, CatFinished.Replace("}", ",\"stars\":3}"), CatFinished.Replace("}", ",\"stars\":3}") },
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
        Assert.Contains(good, Played2D);
        var options = Played(Flat);
        options.Preferences[Key] = Played2D.Replace(good, damaged);
        var written = Played2D.Replace(good, repaired);
        var expected = PixelNumberGame.Parse(written);

        using var player = Player.Open(Flat, options).Wait(1);

        Assert.Equal(written, Preferences.GetText(Key));
        var ui = player.Find<UIPixelColor>();
        Assert.Equal(
            [expected.hintCount, expected.bombCount, expected.paintCount],
            new[] { ui.textHintCount, ui.textBombCount, ui.textPaintCount }.Select(label => int.Parse(label.Text)));
        Assert.Equal(expected.hasTutorial2D, player.Sees("Zoom Hand"));
        var tiles = player.Find<UIMainMenu>().uIPixelArtItems;
        Assert.Equal(
            expected.pixelNumberDatas.Select(entry => (entry.id, entry.isPaited)),
            tiles.Select(tile => (tile.id, tile.IsCompleteImage)));
        Assert.Equal(damaged != repaired, player.Warnings.Any(line => line.Contains(Key)));
    }

    [Fact]
    public void Members_of_the_record_that_the_game_does_not_know_outlive_a_save()
    {
        var stored = Played2D.Replace("]}", "],\"theme\":\"night\"}").Replace("false}", "false,\"stars\":[1]}");
        var options = Played(Flat);
        options.Preferences[Key] = stored;
        using var player = Player.Open(Flat, options).Wait(1).ZoomAllTheWay();

        player.Press("Hint").Wait(0.5f);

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
    public void A_damaged_unlock_flag_takes_its_default_and_the_others_stay(object stored, string badges, string written)
    {
        var options = Played(Flat);
        options.Preferences[Key + "_Ads"] = stored;

        using var player = Player.Open(Flat, options).Wait(1);

        var tiles = player.Find<UIMainMenu>().uIPixelArtItems;
        Assert.Equal(badges, string.Concat(FlatIds.Select(id => tiles.Single(tile => tile.id == id).IsAdsFree ? 'U' : 'L')));
        Assert.Equal(written, Preferences.GetText(Key + "_Ads", $"{Preferences.GetFloat(Key + "_Ads")}"));
    }
}
