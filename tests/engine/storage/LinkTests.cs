/*
 * Plants symbolic links, hard links and pipes where a DataFolder expects plain files, then runs
 * its reads, writes, appends and deletions over them. The constructor puts a file and a folder
 * with known content into a second temporary folder, and the tests check that this content is
 * unchanged. Refusals are expected as logged errors, which TestApp collects and TakeErrors hands
 * over. Changes are flushed before the disk is examined.
 */
using Vorla.Tests.Desktop;

namespace Vorla.Tests.Storage;

/// <summary>
/// Links planted in the data folder, pointing at a file and a folder that the game must leave alone, and other things
/// that are not plain files.
/// </summary>
public sealed class LinkTests : IDisposable
{
    /// <summary>
    /// The content of both outside files, compared after each attempt to reach them.
    /// </summary>
    const string Precious = "precious\n";

    readonly TempFolder folder = new();
    readonly TempFolder outside = new();
    readonly DataFolder data;
    readonly TestApp app = new();

    public LinkTests()
    {
        data = new DataFolder(folder.Root);
        File.WriteAllText(outside["target"], Precious);
        Directory.CreateDirectory(outside["elsewhere"]);
        File.WriteAllText(outside["elsewhere/game.json"], Precious);
    }

    public void Dispose()
    {
        // The flush comes first, while both folders and the app that collects errors still exist.
        data.Flush();
        app.Dispose();
        folder.Dispose();
        outside.Dispose();
    }

    // Where the link stands, whether it leads to the outside folder rather than the file, and what the game does.
    [Theory]
    [InlineData("events.jsonl", false, "append")]
    [InlineData("vorla.log", false, "log")]
    [InlineData("preferences.json", false, "replace")]
    [InlineData("game.json.corrupt", false, "set aside")]
    [InlineData("lines", false, "append past the cap")]
    [InlineData("SaveFiles", true, "replace in folder")]
    [InlineData("SaveFiles", true, "delete in folder")]
    [InlineData("SaveFiles", true, "delete folder")]
    [InlineData("PixelNumber/SaveImages", true, "replace in folder")]
    public void A_link_is_neither_written_through_nor_replaced_and_the_refusal_is_logged(
        string link, bool toFolder, string change)
    {
        // Needed for PixelNumber/SaveImages, whose parent folder does not exist yet.
        Directory.CreateDirectory(Path.GetDirectoryName(folder[link])!);
        File.CreateSymbolicLink(folder[link], toFolder ? outside["elsewhere"] : outside["target"]);
        // For a linked folder the name goes on beyond the link to game.json, which exists outside,
        // so following the link would overwrite or delete a real file.
        var name = toFolder ? $"{link}/game.json" : link;

        switch (change)
        {
            case "append":
                data.AppendLine(name, "{}");
                break;
            case "log":
                using (new LogFile(data))
                    Log.Info("hello");
                break;
            case "replace" or "replace in folder":
                data.WriteText(name, "{}");
                break;
            case "set aside":
                File.WriteAllText(folder["game.json"], "spoilt");
                // A reader that returns null marks the content as unusable, so the file is to be
                // moved to game.json.corrupt, where the link stands.
                Assert.Null(data.ReadText("game.json", _ => (string?)null));
                break;
            case "append past the cap":
                // A hundred lines come to 790 bytes, well past the cap of 200, so trimming is put
                // to the test as well as appending.
                for (var line = 0; line < 100; line++)
                    data.AppendLine(name, $"line {line}", capBytes: 200);
                break;
            case "delete in folder":
                data.Delete(name);
                break;
            case "delete folder":
                data.DeleteFolder(link);
                break;
        }

        data.Flush();

        Assert.Equal(Precious, File.ReadAllText(outside["target"]));
        Assert.Equal(["game.json"], Directory.GetFileSystemEntries(outside["elsewhere"]).Select(Path.GetFileName));
        Assert.Equal(Precious, File.ReadAllText(outside["elsewhere/game.json"]));
        // LinkTarget is null for a plain file and for a missing one, so this shows that the link
        // itself is still there.
        Assert.NotNull(new FileInfo(folder[link]).LinkTarget);
        Assert.Contains(app.TakeErrors(), error => error.Contains(Path.GetFileName(link)) && error.Contains("link"));
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("lines")]
    public void A_link_where_a_new_copy_is_first_written_is_removed_and_the_copy_written_in_its_place(string name)
    {
        // Replacing a file and trimming one both write to this .tmp name first. Unlike a link at
        // the final name, one here is cleared away and the save goes ahead.
        File.CreateSymbolicLink(folder[name + ".tmp"], outside["target"]);

        if (name == "lines")
        {
            for (var line = 0; line < 100; line++)
                data.AppendLine(name, $"line {line}", capBytes: 200);
        }
        else
        {
            data.WriteText(name, "{}");
        }

        data.Flush();

        Assert.Equal(Precious, File.ReadAllText(outside["target"]));
        Assert.EndsWith(name == "lines" ? "line 99\n" : "{}", File.ReadAllText(folder[name]));
        // File.Exists follows links and the target exists, so a link left behind would make this
        // true.
        Assert.False(File.Exists(folder[name + ".tmp"]));
    }

    [Theory]
    [InlineData("events.jsonl")]
    [InlineData("vorla.log")]
    public void A_file_to_add_lines_to_that_has_a_second_name_elsewhere_is_not_written_through(string name)
    {
        // Without -s, ln makes a hard link: a second name for the same content, with no LinkTarget
        // to give it away.
        ChildProcess.Run("ln", [outside["target"], folder[name]]);

        data.AppendLine(name, "{}");
        // When the name is vorla.log this adds to the linked file by a second route; otherwise the
        // log is a plain file of its own.
        using (new LogFile(data))
            Log.Info("hello");
        data.Flush();

        Assert.Equal(Precious, File.ReadAllText(outside["target"]));
        Assert.Contains(app.TakeErrors(), error => error.Contains(name) && error.Contains("link"));
    }

    [Fact]
    public void The_launch_check_that_the_folder_takes_files_writes_through_no_link()
    {
        const string probe = ".writable";
        // The launch check writes its trial file under this name, so a link here would lead the
        // trial outside.
        File.CreateSymbolicLink(folder[probe], outside["target"]);

        data.ProveWritable();

        Assert.Equal(Precious, File.ReadAllText(outside["target"]));
        // The link has to be gone too, not just the trial file.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
        app.TakeErrors();
    }

    [Fact]
    public async Task A_pipe_where_a_file_belongs_holds_up_nothing_and_is_refused()
    {
        // The first two pipes stand at the final names and must be refused. The third stands only
        // where the new copy of game.json is first written, so it is cleared away and that save
        // succeeds.
        string[] names = ["preferences.json", "events.jsonl", "game.json.tmp"];
        foreach (var name in names)
            ChildProcess.Run("mkfifo", [folder[name]]);

        // Opening a pipe with nobody at its other end can block for good. The work runs on another
        // thread so that WaitAsync can turn a hang into a failure after ten seconds.
        await Task.Run(() =>
        {
            Assert.Null(data.ReadText("preferences.json"));
            data.WriteText("preferences.json", "{}");
            data.AppendLine("events.jsonl", "{}");
            data.WriteText("game.json", "{}");
            data.Flush();
        }).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal("{}", File.ReadAllText(folder["game.json"]));
        var errors = app.TakeErrors();
        Assert.All(names[..2], name => Assert.Contains(errors, error => error.Contains(name)));
    }

    [Fact]
    public void Removing_a_folder_removes_the_links_in_it_and_nothing_that_they_lead_to()
    {
        // A real save creates both folders, so that links can be planted at two depths.
        data.WriteText("SaveFiles/inner/game.json", "{}");
        data.Flush();
        File.CreateSymbolicLink(folder["SaveFiles/file"], outside["target"]);
        File.CreateSymbolicLink(folder["SaveFiles/inner/folder"], outside["elsewhere"]);

        data.DeleteFolder("SaveFiles");

        // There is no Flush in between, so the deletion must be complete when DeleteFolder
        // returns.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
        Assert.Equal(Precious, File.ReadAllText(outside["target"]));
        Assert.Equal(Precious, File.ReadAllText(outside["elsewhere/game.json"]));
    }

    [Fact]
    public void A_linked_file_or_folder_reads_as_nothing()
    {
        File.CreateSymbolicLink(folder["preferences.json"], outside["target"]);
        File.CreateSymbolicLink(folder["SaveFiles"], outside["elsewhere"]);

        // Both a link in the last place of a name and one in the folder before it must hide the
        // file, although each leads to one that exists.
        Assert.Equal((false, false), (data.Exists("preferences.json"), data.Exists("SaveFiles/game.json")));
        Assert.Null(data.ReadText("preferences.json"));
        Assert.Null(data.ReadText("SaveFiles/game.json"));
        Assert.Equal(Precious, File.ReadAllText(outside["target"]));
    }
}
