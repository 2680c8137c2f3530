using System.Runtime.InteropServices;

namespace Vorla.Engine;

/// <summary>One frame's picture: the backdrop, what each camera sees, then the overlay.</summary>
public sealed class DrawList
{
    /// <summary>The running app's latest frame. It stays empty in an app that does not draw.</summary>
    public static DrawList Current => App.Get<Drawing>().List;

    /// <summary>Behind the world, in screen pixels.</summary>
    public Batch Backdrop { get; } = new();

    /// <summary>Over the world, in screen pixels.</summary>
    public Batch Overlay { get; } = new();

    /// <summary>In the order of drawing.</summary>
    public ReadOnlySpan<CameraPass> Passes => CollectionsMarshal.AsSpan(PassList);

    /// <summary>Whether a camera draws into a texture, so that later frames may depend on this one.</summary>
    public bool FillsTextures { get; internal set; }

    /// <summary>The shaders' clock, in scaled seconds.</summary>
    public float Time { get; internal set; }

    /// <summary>How often scenes or assets have been let go of so far; a renderer lets go of its copies when it grows.</summary>
    public int Unloads { get; internal set; }

    internal List<CameraPass> PassList { get; } = [];
}
