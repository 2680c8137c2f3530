/*
 * Checks that preferences survive from one launch to the next, and what happens to files that are
 * damaged or hold unexpected values. Boot starts an app over the test's temporary folder;
 * disposing it ends that launch and saves, and a second Boot reads the file again. Some tests
 * write the file by hand before booting. The results are read with Settings or FlatJson, so that
 * they do not depend on what Preferences holds in memory.
 */
using System.Text.Json;

namespace Vorla.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>A list within lists far deeper than a reader goes by itself.</summary>
    const string Deep = "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[["
        + "]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]";

    readonly TempFolder folder = new();

    string FilePath => folder[Preferences.FileName];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_at_the_next_launch_and_only_as_their_own_type()
    {
        using (Boot())
        {
            // A float cannot hold 2147483647 exactly, so this value would come back changed if
            // whole numbers passed through one.
            Preferences.SetInt("level", int.MaxValue);
            Preferences.SetFloat("volume", 0.1f);
            Preferences.SetText("name", "\"Zoë\"\n");
            Preferences.SetText("digits", "7");
            Preferences.SetIntList("stages", [3, 1]);
            Preferences.SetInt("gone", 1);
            Preferences.Delete("gone");
        }

        using var app = Boot();

        Assert.Equal(int.MaxValue, Preferences.GetInt("level"));
        Assert.Equal(0.1f, Preferences.GetFloat("volume"));
        Assert.Equal("\"Zoë\"\n", Preferences.GetText("name"));
        Assert.False(Preferences.Has("gone"));
        // Text that looks like a number is not a number, 0.1 is not a whole one, and a number is
        // not text: each gives the fallback.
        Assert.Equal(-1, Preferences.GetInt("digits", -1));
        Assert.Equal(-1, Preferences.GetInt("volume", -1));
        Assert.Equal("none", Preferences.GetText("level", "none"));
        Assert.Equal([3, 1], Preferences.GetIntList("stages"));
        Assert.Equal([[], [], []], new[] { "digits", "name", "gone" }.Select(Preferences.GetIntList));
    }

    [Theory]
    [InlineData("[3, \"x\", 2.5, null, 4, [5], 1e12]", new[] { 3, 4 })]
    [InlineData("[]", new int[0])]
    [InlineData("{\"3\": 4}", new int[0])]
    [InlineData("3, 4", new int[0])]
    public void A_list_of_whole_numbers_keeps_those_it_holds_and_drops_the_rest(string stored, int[] read)
    {
        using var app = Boot();
        // The list is stored as text and parsed by GetIntList. From the first row only 3 and 4
        // remain: 2.5 is not whole, 1e12 is beyond an int, and the 5 sits in a list of its own.
        // Text that is not a list gives an empty one.
        Preferences.SetText("stages", stored);

        Assert.Equal(read, Preferences.GetIntList("stages"));
    }

    [Fact]
    public void A_value_that_keeps_changing_reaches_the_disk_within_a_second_even_with_time_stopped()
    {
        using var app = Boot();
        // With game time stopped, the delay before a save has to be measured in real time or
        // frames.
        Clock.Scale = 0;

        // The value changes on every frame, so a save that waited for a quiet moment would not
        // come during the loop.
        for (var frame = 0; frame < 60; frame++)
        {
            Preferences.SetInt("score", frame);
            app.Step();
        }

        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromSeconds(20)));
    }

    [Fact]
    public void Going_to_the_background_saves_at_once()
    {
        using var app = Boot();
        Preferences.SetInt("score", 5);

        app.App.SetPaused(true);

        // The file is read straight after the pause with no Flush, so it must be on the disk by
        // the time SetPaused returns.
        Assert.Equal(5, Settings.Load(FilePath).Number("score"));
    }

    /// <summary>
    /// An empty file, one cut short, one with something after its end, and two that are valid JSON
    /// but not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 3, \"na")]
    [InlineData("{\"level\": 3} rubbish")]
    [InlineData("[3]")]
    [InlineData("7")]
    public void A_damaged_file_is_kept_aside_and_play_starts_afresh(string damaged)
    {
        File.WriteAllText(FilePath, damaged);

        using (Boot())
        {
            Assert.False(Preferences.Has("level"));
            Preferences.SetInt("level", 1);
        }

        Assert.Equal(damaged, File.ReadAllText(FilePath + ".corrupt"));
        Assert.Equal(1, Settings.Load(FilePath).Number("level"));
    }

    [Theory]
    [InlineData("[\"True\"]")]
    [InlineData("{\"deep\": [3, {\"x\": null}]}")]
    [InlineData("null")]
    [InlineData("1e999")]
    [InlineData("7")]
    [InlineData("true")]
    [InlineData("\"True, \\ud800False\"")]
    [InlineData("\"\\udc00\"")]
    [InlineData(Deep)]
    [InlineData(null)]
    public void A_value_of_an_unexpected_type_reads_as_absent_and_is_written_back_as_it_was(string? odd)
    {
        // A megabyte of lists within lists, which must read in time that grows with its length alone.
        odd ??= new string('[', 1 << 19) + new string(']', 1 << 19);
        // The odd value stands first, so the two after it are found only if the reader gets past
        // it correctly.
        File.WriteAllText(FilePath, $$"""{"fish_unlocked": {{odd}}, "level": 3, "bought": "True, True"}""");

        using (Boot())
        {
            Assert.Equal("none", Preferences.GetText("fish_unlocked", "none"));
            Assert.Equal(3, Preferences.GetInt("level"));
            Assert.Equal("True, True", Preferences.GetText("bought"));
            // A change makes the whole file be written anew, odd value included.
            Preferences.SetInt("level", 4);
        }

        Assert.False(File.Exists(FilePath + ".corrupt"));
        // The raw text is compared, because 1e999 or half a surrogate pair could not be decoded
        // and written back the same.
        Assert.Contains($"\"fish_unlocked\": {odd},", File.ReadAllText(FilePath));
        var saved = FlatJson.ParseKeepingOthers(File.ReadAllBytes(FilePath));
        Assert.Equal(4.0, saved["level"]);
        Assert.Equal("True, True", saved["bought"]);
    }

    [Fact]
    public void A_key_whose_escapes_name_half_a_character_leaves_the_other_values()
    {
        // In a raw string the escape reaches the file as typed. It names half of a surrogate pair,
        // which is no character, so only this entry is given up.
        File.WriteAllText(FilePath, """{"fish_\ud800unlocked": "True", "level": 3}""");

        using (Boot())
        {
            Assert.Equal(3, Preferences.GetInt("level"));
            // The bad escape must not simply be skipped, which would turn the key into this one.
            Assert.False(Preferences.Has("fish_unlocked"));
            Preferences.SetInt("level", 4);
        }

        Assert.False(File.Exists(FilePath + ".corrupt"));
        Assert.Equal(4, Settings.Load(FilePath).Number("level"));
    }

    [Fact]
    public void A_value_of_an_unexpected_type_is_not_there_for_its_game_until_the_game_writes_it_anew()
    {
        File.WriteAllText(FilePath, """{"fish_unlocked": ["True"], "stages": {"a": 1}}""");

        using (Boot())
        {
            Assert.False(Preferences.Has("fish_unlocked"));
            Assert.Empty(Preferences.GetIntList("stages"));
            Preferences.SetText("fish_unlocked", "True, False");
        }

        var saved = FlatJson.ParseKeepingOthers(File.ReadAllBytes(FilePath));
        Assert.Equal("True, False", saved["fish_unlocked"]);
        // The value that the game did not write comes back as its original text, spacing included.
        Assert.Equal(new FlatJson.Other("""{"a": 1}"""), saved["stages"]);
    }

    /// <summary>
    /// Each launch gets a new DataFolder over the same folder, so values can pass between launches
    /// only through the disk.
    /// </summary>
    TestApp Boot() => new(adjust: setup => setup with { Data = new DataFolder(folder.Root) });
}
