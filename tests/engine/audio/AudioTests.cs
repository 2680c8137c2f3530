/*
 * Plays clips and checks the samples that come out of the mixer, together with IsPlaying and
 * ClipStarted. Listen steps the app one frame at a time and reads that frame's share of samples
 * after each step, so app time and sound time advance together. Most expected values follow from
 * Level and the volumes in force, with 0 for silence.
 */
namespace Vorla.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    const float Level = 0.5f;

    readonly TestApp app = new(adjust: setup => setup with { Sounds = true });
    readonly AudioSource source = new SceneObject("Speaker").Add(new AudioSource { Clip = Steady(Level, 1) });

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The one-second clip lasts 1 / pitch: 0.5 seconds at pitch 2 and 1.25 at 0.8.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    [InlineData(0.8f, 1.25f)]
    public void A_clip_sounds_at_once_and_for_as_long_as_it_counts_as_playing(float pitch, float seconds)
    {
        // Sound must not follow the time scale; a clip that did would never end here.
        Clock.Scale = 0;
        source.Pitch = pitch;
        source.Play();

        var heard = Listen(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        Assert.Equal((Level, Level), (heard[100], heard[^1]));

        Assert.Equal(0, Listen(0.1f)[^1]);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void One_shots_add_up_while_playing_the_clip_again_replaces_it()
    {
        source.Volume = 0.5f;
        source.Play();
        source.PlayOnce(source.Clip, 0.4f);
        // A volume of NaN has to add nothing, or it would spread through the whole sum.
        source.PlayOnce(source.Clip, float.NaN);
        Listen(0.1f);
        // The clip's first voice is replaced and the one-shot stays: 0.25 * (1 + 0.4) = 0.35. If
        // the voices added up, the result would be 0.6.
        source.Play();

        Assert.Equal(Level * 0.5f * 1.4f, Listen(0.1f)[^1], 0.001f);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("turn down")]
    public void A_loop_runs_until_it_is_silenced_without_a_click(string how)
    {
        source.Loop = true;
        source.Play();
        var before = Listen(2.5f);
        Assert.True(source.IsPlaying);

        Action silence = how switch
        {
            "stop" => source.Stop,
            "deactivate" => () => source.Owner.Active = false,
            "destroy" => source.Owner.Destroy,
            _ => () => source.Volume = 0,
        };
        silence();
        var after = Listen(0.05f);

        Assert.Equal((Level, 0), (before[^1], after[^1]));
        // A hard cut would be a step of 0.5 between neighbouring samples, so the limit of 0.01
        // calls for a fade. Joining the two recordings puts the seam between them under the same
        // check.
        Assert.True(ClipAssert.SteepestStep([.. before, .. after]) < 0.01f);
        Assert.Equal(how == "turn down", source.IsPlaying);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("held clock")]
    [InlineData("background")]
    public void A_held_sound_goes_on_from_where_it_was(string how)
    {
        Action<bool> hold = how switch
        {
            "pause" => held => (held ? (Action)source.Pause : source.Resume)(),
            "held clock" => held => Clock.IsHeld = held,
            _ => app.App.SetPaused,
        };
        source.Play();
        Listen(0.5f);

        hold(true);
        // Skipping the first 1000 samples leaves room for a fade before silence is required.
        Assert.Equal(0, ClipAssert.Peak(Listen(2).AsSpan(1000)));
        hold(false);

        // After 0.5 + 0.4 seconds the clip still sounds and after 1.1 it is over, so the hold
        // neither used it up nor rewound it.
        Assert.Equal(Level, Listen(0.4f)[^1]);
        Assert.True(source.IsPlaying);
        Assert.Equal(0, Listen(0.2f)[^1]);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_flood_of_sounds_never_clips_and_spares_the_loop()
    {
        var bang = Steady(0.7f, 0.2f);
        source.Loop = true;
        source.Play();
        Listen(0.1f);

        for (var i = 0; i < 10 * Mixer.MaxVoices; i++)
            source.PlayOnce(bang);
        var heard = Listen(1);

        // Two bangs of 0.7 would already exceed 1 if simply added. The peak must come near full
        // scale without passing it, and once the bangs are over the loop must still sound at
        // exactly Level.
        Assert.InRange(ClipAssert.Peak(heard), 0.9f, 1);
        Assert.Equal(Level, heard[^1]);
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        var (mixer, buffer) = (App.Get<Audio>().Mixer, new float[500]);
        source.Play();
        // This first read gets one-time set-up out of the way before measuring.
        mixer.Read(buffer);

        var before = GC.GetAllocatedBytesForCurrentThread();
        source.PlayOnce(source.Clip);
        mixer.Read(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void With_nobody_listening_clips_still_start_and_end_but_are_never_synthesised()
    {
        using var deaf = new TestApp();
        var (started, renders) = (new List<string>(), 0);
        App.Get<Audio>().ClipStarted += (clip, _) => started.Add(clip.Name);

        // The callback counts renders. The clip has to last its half second by the clock without
        // being rendered at all.
        var chime = new AudioClip("chime", 0.5f, _ => renders++);
        var bell = new SceneObject("Bell").Add(new AudioSource { Clip = chime, PlayOnStart = true });
        deaf.Wait(0.4f);
        Assert.True(bell.IsPlaying);
        deaf.Wait(0.2f);

        Assert.False(bell.IsPlaying);
        Assert.Equal(["chime"], started);
        Assert.Equal(0, renders);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void Takes_come_round_at_random_but_never_twice_running_even_from_two_sources(int count)
    {
        var heard = new List<string>();
        App.Get<Audio>().ClipStarted += (clip, _) => heard.Add(clip.Name);
        AudioClip[] takes = [.. Enumerable.Range(1, count).Select(i => new AudioClip($"tap {i}", 0.1f, _ => { }))];
        AudioSource[] taps = [source, new SceneObject("Other").Add(new AudioSource())];
        foreach (var tap in taps)
            tap.Takes = takes;

        // The sources take turns, so neighbours in heard come from different ones and the rule
        // must hold across both. A single take cannot avoid repeats, hence the condition on count
        // below.
        for (var i = 0; i < 120; i++)
            taps[i % 2].Play();

        Assert.Equal(count, heard.Distinct().Count());
        if (count > 1)
            Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    /// <summary>A clip of one constant value, so that what comes out of the mixer shows the gain.</summary>
    static AudioClip Steady(float level, float seconds)
    {
        var clip = new AudioClip("steady", seconds, samples => Array.Fill(samples, level));
        // Reading Samples has the clip rendered here and not at its first play.
        _ = clip.Samples;
        return clip;
    }

    float[] Listen(float seconds)
    {
        const int SamplesPerFrame = AudioClip.SampleRate / 60;

        var heard = new float[(int)MathF.Round(seconds * 60) * SamplesPerFrame];
        for (var start = 0; start < heard.Length; start += SamplesPerFrame)
        {
            app.Step();
            App.Get<Audio>().Mixer.Read(heard.AsSpan(start, SamplesPerFrame));
        }

        return heard;
    }
}
