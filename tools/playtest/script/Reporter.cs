/*
 * Answers a script's questions about a running player by writing text to the given output. The
 * tree and the games are printed as they stand, while statistics cover a stretch of play: each
 * report remembers its totals and empties the meter's frames, so the next one starts where it
 * ended.
 */
using System.Text.Json.Nodes;

namespace Vorla.Playtest;

/// <summary>Prints what a script asks to know.</summary>
sealed class Reporter(Player player, TextWriter output)
{
    int errorsReported;
    int soundsReported;

    public void PrintTree()
    {
        foreach (var (target, position) in player.Pressables)
        {
            // Printed in the picture pixels that script steps take, so a row's numbers can be used
            // in a tap.
            var inPicture = Darkroom.Letterbox.ToWindow(position);
            output.WriteLine($"{target.Name,-32} {inPicture.X,4:0} {inPicture.Y,4:0}");
        }
    }

    public void PrintGames()
    {
        foreach (var game in GameCatalogue.Games)
            output.WriteLine(game.Name);
    }

    /// <summary>One JSON line about the frames since the last.</summary>
    public void PrintStats()
    {
        var meter = player.Meter;
        // Both are running totals, so the line shows differences: 3 errors reported earlier and 5
        // now print as 2.
        var (errors, sounds) = (player.Errors.Count, player.Sounds.Count);
        var stats = new JsonObject
        {
            ["scene"] = player.SceneName,
            ["frames"] = meter.Frames.Count,
            ["errors"] = errors - errorsReported,
            ["sounds"] = sounds - soundsReported,
            ["load_ms"] = Math.Round(meter.LoadMilliseconds),
            ["launch_ms"] = Math.Round(meter.LaunchMilliseconds),
            ["cpu_ms_p50"] = Math.Round(meter.Percentile(frame => frame.CpuMilliseconds, 0.5), 2),
            ["cpu_ms_p99"] = Math.Round(meter.Percentile(frame => frame.CpuMilliseconds, 0.99), 2),
            ["frame_ms_p50"] = Math.Round(meter.Percentile(frame => frame.Milliseconds, 0.5), 2),
            ["alloc_bytes_per_frame"] = meter.Percentile(frame => frame.AllocatedBytes, 0.5),
            ["draw_calls"] = meter.Percentile(frame => frame.DrawCalls, 0.5),
            ["rss_mb"] = Environment.WorkingSet >> 20,
        };
        output.WriteLine(stats.ToJsonString());

        (errorsReported, soundsReported) = (errors, sounds);
        // The percentiles and the frame count must be printed before this empties their source.
        meter.Frames.Clear();
    }
}
