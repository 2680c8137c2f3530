/*
 * Packs a pass's matrices, camera axes, lights and time into whole four-float rows for the
 * shaders. One constructor serves flat drawing in screen pixels and leaves the camera and light
 * fields zero; the other fills them from a camera pass.
 */
using System.Runtime.InteropServices;

namespace Vorla.Desktop;

/// <summary>What all draws of one pass share; it mirrors the block in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct PassUniforms
{
    readonly Matrix4x4 viewProjection, worldToShadow;
    readonly Vector4 eye, viewRight, viewUp, toSun;
    readonly Vector4 sunLight, skyLight, groundLight;
    readonly Vector4 lampPosition, lampLight;
    readonly Vector4 time;

    /// <summary>For triangles in screen pixels. They lie on the far plane, behind anything solid.</summary>
    public PassUniforms(float seconds)
    {
        viewProjection = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0);
        // Pixel (0, 0) lands on (-1, -1) and the opposite corner on (1, 1); the zero z scale
        // leaves every depth at 1.
        viewProjection.Translation = new(-1, -1, 1);
        time = new(seconds);
    }

    public PassUniforms(CameraPass pass, float seconds)
    {
        var lighting = pass.Camera.Lighting;
        (viewProjection, worldToShadow) = (pass.ViewProjection, pass.WorldToShadow);
        // W tells a direction towards the viewer (0) from a position (1).
        eye = pass.Camera.Orthographic ? new(-pass.Forward, 0) : new(pass.Eye, 1);
        (viewRight, viewUp, toSun) = (new(pass.Right, 0), new(pass.Up, 0), new(-pass.SunDirection, 0));
        sunLight = Linear(lighting.Sun) with { W = lighting.ShadowStrength };
        (skyLight, groundLight) = (Linear(lighting.Sky), Linear(lighting.Ground));
        time = new(seconds);

        if (lighting.Lamp is { IsRunning: true } lamp)
        {
            // W is the inverse squared range, 1/16 for a range of 4. Without a running lamp both
            // rows stay zero.
            lampPosition = new(lamp.Owner.Position, 1 / (lamp.Range * lamp.Range));
            lampLight = Linear(lamp.Color) * lamp.Intensity;
        }
    }

    static Vector4 Linear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B, 0);
}
