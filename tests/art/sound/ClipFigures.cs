using Vorla.Art;

namespace Vorla.Tests;

/// <summary>What a clip measures: how soon it sounds, how loud it gets, how cleanly it stops or comes round.</summary>
/// <param name="OnsetMs">When it first passes a hundredth of its peak.</param>
/// <param name="Loudness">Its loudest tenth of a second, in decibels below full scale.</param>
/// <param name="End">The largest of its last four samples, which is a click if it is not nearly zero.</param>
/// <param name="Dc">Its average sample, which should be nothing.</param>
/// <param name="Seam">The jump from its end to its start, against the steepest step on either side of the join.</param>
public sealed record ClipFigures(float OnsetMs, float PeakDecibels, float Loudness, float End, float Dc, float Seam)
{
    const int FiveMilliseconds = AudioClip.SampleRate / 200;
    const float WidestSeam = 1.5f;

    /// <summary>Below this the jump is too small to hear however smooth the wave is around it.</summary>
    const float InaudibleJump = 0.001f;

    /// <summary>Whether the join of a loop clicks: it jumps further than the wave ever steps near it.</summary>
    public bool HasSeam => Seam > WidestSeam;

    public static ClipFigures Of(AudioClip clip)
    {
        var samples = clip.Samples;
        var peak = ClipAssert.Peak(samples);
        var onset = samples.IndexOfAnyExceptInRange(-peak / 100, peak / 100);
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample;

        var steepest = MathF.Max(
            ClipAssert.SteepestStep(samples[..FiveMilliseconds]), ClipAssert.SteepestStep(samples[^FiveMilliseconds..]));
        var jump = MathF.Max(MathF.Abs(samples[0] - samples[^1]) - InaudibleJump, 0);
        return new(
            1000f * onset / AudioClip.SampleRate,
            20 * MathF.Log10(peak),
            Mastering.Loudness(samples),
            ClipAssert.Peak(samples[^4..]),
            (float)(sum / samples.Length),
            jump / MathF.Max(steepest, float.Epsilon));
    }
}
