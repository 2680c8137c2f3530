namespace Vorla.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly DataFolder data;

    public DataFolderTests() => data = new DataFolder(folder.Root);

    public void Dispose()
    {
        data.Flush();
        folder.Dispose();
    }

    [Fact]
    public void A_read_sees_the_last_change_whether_or_not_it_has_reached_the_disk()
    {
        for (var round = 0; round < 300; round++)
        {
            data.WriteText("saves/game.txt", $"round {round}");
            Assert.Equal($"round {round}", data.ReadText("saves/game.txt"));
            if (round % 7 != 0)
                continue;

            data.Delete("saves/game.txt");
            Assert.Null(data.ReadText("saves/game.txt"));
        }

        data.Flush();
        Assert.Equal("round 299", File.ReadAllText(folder["saves/game.txt"]));

        data.WriteText("saves/late.txt", "late");
        data.DeleteFolder("saves");
        data.Flush();
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
    }

    [Fact]
    public void A_failed_write_is_logged_once_keeps_the_old_file_and_is_made_good_by_the_next_save()
    {
        using var app = new TestApp();
        File.WriteAllText(folder["game.txt"], "old");
        var obstacle = Directory.CreateDirectory(folder["game.txt.tmp"]);

        data.WriteText("game.txt", "new");
        data.Flush();
        data.Flush();

        Assert.Contains("game.txt", Assert.Single(app.TakeErrors()));
        Assert.Equal("old", File.ReadAllText(folder["game.txt"]));

        obstacle.Delete();
        data.WriteText("other.txt", "other");
        data.Flush();

        Assert.Equal("new", File.ReadAllText(folder["game.txt"]));
    }

    [Fact]
    public void A_capped_file_keeps_its_newest_lines_whole_even_after_a_torn_one()
    {
        File.WriteAllText(folder["lines"], "tor");
        data.AppendLine("lines", "line 0");
        data.Flush();
        Assert.Equal(["tor", "line 0"], File.ReadAllLines(folder["lines"]));

        for (var line = 1; line < 500; line++)
            data.AppendLine("lines", $"line {line}", capBytes: 1000);
        data.Flush();

        var kept = File.ReadAllLines(folder["lines"]);
        Assert.InRange(new FileInfo(folder["lines"]).Length, 400, 1000);
        Assert.Equal(Enumerable.Range(500 - kept.Length, kept.Length).Select(line => $"line {line}"), kept);
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("saves/../../outside.txt")]
    [InlineData("/outside.txt")]
    public void A_name_cannot_lead_outside(string name) =>
        Assert.Throws<ArgumentException>(() => data.WriteText(name, ""));
}
