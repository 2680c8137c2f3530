namespace Vorla.Art;

/// <summary>One of several playings of a recipe, with the chance that sets it apart. The same on every run.</summary>
public sealed class Take
{
    readonly Random random;

    internal Take(int index, float pitch, Random random) => (Index, Pitch, this.random) = (index, pitch, random);

    /// <summary>Counts from 0.</summary>
    public int Index { get; }

    /// <summary>A ratio near 1 to multiply frequencies by; no two variations share one.</summary>
    public float Pitch { get; }

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    /// <summary>The value, off by up to the given fraction of itself.</summary>
    public float Around(float value, float spread = 0.15f) => value * Between(1 - spread, 1 + spread);
}
