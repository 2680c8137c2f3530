namespace Vorla.Art;

/// <summary>The last step of every clip: a prompt start, a clean end or join, and the one loudness.</summary>
public static class Mastering
{
    /// <summary>What <see cref="Loudness"/> gives for a clip with no offset, in decibels below full scale.</summary>
    public const float StandardLoudness = -21;

    /// <summary>How much of a steady sound's end is spent on joining it to its start.</summary>
    internal const float OverlapSeconds = 0.1f;

    const float PeakDecibels = -3.1f;
    const float OnsetDecibels = -34;
    const float FadeInSeconds = 0.0002f;
    const float FadeOutSeconds = 0.006f;
    const float RumbleHertz = 25;
    const float LoudnessWindowSeconds = 0.1f;
    const float FaintBassHertz = 120;
    const float JoinSearchSeconds = 0.025f;

    /// <summary>The decibels of the loudest tenth of a second, with deep bass counted as faintly as heard.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var window = new double[Signal.Count(LoudnessWindowSeconds)];
        var ear = new Filter(FaintBassHertz, 0.5f);
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = ear.Next(samples[i]).High;
            energy += heard * heard - window[i % window.Length];
            window[i % window.Length] = heard * heard;
            most = Math.Max(most, energy);
        }

        return (float)(10 * Math.Log10(most / window.Length));
    }

    internal static void OneShot(float[] raw, Span<float> clip, float decibels)
    {
        RemoveRumble(raw);
        var threshold = Signal.Peak(raw) * Signal.Gain(OnsetDecibels);
        var onset = Array.FindIndex(raw, sample => MathF.Abs(sample) >= threshold);
        var heard = raw.AsSpan(Math.Max(onset, 0));
        Signal.FadeIn(heard, FadeInSeconds);
        Signal.FadeOut(heard, FadeOutSeconds);
        Signal.Add(clip, heard);
        Level(clip, decibels);
    }

    /// <summary>Blends the end into the start, at the place near the end where the two waves agree best.</summary>
    internal static void SteadyLoop(float[] raw, Span<float> clip, float decibels)
    {
        RemoveRumble(raw);
        var search = Signal.Count(JoinSearchSeconds);
        var blend = raw.Length - clip.Length - search;
        var (join, likeness) = Enumerable.Range(clip.Length, search)
            .Select(at => (At: at, Likeness: Correlation(raw.AsSpan(0, blend), raw.AsSpan(at, blend))))
            .MaxBy(candidate => candidate.Likeness);

        for (var i = 0; i < blend; i++)
        {
            // Like waves add up by level and unlike ones by power; dividing by this keeps either from dipping.
            var rising = Maths.Smooth((float)i / blend);
            var level = MathF.Sqrt(1 - 2 * rising * (1 - rising) * (1 - MathF.Max(likeness, 0)));
            raw[i] = float.Lerp(raw[join + i], raw[i], rising) / level;
        }

        Signal.Resample(raw.AsSpan(0, join), clip);
        Level(clip, decibels);
    }

    /// <summary>Lays whatever rings on past the end over the start, as it would sound the second time round.</summary>
    internal static void RhythmicLoop(float[] raw, Span<float> clip, float decibels)
    {
        RemoveRumble(raw);
        Signal.FadeIn(raw, FadeInSeconds);
        Signal.FadeOut(raw, FadeOutSeconds);
        for (var start = 0; start < raw.Length; start += clip.Length)
            Signal.Add(clip, raw.AsSpan(start));

        Level(clip, decibels);
    }

    static void RemoveRumble(Span<float> samples)
    {
        var filter = new Filter(RumbleHertz);
        foreach (ref var sample in samples)
            sample = filter.Next(sample).High;
    }

    static void Level(Span<float> samples, float decibels)
    {
        var peak = Signal.Peak(samples);
        if (!float.IsFinite(peak) || peak < 1e-9f)
            throw new InvalidOperationException("The recipe is silent, or one of its numbers is out of range.");

        var headroom = Signal.Gain(PeakDecibels) / peak;
        var standard = MathF.Min(Signal.Gain(StandardLoudness - Loudness(samples)), headroom);
        Signal.Scale(samples, MathF.Min(standard * Signal.Gain(decibels), headroom));
    }

    static float Correlation(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var (both, onlyA, onlyB) = (0f, 1e-12f, 1e-12f);
        for (var i = 0; i < a.Length; i++)
        {
            both += a[i] * b[i];
            onlyA += a[i] * a[i];
            onlyB += b[i] * b[i];
        }

        return both / MathF.Sqrt(onlyA * onlyB);
    }
}
