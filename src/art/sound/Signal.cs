namespace Vorla.Art;

/// <summary>Arithmetic on buffers of samples.</summary>
static class Signal
{
    public const float Rate = AudioClip.SampleRate;

    /// <summary>The natural logarithm of 1,000: a decay this steep has fallen by 60 dB, and is over.</summary>
    public const float FullDecay = 6.908f;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Noise(Random random) => 2 * random.NextSingle() - 1;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));

        return peak;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    public static void ScaleToPeak(Span<float> samples, float peak)
    {
        if (Peak(samples) is > 0 and var current)
            Scale(samples, peak / current);
    }

    /// <summary>Adds as much of the source as fits.</summary>
    public static void Add(Span<float> into, ReadOnlySpan<float> source, float gain = 1)
    {
        for (var i = 0; i < Math.Min(into.Length, source.Length); i++)
            into[i] += gain * source[i];
    }

    public static void FadeIn(Span<float> samples, float seconds)
    {
        var count = Math.Min(Count(seconds), samples.Length);
        for (var i = 0; i < count; i++)
            samples[i] *= Maths.Smooth((float)i / count);
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        var count = Math.Min(Count(seconds), samples.Length);
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= Maths.Smooth((float)i / count);
    }

    /// <summary>Stretches or squeezes the source to fill the output; it is taken to join its own start.</summary>
    public static void Resample(ReadOnlySpan<float> source, Span<float> output)
    {
        for (var i = 0; i < output.Length; i++)
        {
            var position = (double)i * source.Length / output.Length;
            var index = (int)position;
            output[i] = float.Lerp(source[index], source[(index + 1) % source.Length], (float)(position - index));
        }
    }
}
