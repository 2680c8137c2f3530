using System.Text;
using Vorla.Art;
using Xunit.Abstractions;

namespace Vorla.Tests.Art;

/// <summary>Every clip of every game, measured against the rules and against the others of its kind.</summary>
public sealed class EveryClipTests(ITestOutputHelper output)
{
    /// <summary>
    /// How loud each kind is, by <see cref="Mastering.Loudness"/>. A tap is short, so it reads quieter than it sounds;
    /// a steady sound goes on under everything else, so it is kept down.
    /// </summary>
    static readonly Dictionary<ClipKind, (float Quietest, float Loudest)> LoudnessOfKind = new()
    {
        [ClipKind.Click] = (-28, -20),
        [ClipKind.Impact] = (-25, -16),
        [ClipKind.Loop] = (-32, -22),
        [ClipKind.Voice] = (-24, -18),
        [ClipKind.Cue] = (-26, -18),
        [ClipKind.Ui] = (-28, -22),
        [ClipKind.Effect] = (-31, -21),
    };

    /// <summary>A short tick may lean to one side, but a held offset thumps as it starts and stops.</summary>
    const float LargestOffset = 0.002f;

    /// <summary>Takes of one sound differ, but one that stands out in loudness sounds like a fault.</summary>
    const float WidestSpreadOfTakes = 6;

    [Fact]
    public void Every_clip_starts_at_once_stops_cleanly_and_is_as_loud_as_its_kind()
    {
        var faults = new List<string>();
        var table = new StringBuilder($"{"set",-44} {"kind",-6} {"n",2} {"onset",5} {"peak",5} {"loudness",12} {"dc",6}"
            + $" {"end/seam",8}\n");
        foreach (var set in ClipCatalogue.Sets)
        {
            var kind = set.KindOf(set.Clips[0]);
            var (quietest, loudest) = LoudnessOfKind[kind];
            var figures = set.Clips.Select(ClipFigures.Of).ToArray();
            foreach (var (clip, clipFigures) in set.Clips.Zip(figures))
            {
                faults.AddRange(ClipAssert.Faults(clip, clip.IsLoop));
                if (clipFigures.Loudness < quietest || clipFigures.Loudness > loudest)
                    faults.Add($"\"{clip}\" of {set} is {clipFigures.Loudness:0.0} dB; a {kind} is {quietest}..{loudest}.");

                if (MathF.Abs(clipFigures.Dc) >= LargestOffset)
                    faults.Add($"\"{clip}\" of {set} is offset by {clipFigures.Dc:0.0000}.");
            }

            if (set.Clips.Length > 1)
                faults.AddRange(ClipAssert.Repeats(set.Clips));

            var spread = figures.Max(clip => clip.Loudness) - figures.Min(clip => clip.Loudness);
            if (spread > WidestSpreadOfTakes)
                faults.Add($"The takes of {set} are {spread:0.0} dB apart in loudness.");

            var ends = figures.Max(clipFigures => set.Clips[0].IsLoop ? clipFigures.Seam : clipFigures.End);
            table.AppendLine(
                $"{set,-44} {kind,-6} {set.Clips.Length,2} {figures.Max(clip => clip.OnsetMs),5:0.0}"
                + $" {figures.Max(clip => clip.PeakDecibels),5:0.0}"
                + $" {figures.Min(clip => clip.Loudness),5:0.0}..{figures.Max(clip => clip.Loudness),5:0.0}"
                + $" {figures.Max(clip => MathF.Abs(clip.Dc)),6:0.0000} {ends,8:0.000}");
        }

        output.WriteLine(table.ToString());
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_game_sounding_at_once_never_clips()
    {
        const int SamplesPerFrame = AudioClip.SampleRate / 60;
        const int StartsPerFrame = 6;
        const float Seconds = 3;

        using var app = new TestApp(adjust: setup => setup with { Sounds = true });
        var clips = ClipCatalogue.Sets.SelectMany(set => set.Clips).ToArray();
        foreach (var clip in clips)
            _ = clip.Samples;

        foreach (var loop in clips.Where(clip => clip.IsLoop))
            new SceneObject(loop.Name).Add(new AudioSource { Clip = loop, Loop = true }).Play();

        // The loudest come round most often, and now and then all of them at once.
        var oneShots = clips.Where(clip => !clip.IsLoop).OrderBy(clip => -Mastering.Loudness(clip.Samples)).ToArray();
        var speaker = new SceneObject("Speaker").Add(new AudioSource());
        var heard = new float[(int)(Seconds * 60) * SamplesPerFrame];
        for (var frame = 0; frame * SamplesPerFrame < heard.Length; frame++)
        {
            for (var i = 0; i < StartsPerFrame; i++)
                speaker.PlayOnce(oneShots[(frame * StartsPerFrame + i) % (oneShots.Length / (1 + frame % 3))]);

            app.Step();
            App.Get<Audio>().Mixer.Read(heard.AsSpan(frame * SamplesPerFrame, SamplesPerFrame));
        }

        Assert.All(heard, sample => Assert.True(float.IsFinite(sample)));
        Assert.InRange(ClipAssert.Peak(heard), 0.5f, 1);
    }
}
