namespace Vorla.Engine;

/// <summary>
/// Keeps the mix below full scale. It runs one block behind, so that it can turn down smoothly before a peak arrives.
/// </summary>
sealed class Limiter(int blockSize)
{
    const float Ceiling = 0.95f;
    const float RecoverySeconds = 0.25f;

    readonly float[] delayed = new float[blockSize];
    float delayedLimit = 1;
    float gain = 1;

    /// <summary>Takes in a block and leaves the previous one, limited, in its place.</summary>
    public void Process(Span<float> block)
    {
        var peak = Ceiling;
        foreach (var sample in block)
            peak = MathF.Max(peak, MathF.Abs(sample));

        var limit = Ceiling / peak;
        var recovered = gain + blockSize / (RecoverySeconds * AudioClip.SampleRate);
        var nextGain = MathF.Min(recovered, MathF.Min(limit, delayedLimit));
        for (var i = 0; i < blockSize; i++)
            (block[i], delayed[i]) = (delayed[i] * float.Lerp(gain, nextGain, (i + 1f) / blockSize), block[i]);

        (gain, delayedLimit) = (nextGain, limit);
    }
}
