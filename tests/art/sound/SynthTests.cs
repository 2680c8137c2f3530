/*
 * Checks that sound recipes, however odd, become clips that start promptly, stop or loop cleanly
 * and come out at the intended loudness. Each test builds a recipe with Synth, renders it through
 * Clip, Loop or LoopEvery, and then hands it to ClipAssert or measures the samples itself. The
 * theories pass names rather than sounds, and the test looks the recipe or property up again.
 */
using Vorla.Art;
using static Vorla.Art.Synth;

namespace Vorla.Tests.Art;

public sealed class SynthTests
{
    /// <summary>
    /// Recipes lists these keys, so an entry added here is tested without further work.
    /// </summary>
    static readonly Dictionary<string, Sound> AwkwardRecipes = new()
    {
        ["late"] = Ring(500, 0.2f).At(0.3f),
        ["slow swell"] = Whoosh((200, 2000), 2, peakAt: 0.9f),
        ["cut off"] = Noise(0.2f),
        ["far too loud"] = Tone(220, 0.3f, Wave.Saw) * 500,
        ["far too soft"] = Pluck(330, 0.5f) * 0.0001f,
        ["sparse"] = Crackle(1, 12, 3000),
        ["voice"] = Voice("uh-oh", (320, 210), 0.5f),
        ["shrill"] = Strike(Timbre.Metal, 9000, 0.2f).HighPass((8000, 30_000), 12),
        ["worked over"] = Drop(300, 60, 0.3f).Repeat(3, 0.1f, 0.6f).Pitched(1.5f).Tremolo(30).Drive(8).Room(0.5f, 1),
    };

    public static TheoryData<string> Recipes => [.. AwkwardRecipes.Keys];

    /// <summary>
    /// Found by reflection, so a public array property added to Sounds is tested too; one that is
    /// not an AudioClip[] would fail the cast in the test.
    /// </summary>
    public static TheoryData<string> SharedSets =>
        [.. typeof(Sounds).GetProperties().Where(set => set.PropertyType.IsArray).Select(set => set.Name)];

    [Theory]
    [MemberData(nameof(SharedSets))]
    public void Shared_sounds_keep_the_rules_and_vary(string set) =>
        ClipAssert.Variations((AudioClip[])typeof(Sounds).GetProperty(set)!.GetValue(null)!);

    [Theory]
    [MemberData(nameof(Recipes))]
    public void Any_recipe_comes_out_prompt_clean_and_the_same_every_time(string name)
    {
        var clip = AwkwardRecipes[name].Clip(name);

        ClipAssert.OneShots(clip);
        Assert.True(clip.Samples.SequenceEqual(AwkwardRecipes[name].Clip(name).Samples));
    }

    [Theory]
    [InlineData(0.01f, 0)]
    [InlineData(30, -6)]
    public void Loudness_follows_the_offset_and_not_the_recipe(float level, float decibels)
    {
        const float RmsOfStandard = 0.0891f;

        var clip = (Tone(1000, 0.5f) * level).Clip("tone", decibels);

        // An offset of -6 expects an RMS of about 0.0447, half the standard, although that recipe
        // was scaled up by 30.
        Assert.Equal(decibels, 20 * MathF.Log10(Rms(clip.Samples[4410..8820]) / RmsOfStandard), 0.3f);
    }

    [Theory]
    [InlineData(Wave.Sine, 97.3f)]
    [InlineData(Wave.Sine, 440.5f)]
    [InlineData(Wave.Saw, 61.7f)]
    public void A_looped_tone_neither_clicks_nor_dips_at_the_join(Wave wave, float hertz)
    {
        var loop = Tone(hertz, 1.1f, wave).LowPass(900).Loop("hum");

        ClipAssert.Loops(loop);
        Assert.InRange(Rms(loop.Samples[..3300]) / Rms(loop.Samples[10_000..30_000]), 0.93f, 1.07f);
    }

    [Fact]
    public void A_looped_rhythm_rings_on_into_its_next_round()
    {
        var loop = Ring(300, 1).At(0.4f).LoopEvery(0.5f, "toll");

        ClipAssert.Loops(loop);
        Assert.Equal(0.5f, loop.Length);
        // The ring starts at 0.4 seconds, so the first 400 samples can only hold the tail carried
        // over from the round before.
        Assert.True(ClipAssert.Peak(loop.Samples[..400]) > ClipAssert.Peak(loop.Samples) / 4);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.6f)]
    [InlineData("F#5", 740)]
    [InlineData("Bb3", 233.1f)]
    public void A_named_note_sounds_at_its_pitch(string note, float hertz)
    {
        var second = Melody(note, 1, pitch => Ring(pitch, 4)).Clip(note).Samples[..AudioClip.SampleRate].ToArray();

        // Each rise through zero is one cycle, so the count over one second is the pitch in hertz.
        // The count is whole, so 261.6 needs the tolerance.
        Assert.Equal(hertz, second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 1.5f);
    }

    [Fact]
    public void A_broken_recipe_is_reported_and_silent()
    {
        using var app = new TestApp();

        var clip = (Noise(0.1f) * float.NaN).Clip("broken");

        Assert.Equal(0, ClipAssert.Peak(clip.Samples));
        Assert.Contains("broken", Assert.Single(app.TakeErrors()));
    }

    static float Rms(ReadOnlySpan<float> samples) => MathF.Sqrt(samples.ToArray().Average(sample => sample * sample));
}
