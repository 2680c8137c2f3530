namespace Vorla.Engine;

/// <summary>What batched triangles are drawn with. Neighbours with equal brushes cost one draw call.</summary>
/// <param name="Texture">White if there is none.</param>
/// <param name="Material">Brings a colour, and a shader with its properties.</param>
/// <param name="Clip">In screen pixels; nothing is drawn outside it.</param>
public readonly record struct Brush(
    Texture? Texture = null, Material? Material = null, Blend Blend = Blend.Alpha, Rect? Clip = null);
