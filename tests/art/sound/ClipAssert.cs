using Vorla.Art;

namespace Vorla.Tests;

/// <summary>The rules that every clip in the game keeps.</summary>
public static class ClipAssert
{
    const float MinusThreeDecibels = 0.708f;
    const int FiveMilliseconds = AudioClip.SampleRate / 200;

    /// <summary>A sharp tick meets the peak limit before the standard, and a background is meant to be soft.</summary>
    const float MostDecibelsBelowStandard = 14;
    const float MostDecibelsAboveStandard = 6;

    /// <summary>Each clip starts within 5 ms, ends at zero, leaves headroom and is about as loud as all others.</summary>
    public static void OneShots(params IEnumerable<AudioClip> clips)
    {
        Assert.NotEmpty(clips);
        foreach (var clip in clips)
        {
            var samples = clip.Samples;
            Levelled(clip);
            Assert.True(Peak(samples[..FiveMilliseconds]) > Peak(samples) / 100, $"\"{clip}\" starts late.");
            Assert.True(Peak(samples[^4..]) < 0.001f, $"\"{clip}\" ends with a click.");
        }
    }

    /// <summary>Each clip is levelled, and joins its own start as smoothly as it runs elsewhere.</summary>
    public static void Loops(params IEnumerable<AudioClip> clips)
    {
        Assert.NotEmpty(clips);
        foreach (var clip in clips)
        {
            var samples = clip.Samples;
            Levelled(clip);
            var steepest = MathF.Max(
                SteepestStep(samples[..FiveMilliseconds]), SteepestStep(samples[^FiveMilliseconds..]));
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= 1.5f * steepest + 0.001f, $"\"{clip}\" has a seam.");
        }
    }

    /// <summary>Three or more one-shots, no two of them alike.</summary>
    public static void Variations(IReadOnlyList<AudioClip> clips)
    {
        OneShots(clips);
        Assert.True(clips.Count >= 3, $"\"{clips[0]}\" needs three variations or more.");
        for (var i = 0; i < clips.Count; i++)
        {
            foreach (var other in clips.Skip(i + 1))
                Assert.True(Likeness(clips[i].Samples, other.Samples) < 0.98, $"\"{clips[i]}\" sounds like \"{other}\".");
        }
    }

    public static float Peak(ReadOnlySpan<float> samples) => samples.ToArray().Max(MathF.Abs);

    /// <summary>The largest jump between two neighbouring samples, which is what a click is.</summary>
    public static float SteepestStep(ReadOnlySpan<float> samples)
    {
        var steepest = 0f;
        for (var i = 1; i < samples.Length; i++)
            steepest = MathF.Max(steepest, MathF.Abs(samples[i] - samples[i - 1]));

        return steepest;
    }

    static void Levelled(AudioClip clip)
    {
        var offset = Mastering.Loudness(clip.Samples) - Mastering.StandardLoudness;
        Assert.True(Peak(clip.Samples) <= MinusThreeDecibels, $"\"{clip}\" peaks above -3 dBFS.");
        Assert.True(
            offset is >= -MostDecibelsBelowStandard and <= MostDecibelsAboveStandard,
            $"\"{clip}\" is {offset:0.0} dB off the standard loudness.");
    }

    static double Likeness(ReadOnlySpan<float> a, ReadOnlySpan<float> b) => Dot(a, b) / Math.Sqrt(Dot(a, a) * Dot(b, b));

    static double Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = 0.0;
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
            sum += a[i] * b[i];

        return sum;
    }
}
