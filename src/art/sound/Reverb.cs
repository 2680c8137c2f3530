namespace Vorla.Art;

/// <summary>A small soft-walled room: four echo paths that scatter into one another.</summary>
static class Reverb
{
    /// <summary>How much of its treble an echo keeps at each wall.</summary>
    const float Brightness = 0.6f;

    /// <summary>In samples; primes, so that no two paths reinforce one pitch.</summary>
    static readonly int[] PathLengths = [601, 863, 1151, 1499];
    static readonly int[] DiffuserLengths = [113, 337];

    public static void Apply(Span<float> samples, float amount, float seconds)
    {
        var diffused = samples.ToArray();
        foreach (var length in DiffuserLengths)
            Diffuse(diffused, length);

        var paths = Array.ConvertAll(PathLengths, length => new float[length]);
        var decayPerSample = Signal.FullDecay / Signal.Count(seconds);
        var losses = Array.ConvertAll(PathLengths, length => MathF.Exp(-decayPerSample * length));
        Span<float> echoes = stackalloc float[paths.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var sum = 0f;
            for (var p = 0; p < paths.Length; p++)
            {
                echoes[p] = float.Lerp(echoes[p], paths[p][i % paths[p].Length] * losses[p], Brightness);
                sum += echoes[p];
            }

            for (var p = 0; p < paths.Length; p++)
                paths[p][i % paths[p].Length] = diffused[i] + echoes[(p + 1) % paths.Length] - sum / 2;

            samples[i] += amount * sum / 2;
        }
    }

    /// <summary>Smears a click into a burst without colouring it.</summary>
    static void Diffuse(Span<float> samples, int length)
    {
        const float Feedback = 0.6f;

        var line = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var delayed = ref line[i % length];
            var fed = samples[i] + Feedback * delayed;
            (samples[i], delayed) = (delayed - Feedback * fed, fed);
        }
    }
}
