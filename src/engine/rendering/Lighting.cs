namespace Vorla.Engine;

/// <summary>The light that a camera sees by. The defaults show a surface that faces it in its own colour.</summary>
public sealed class Lighting
{
    static readonly Vector3 OverLeftShoulder = new(0.36f, -0.52f, 0.78f);

    /// <summary>The way that sunlight travels in the world; unless set, over the viewer's left shoulder.</summary>
    public Vector3? SunDirection { get; set; }

    public Color Sun { get; set; } = new(0.77f, 0.755f, 0.72f);

    /// <summary>Soft light from the top of the picture.</summary>
    public Color Sky { get; set; } = new(0.75f, 0.76f, 0.81f);

    /// <summary>Soft light from the bottom of the picture.</summary>
    public Color Ground { get; set; } = new(0.64f, 0.59f, 0.63f);

    /// <summary>How much of the sun a shadow takes away, 0..1. At 0 shadows cost nothing.</summary>
    public float ShadowStrength { get; set; } = 1;

    /// <summary>
    /// Where shadows are cast, in the world; the smaller it is, the crisper they are. Unless set, it follows whatever
    /// casts shadows in view.
    /// </summary>
    public Box? ShadowArea { get; set; }

    /// <summary>One light besides the sun, which casts no shadows.</summary>
    public Lamp? Lamp { get; set; }

    internal Vector3 SunDirectionFor(Camera camera) =>
        (SunDirection ?? camera.Owner.Rotation * OverLeftShoulder).Normalized;
}
