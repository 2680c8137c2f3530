/*
 * Drives a DataFolder over a temporary folder and compares its answers with what File reads from
 * the disk. A change may still be waiting when its call returns, so the tests call Flush before
 * they look at the files themselves. Disk trouble is staged either by a folder that stands in the
 * way or by a FillingDisk, hooked in through Writing, whose Room limits what can be written. Lines
 * are numbered, so a lost, doubled or reordered one breaks the run of numbers.
 */
namespace Vorla.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly DataFolder data;

    public DataFolderTests() => data = new DataFolder(folder.Root);

    public void Dispose()
    {
        // Waiting changes are written out before the folder under them is removed.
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
            // Every seventh round also deletes the file. Round 299 is not one of them (299 = 42 *
            // 7 + 5), so the loop ends with the file in place.
            if (round % 7 != 0)
                continue;

            data.Delete("saves/game.txt");
            Assert.Null(data.ReadText("saves/game.txt"));
        }

        data.Flush();
        Assert.Equal("round 299", File.ReadAllText(folder["saves/game.txt"]));

        data.WriteText("saves/late.txt", "late");
        // The deletion follows a write that may still be waiting, and must win over it: neither
        // the file nor its folder may appear afterwards.
        data.DeleteFolder("saves");
        data.Flush();
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
    }

    [Fact]
    public void A_failed_write_is_logged_once_keeps_the_old_file_and_is_made_good_by_the_next_save()
    {
        using var app = new TestApp();
        File.WriteAllText(folder["game.txt"], "old");
        // A new text is first written under the name with .tmp added, so a folder of that name
        // makes the write fail before the old file is touched.
        var obstacle = Directory.CreateDirectory(folder["game.txt.tmp"]);

        data.WriteText("game.txt", "new");
        data.Flush();
        // The second Flush must not log the same failure again, which Assert.Single below checks.
        data.Flush();

        Assert.Contains("game.txt", Assert.Single(app.TakeErrors()));
        Assert.Equal("old", File.ReadAllText(folder["game.txt"]));

        obstacle.Delete();
        // Saving a different file is enough to have the failed one tried again.
        data.WriteText("other.txt", "other");
        data.Flush();

        Assert.Equal("new", File.ReadAllText(folder["game.txt"]));
    }

    [Fact]
    public void A_capped_file_keeps_its_newest_lines_whole_even_after_a_torn_one()
    {
        // With no line break at the end, this stands for a line cut off in writing. The next
        // append has to start a line of its own instead of continuing this one.
        File.WriteAllText(folder["lines"], "tor");
        data.AppendLine("lines", "line 0");
        data.Flush();
        Assert.Equal(["tor", "line 0"], File.ReadAllLines(folder["lines"]));

        for (var line = 1; line < 500; line++)
            data.AppendLine("lines", $"line {line}", capBytes: 1000);
        data.Flush();

        var kept = File.ReadAllLines(folder["lines"]);
        // The lower bound catches trimming that throws away far more than the cap demands.
        Assert.InRange(new FileInfo(folder["lines"]).Length, 400, 1000);
        Assert.Equal(Enumerable.Range(500 - kept.Length, kept.Length).Select(line => $"line {line}"), kept);
    }

    /// <summary>
    /// Room that no test can use up.
    /// </summary>
    const long Plenty = long.MaxValue;

    // Room for three lines at a time: now mid-line, now for the lines but not for trimming the file to its cap.
    [Theory]
    [InlineData("events.jsonl", 10_000, new[] { Plenty, 10, 0, 30, 7, 100, 7, Plenty })]
    [InlineData(LogFile.FileName, 10_000, new[] { Plenty, 10, 0, 30, 7, 100, 7, Plenty })]
    [InlineData("events.jsonl", 200, new[] { Plenty, Plenty, Plenty, Plenty, Plenty, Plenty, Plenty, 30, Plenty })]
    public void Lines_that_meet_a_full_disk_are_added_whole_and_once_when_there_is_room(
        string name, int capBytes, long[] rooms)
    {
        using var app = new TestApp();
        var disk = new FillingDisk();
        var filling = new DataFolder(folder.Root) { Writing = disk.Wrap };
        using var log = name == LogFile.FileName ? new LogFile(filling) : null;
        var written = 0;

        foreach (var room in rooms)
        {
            // In the row capped at 200, seven rounds leave 21 lines in 179 bytes. The eighth adds
            // 27, which fit in a room of 30 but make 206, and the trimmed copy then finds no room.
            disk.Room = room;
            for (var line = 0; line < 3; line++)
                Add($"entry {written++}");

            filling.Flush();
        }

        Add("last");
        filling.Flush();
        Assert.NotEmpty(app.TakeErrors());

        // When the log itself is under test, reports of its own failed writes land among the
        // entries and are left out.
        var lines = File.ReadAllLines(folder[name]).Where(line => !line.Contains("Could not write")).ToArray();
        // Log lines have a time and level in front, so each is cut down to start at "entry ". A
        // line without that text is kept whole and fails the comparison.
        var entries = lines[..^1].Select(line => line[Math.Max(line.IndexOf("entry "), 0)..]).ToArray();
        // The numbers must run without a gap up to the last one written; only the oldest may be
        // missing, dropped for the cap.
        var newest = Enumerable.Range(written - entries.Length, entries.Length).Select(each => $"entry {each}");
        Assert.Equal(newest, entries);
        Assert.EndsWith("last", lines[^1]);
        Assert.True(new FileInfo(folder[name]).Length <= capBytes);

        void Add(string line)
        {
            if (log is null)
                filling.AppendLine(name, line, capBytes);
            else
                Log.Info(line);
        }
    }

    [Theory]
    [InlineData(300)]
    [InlineData(100_000)]
    public void Lines_added_while_a_disk_fills_and_empties_at_random_are_each_there_once(int capBytes)
    {
        // Each seed repeats the same sequence, so a failure can be rerun from the seed in its
        // message.
        for (var seed = 0; seed < 100; seed++)
        {
            var chance = new Random(seed);
            using var place = new TempFolder();
            var disk = new FillingDisk();
            var filling = new DataFolder(place.Root) { Writing = disk.Wrap };
            var written = 0;
            for (var round = 0; round < 20; round++)
            {
                // One round in four has ample room on average; the others have 0 to 119 bytes,
                // which may end in the middle of a line.
                disk.Room = chance.Next(4) == 0 ? Plenty : chance.Next(120);
                for (var line = chance.Next(1, 6); line > 0; line--)
                    filling.AppendLine("events.jsonl", $"entry {written++} {new string('x', chance.Next(30))}", capBytes);

                if (chance.Next(2) == 0)
                    filling.Flush();
            }

            disk.Room = Plenty;
            filling.AppendLine("events.jsonl", "last", capBytes);
            filling.Flush();

            var lines = File.ReadAllLines(place["events.jsonl"]);
            // The pattern is anchored at both ends, so a torn line or two run together fail here.
            Assert.All(lines[..^1], line => Assert.Matches(@"^entry \d+ x*$", line));
            var entries = lines[..^1].Select(line => int.Parse(line.Split(' ')[1])).ToArray();
            var newest = Enumerable.Range(written - entries.Length, entries.Length);
            Assert.True(newest.SequenceEqual(entries), $"Seed {seed} kept {string.Join(", ", entries)} of {written}.");
            Assert.Equal("last", lines[^1]);
            Assert.InRange(new FileInfo(place["events.jsonl"]).Length, 0, capBytes);
            // At most 100 lines of 39 bytes are written, 3,900 in all, so under the larger cap
            // none may be dropped.
            Assert.True(capBytes < 10_000 || entries.Length == written, $"Seed {seed} lost lines below the cap.");
        }
    }

    [Fact]
    public void Lines_that_wait_for_room_beyond_the_cap_keep_the_newest_that_it_allows()
    {
        using var app = new TestApp();
        var disk = new FillingDisk { Room = 0 };
        var filling = new DataFolder(folder.Root) { Writing = disk.Wrap };
        for (var line = 0; line < 30; line++)
            filling.AppendLine("events.jsonl", $"entry {line}", capBytes: 100);
        filling.Flush();

        disk.Room = Plenty;
        // No new line is added first: Flush alone must write what was left waiting.
        filling.Flush();

        var kept = File.ReadAllLines(folder["events.jsonl"]);
        // These lines take 9 bytes each with their break, so 11 of them fill 99 of the 100 bytes
        // allowed.
        Assert.InRange(kept.Length, 5, 12);
        Assert.Equal(Enumerable.Range(30 - kept.Length, kept.Length).Select(each => $"entry {each}"), kept);
        Assert.NotEmpty(app.TakeErrors());
    }

    /// <summary>
    /// The names climb out directly, climb out by way of a subfolder, or start at the root.
    /// WriteText itself must throw, before anything waits to be written.
    /// </summary>
    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("saves/../../outside.txt")]
    [InlineData("/outside.txt")]
    public void A_name_cannot_lead_outside(string name) =>
        Assert.Throws<ArgumentException>(() => data.WriteText(name, ""));
}
