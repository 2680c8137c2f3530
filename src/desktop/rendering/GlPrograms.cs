/*
 * Assembles GLSL for each pairing of shader and features that a draw asks for, and keeps the
 * linked program for later draws. On a miss, Get has Build choose the sources by feature, and
 * Source joins the macros, the common code and the game's snippet.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Vorla.Desktop;

/// <summary>Builds shaders from the engine's GLSL and a game's snippets, each when it is first needed.</summary>
sealed class GlPrograms(GL gl) : IDisposable
{
    readonly Dictionary<(Shader, ShaderFeatures), GlProgram> programs = [];
    GlProgram? blur;

    public GlProgram Blur => blur ??= new(gl, Source("blur.vert"), Source("blur.frag"));

    public GlProgram Get(Shader shader, ShaderFeatures features)
    {
        // A fallback is stored under the broken shader's key, so its mistake is logged once per
        // set of features and not at each draw.
        if (!programs.TryGetValue((shader, features), out var program))
            programs[(shader, features)] = program = BuildOrFallBack(shader, features);
        return program;
    }

    public void Dispose()
    {
        blur?.Dispose();
        foreach (var program in programs.Values)
            program.Dispose();
    }

    GlProgram BuildOrFallBack(Shader shader, ShaderFeatures features)
    {
        try
        {
            return Build(shader, features);
        }
        catch (InvalidDataException mistake)
        {
            Log.Error($"A shader does not compile: {mistake.Message}");
            // The features stay the same, so the result suits the same kind of call. A mistake in
            // this build is not caught and reaches the caller.
            return Build(Shader.Lit, features);
        }
    }

    GlProgram Build(Shader shader, ShaderFeatures features)
    {
        if (!features.HasFlag(ShaderFeatures.Mesh))
            return new(gl, Source("batch.vert"), Source("batch.frag", features, shader.Paint));

        // Casters drop the surface snippet but keep the vertex one, so a shape that it bends casts
        // a bent shadow.
        var fragment = features.HasFlag(ShaderFeatures.Caster)
            ? Source("caster.frag")
            : Source("mesh.frag", features, shader.Surface);
        return new(gl, Source("mesh.vert", features, shader.Vertex), fragment);
    }

    static string Source(string name, ShaderFeatures features = ShaderFeatures.None, string? snippet = null)
    {
        // Shadowed with BlendShapes gives the macros SHADOWED and BLEND_SHAPES; None has no bits
        // and gives nothing.
        var macros = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");

        // Numbering the snippet's lines from 1 makes the compiler's complaints point into it.
        var body = Read(name).Replace("#pragma snippet", snippet is null ? "" : $"#define SNIPPET\n#line 1\n{snippet}");
        // GLSL wants the version first, and the macros precede the code that may test them.
        return $"#version 330 core\n{string.Concat(macros)}{Read("common")}{body}";
    }

    static string Read(string name) => Embedded.Text(typeof(GlPrograms).Assembly, $"rendering/shaders/{name}.glsl");
}
