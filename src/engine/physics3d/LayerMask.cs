namespace Vorla.Engine;

/// <summary>A choice among the object layers 0..31, for rays and overlaps. The default value holds them all.</summary>
public readonly struct LayerMask
{
    readonly uint leftOut;

    LayerMask(uint leftOut) => this.leftOut = leftOut;

    public static LayerMask All => default;

    public static LayerMask Only(params ReadOnlySpan<int> layers) => new(~BitsOf(layers));

    public static LayerMask Except(params ReadOnlySpan<int> layers) => new(BitsOf(layers));

    public bool Contains(int layer) => (leftOut >> layer & 1) == 0;

    static uint BitsOf(ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return bits;
    }
}
