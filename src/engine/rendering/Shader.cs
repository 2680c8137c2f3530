namespace Vorla.Engine;

/// <summary>
/// A game's own GLSL, set into the engine's shaders. Each snippet declares the uniforms that it reads from its
/// <see cref="Material"/>, and may use <c>time</c> (seconds), <c>hash(vec2)</c> and <c>noise(vec2)</c>.
/// Colours are sRGB with straight alpha; <c>texel(sampler, uv)</c> reads a texture that way, and <c>picture(uv)</c>
/// reads the main one.
/// </summary>
public sealed record Shader
{
    public static readonly Shader Lit = new();

    /// <summary>Shows a mesh's colour and texture as they are.</summary>
    public static readonly Shader Unlit = new() { IsLit = false };

    /// <summary>Draws nothing but the shadows that fall on a mesh, in the material's colour.</summary>
    public static readonly Shader ShadowCatcher = new() { IsLit = false, CatchesShadows = true };

    /// <summary>
    /// For meshes: <c>void displace(inout vec3 position, inout vec3 normal)</c>, in the object's own space. It may
    /// read <c>uv</c>, <c>color</c>, <c>custom</c>, <c>blendWeights</c> (0..1) and <c>toWorld(position)</c>.
    /// </summary>
    public string? Vertex { get; init; }

    /// <summary>
    /// For meshes: <c>void surface(inout Surface s)</c>, which may change <c>s.color</c> (vec4), <c>s.emission</c>,
    /// <c>s.normal</c>, <c>s.gloss</c> and <c>s.shine</c> before they are lit. It may read <c>uv</c>, <c>color</c>,
    /// <c>custom</c>, <c>worldPosition</c>, <c>localPosition</c>, <c>localNormal</c> and <c>toEye</c>.
    /// </summary>
    public string? Surface { get; init; }

    /// <summary>
    /// For sprites, lines, UI and post effects: <c>vec4 paint()</c>, the pixel's colour. It may read <c>uv</c>,
    /// <c>uv2</c>, <c>color</c> and <c>worldPosition</c>. The standard one is <c>picture(uv) * color</c>.
    /// </summary>
    public string? Paint { get; init; }

    public bool IsLit { get; init; } = true;

    public bool CatchesShadows { get; private init; }
}
