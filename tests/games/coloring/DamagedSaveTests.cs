/*
 * Runs the colouring game on saves with something wrong in them and checks what it loads, what it
 * warns about and what it writes back. The helpers build a save as text around two good entries,
 * Open starts the game on it and waits for the levels, and SavedAgain makes the game save and
 * reads the file back. A save whose top level is no usable record is a case of its own: the file
 * is set aside and play starts empty. Spoilt stored choices of picture and colour are tried as
 * well, without a save.
 */
using Vorla.GamePictureColoring;

namespace Vorla.Tests.Games.Coloring;

/// <summary>
/// The colouring save spoilt one value at a time: what makes no sense is dropped or takes its default, with a warning,
/// and everything else is loaded and written back as it was.
/// </summary>
public sealed class DamagedSaveTests
{
    const string Scene = "game_picture_coloring";
    const string SaveFile = "SaveFiles/game_manager.json";

    const string Mandala = """{"key":"mandala","data":{"colored_regions":"3;1","is_completed":false}}""";
    const string Cat = """{"key":"cat","data":{"colored_regions":"0","is_completed":true}}""";
    /// <summary>
    /// The file written back is compared with this text character by character, so the order of the
    /// fields and the spacing must match what the game writes. The owl is unlocked but has no
    /// entry, which leaves its key free for wrong entries.
    /// </summary>
    const string Good = "{\"levels\":[" + Mandala + "," + Cat + "],\"unlocked\":\"owl;turtle\"}";

    /// <summary>A value of lists within lists, deeper than a reader goes by itself.</summary>
    static readonly string Deep = new string('[', 200) + new string(']', 200);

    /// <summary>A value nested far deeper than anything the game writes.</summary>
    static readonly string Deeper = new string('[', 100_000) + new string(']', 100_000);

    /// <summary>The good save with its levels or its unlocks replaced.</summary>
    static string With(string levels = "[" + Mandala + "," + Cat + "]", string unlocked = "\"owl;turtle\"") =>
        "{\"levels\":" + levels + ",\"unlocked\":" + unlocked + "}";

    /// <summary>The good save with a wrong entry before its two good ones.</summary>
    static string Before(string entry) => With("[" + entry + "," + Mandala + "," + Cat + "]");

    /// <summary>The good save with the mandala's fields replaced.</summary>
    static string MandalaWith(string regions = "\"3;1\"", string completed = "false") => With(
        "[{\"key\":\"mandala\",\"data\":{\"colored_regions\":" + regions + ",\"is_completed\":" + completed + "}},"
        + Cat + "]");

    /// <summary>
    /// A wrong entry is dropped whole, which gives Good again. A wrong field takes its default and
    /// its entry stays: a region list of 5 comes back as an empty text, with the mandala still
    /// there. Nothing is converted, so neither the text "true" nor the number 1 completes a
    /// picture. Of 3;x;-1;2.5;99999999999;1 only 3 and 1 remain, the long number being past the
    /// range of an int. Half a character is one surrogate without its partner: the escape is well
    /// formed, but it stands for no character.
    /// </summary>
    public static TheoryData<string, string, string> Damages => new()
    {
        // What is wrong, the file, and what the game then writes back.
        { "nothing", Good, Good },
        { "an entry's data is a number", Before("""{"key":"owl","data":5}"""), Good },
        { "an entry's data is a list", Before("""{"key":"owl","data":[1]}"""), Good },
        { "an entry's data is missing", Before("""{"key":"owl"}"""), Good },
        { "an entry's data repeats a field", Before("""{"key":"owl","data":{"is_completed":1,"is_completed":0}}"""), Good },
        { "an entry is a number", Before("5"), Good },
        { "an entry is null", Before("null"), Good },
        { "an entry is a text", Before("\"owl\""), Good },
        { "an entry's key is a number", Before("""{"key":7,"data":{"colored_regions":"1"}}"""), Good },
        { "an entry's key is missing", Before("""{"data":{"colored_regions":"1"}}"""), Good },
        { "an entry's key is half a character", Before("""{"key":"o\ud800wl","data":{"colored_regions":"1"}}"""), Good },
        { "an entry's data has a key of half a character", Before("""{"key":"owl","data":{"\udc00":1}}"""), Good },
        { "a second entry for a picture", With("[" + Mandala + "," + Cat + """,{"key":"mandala","data":{}}]"""), Good },
        { "a region list is a number", MandalaWith(regions: "5"), MandalaWith(regions: "\"\"") },
        { "a region list is a list", MandalaWith(regions: "[3,1]"), MandalaWith(regions: "\"\"") },
        { "a region list is half a character", MandalaWith(regions: "\"3;\\ud800\""), MandalaWith(regions: "\"\"") },
        { "a region list is nested deep", MandalaWith(regions: Deep), MandalaWith(regions: "\"\"") },
        { "a region list is nested far deeper", MandalaWith(regions: Deeper), MandalaWith(regions: "\"\"") },
        { "region ids that are no ids", MandalaWith(regions: "\"3;x;-1;2.5;99999999999;1\""), Good },
        { "a completion flag is a text", MandalaWith(completed: "\"true\""), Good },
        { "a completion flag is a number", MandalaWith(completed: "1"), Good },
        { "a completion flag is null", MandalaWith(completed: "null"), Good },
        { "the levels are a number", With(levels: "5"), With(levels: "[]") },
        { "the levels are an object", With(levels: "{}"), With(levels: "[]") },
        { "the levels are null", With(levels: "null"), With(levels: "[]") },
        { "the unlocks are a list", With(unlocked: "[\"owl\"]"), With(unlocked: "\"\"") },
        { "the unlocks are a number", With(unlocked: "3"), With(unlocked: "\"\"") },
        { "the unlocks are half a character", With(unlocked: "\"owl;\\ud800\""), With(unlocked: "\"\"") },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_value_that_makes_no_sense_costs_only_itself_and_the_rest_is_written_back(
        string damage, string save, string kept)
    {
        using var player = Open(save);

        Assert.Equal(kept, SavedAgain(player));
        // One bad value must not condemn the file; setting it aside is for saves that are no
        // record at all.
        Assert.False(player.Data.Exists(SaveFile + ".corrupt"), damage);
        var warned = player.Warnings.Any(warning => warning.StartsWith("[GameManager]", StringComparison.Ordinal));
        // Checked both ways: a spoilt save must warn and the good one must not. The good row is
        // known by its name "nothing", so renaming it breaks this check.
        Assert.True(warned == (damage != "nothing"), $"{damage}: {string.Join("\n", player.Warnings)}");
    }

    /// <summary>
    /// Here the top level itself is wrong: empty, cut off, no JSON, JSON that is no object, or an
    /// object with its levels twice. A repeated field inside one entry's data costs that entry;
    /// repeated at the top, it costs the whole file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"levels\":[{\"key\":")]
    [InlineData("not json")]
    [InlineData("7")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    [InlineData("\"levels\"")]
    [InlineData("{\"levels\":[],\"levels\":[]}")]
    public void A_save_that_is_no_record_is_kept_aside_and_play_starts_afresh(string save)
    {
        using var player = Open(save);

        Assert.True(player.Data.Exists(SaveFile + ".corrupt"));
        // The copy must hold the exact text, even an empty one, because the fresh save then takes
        // over the old file name.
        Assert.Equal(save, File.ReadAllText(player.Data.PathOf(SaveFile + ".corrupt")));
        Assert.Contains(player.Warnings, warning => warning.Contains("game_manager.json.corrupt"));
        Assert.Equal("""{"levels":[],"unlocked":""}""", SavedAgain(player));
    }

    /// <summary>
    /// Looks past the written file at the state in play. The owl's entry is dropped for its bad
    /// data, yet the owl stays unlocked, since that comes from the separate unlocked list, and it
    /// does not count as being played.
    /// </summary>
    [Fact]
    public void What_a_damaged_save_kept_is_what_the_game_plays()
    {
        using var player = Open(Before("""{"key":"owl","data":5}"""));
        var game = player.Find<GameManager>();

        Assert.Equal([3, 1], game.GetLevelSaveData("mandala").coloredRegions);
        Assert.True(game.GetLevelSaveData("cat").isCompleted);
        Assert.True(game.GetLevelSaveData("owl").isUnlocked);
        Assert.False(game.IsLevelPlaying("owl"));
    }

    /// <summary>
    /// Each row spoils both choices at once, by type or by range. The owl is among the unlocks of
    /// the good save, but the test opens no save.
    /// </summary>
    public static TheoryData<object, object> DamagedChoices => new()
    {
        // The stored picture and colour; each of these starts the first open picture on its first colour.
        { 7, -1 },
        { "", 99 },
        { "pictures/gone", "seven" },
        { "owl", 2.5 },
        { true, true },
    };

    [Theory]
    [MemberData(nameof(DamagedChoices))]
    public void Stored_choices_that_make_no_sense_fall_back_to_the_first_open_picture_and_colour(object level, object color)
    {
        using var player = Open(null, new() { [GameManager.KeyLevelSelected] = level, [GameScreen.KeyColorSelected] = color });

        Assert.Equal("mandala", player.Find<GameManager>().ActiveLevelData?.Id);
        Assert.Equal(0, player.Find<ColorList>().SelectedColorIndex);
    }

    /// <summary>
    /// A null save leaves the file out altogether. That differs from an empty text, which is a file
    /// with nothing in it and is set aside as corrupt.
    /// </summary>
    static Player Open(string? save, Dictionary<string, object>? preferences = null)
    {
        var player = Player.Open(Scene, new PlayerOptions
        {
            Remote = new() { [Scene + "_interval"] = 9999 },
            Files = save is null ? [] : new() { [SaveFile] = save },
            Preferences = preferences ?? [],
        });
        // Workers load the levels after the scene has opened, so a check made before LevelsLoaded
        // would come too early.
        return player.WaitForWorkers(() => player.Find<LoadManager>().LevelsLoaded).Wait(0.5f);
    }

    /// <summary>
    /// The flush stands between saving and reading, so that a write still pending reaches the file
    /// first. A null answer fails the comparison with the expected text.
    /// </summary>
    static string? SavedAgain(Player player)
    {
        player.Find<SaveManager>().Save();
        player.Data.Flush();
        return player.Data.ReadText(SaveFile);
    }
}
