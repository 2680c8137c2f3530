namespace Vorla.Engine;

/// <summary>A stretch of batched indices or, with a mesh, a stretch of its instances in the brush's material.</summary>
public readonly record struct DrawCall(Brush Brush, int First, int Count, Mesh? Mesh = null)
{
    public bool IsMirrored { get; init; }
    public bool ReceivesShadows { get; init; }

    internal bool Continues(in DrawCall earlier) =>
        First == earlier.First + earlier.Count && this with { First = earlier.First, Count = earlier.Count } == earlier;
}
