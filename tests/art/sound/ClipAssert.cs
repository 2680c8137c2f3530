using Vorla.Art;

namespace Vorla.Tests;

/// <summary>The rules that every clip in the game keeps.</summary>
public static class ClipAssert
{
    const float MostPeakDecibels = -3;
    const float LatestOnsetMs = 5;
    const float LoudestEnd = 0.001f;
    const float MostAlike = 0.98f;
    const int FewestTakes = 3;

    /// <summary>A sharp tick meets the peak limit before the standard, and a background is meant to be soft.</summary>
    const float MostDecibelsBelowStandard = 14;
    const float MostDecibelsAboveStandard = 6;

    /// <summary>Each clip starts within 5 ms, ends at zero, leaves headroom and is about as loud as all others.</summary>
    public static void OneShots(params IEnumerable<AudioClip> clips)
    {
        Assert.NotEmpty(clips);
        foreach (var clip in clips)
        {
            Levelled(clip);
            Assert.Empty(Faults(clip, loops: false));
        }
    }

    /// <summary>Each clip is levelled, and joins its own start as smoothly as it runs elsewhere.</summary>
    public static void Loops(params IEnumerable<AudioClip> clips)
    {
        Assert.NotEmpty(clips);
        foreach (var clip in clips)
        {
            Levelled(clip);
            Assert.Empty(Faults(clip, loops: true));
        }
    }

    /// <summary>Three or more one-shots, no two of them alike.</summary>
    public static void Variations(IReadOnlyList<AudioClip> clips)
    {
        OneShots(clips);
        Assert.Empty(Repeats(clips));
    }

    /// <summary>What is wrong with the clip, loudness aside: a late start, a clipped peak, a click or a seam.</summary>
    public static IEnumerable<string> Faults(AudioClip clip, bool loops)
    {
        var figures = ClipFigures.Of(clip);
        if (figures.OnsetMs > LatestOnsetMs)
            yield return $"\"{clip}\" starts {figures.OnsetMs:0.0} ms late.";
        if (figures.PeakDecibels > MostPeakDecibels)
            yield return $"\"{clip}\" peaks at {figures.PeakDecibels:0.0} dBFS.";
        if (loops && figures.HasSeam)
            yield return $"\"{clip}\" has a seam.";
        if (!loops && figures.End >= LoudestEnd)
            yield return $"\"{clip}\" ends with a click.";
    }

    /// <summary>What is wrong with a set that a toy picks from: too few takes, or two that sound the same.</summary>
    public static IEnumerable<string> Repeats(IReadOnlyList<AudioClip> clips)
    {
        if (clips.Count < FewestTakes)
            yield return $"\"{clips[0]}\" needs three variations or more.";
        for (var i = 0; i < clips.Count; i++)
        {
            foreach (var other in clips.Skip(i + 1))
            {
                if (Likeness(clips[i].Samples, other.Samples) >= MostAlike)
                    yield return $"\"{clips[i]}\" sounds like \"{other}\".";
            }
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
