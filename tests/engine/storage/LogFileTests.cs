/*
 * Writes messages through the static Log while a LogFile is open, then reads the file back to
 * check that each message takes exactly one line. Disposing the LogFile is what brings its lines
 * to the disk before they are read. The last test goes through a launched Player instead, with a
 * value from its remote settings.
 */
namespace Vorla.Tests.Storage;

public sealed class LogFileTests
{
    /// <summary>
    /// Line breaks, tabs and control characters become visible escapes, including the Unicode
    /// separators that some readers take as line ends. Other letters stay, and a typed backslash is
    /// not doubled.
    /// </summary>
    [Theory]
    [InlineData("Zoë, 東京, Ωmega and \\n as typed", "Zoë, 東京, Ωmega and \\n as typed")]
    [InlineData("1\n2026-01-01 00:00:00Z Error   forged", @"1\n2026-01-01 00:00:00Z Error   forged")]
    [InlineData("a\r\nb\tc", @"a\r\nb\tc")]
    [InlineData("\u001b[31mred\a\0", @"\u001b[31mred\u0007\u0000")]
    [InlineData("next\u0085line\u2028and\u2029paragraph", @"next\u0085line\u2028and\u2029paragraph")]
    public void A_message_stays_on_its_line_with_its_letters_as_they_are(string message, string written)
    {
        using var folder = new TempFolder();
        var data = new DataFolder(folder.Root);
        using (new LogFile(data))
        {
            Log.Info(message);
            Log.Warning("after");
        }

        // Splitting at \n alone leaves a stray \r inside its line, where the checks below would
        // catch it.
        var lines = File.ReadAllText(folder[LogFile.FileName]).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.EndsWith($" Info    {written}", lines[0]);
        Assert.EndsWith(" Warning after", lines[1]);
    }

    [Fact]
    public void A_message_of_any_length_takes_one_short_line_and_leaves_room_for_the_others()
    {
        using var folder = new TempFolder();
        var data = new DataFolder(folder.Root);
        using (new LogFile(data))
        {
            Log.Info("before");
            for (var i = 0; i < 3; i++)
                Log.Info("Test= " + new string('x', 300_000));
            Log.Warning("after");
        }

        var lines = File.ReadAllText(folder[LogFile.FileName]).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(5, lines.Length);
        Assert.EndsWith(" Info    before", lines[0]);
        // Each message has 6 + 300,000 characters. The first 8,000 are kept, and the remaining
        // 292,006 are only counted.
        Assert.All(lines[1..4], line => Assert.EndsWith("x… (and 292006 characters more)", line));
        // The 100 characters above 8,000 allow for the time, the level and the closing note.
        Assert.All(lines[1..4], line => Assert.InRange(line.Length, 8_000, 8_100));
        Assert.EndsWith(" Warning after", lines[4]);
    }

    [Fact]
    public void A_remote_value_with_line_breaks_is_logged_on_one_line()
    {
        using var data = new TempFolder();
        using (var player = Player.Launch(new() { DataDir = data.Root, Remote = { ["test_value"] = "1\r\nforged" } }))
            player.Wait(1).Data.Flush();

        var lines = File.ReadAllLines(data[LogFile.FileName]);
        Assert.Contains(lines, line => line.EndsWith(@"Test= 1\r\nforged"));
        // Each line must begin with a time and level, so a forged remainder on a line of its own
        // would fail.
        Assert.All(lines, line => Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\dZ (Info|Warning|Error) ", line));
    }
}
