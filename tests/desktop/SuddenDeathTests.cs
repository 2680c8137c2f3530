namespace Vorla.Tests.Desktop;

public sealed class SuddenDeathTests
{
    [Fact]
    public async Task A_kill_in_mid_write_loses_no_earlier_value()
    {
        using var data = new TempFolder();
        var story = new string('x', 1 << 20);
        File.WriteAllText(data[Preferences.FileName], $$"""{"level": 7, "story": "{{story}}"}""");

        // A pipe where the new file goes stalls the save halfway, for as long as the test likes.
        var temporary = data[Preferences.FileName + ".tmp"];
        ChildProcess.Run("mkfifo", [temporary]);
        var firstHalf = new byte[story.Length / 2];
        using (var game = ChildProcess.Playtest("--data-dir", data.Root, "wait 1"))
        {
            using var pipe = await Task.Run(OpenPipe).WaitAsync(ChildProcess.Patience);
            pipe.ReadExactly(firstHalf);
            game.Signal("KILL");
            game.Finish();
        }

        File.Delete(temporary);
        File.WriteAllBytes(temporary, firstHalf);
        using var player = Player.Launch(new() { DataDir = data.Root });
        player.Wait(1).Data.Flush();

        Assert.Equal((7, story), (Preferences.GetInt("level"), Preferences.GetText("story")));
        Assert.False(File.Exists(temporary));

        FileStream OpenPipe() => new(temporary, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
    }
}
