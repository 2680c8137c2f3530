/*
 * Compiles and links two shaders, then sets a material's values on them before each draw. The
 * constructor lists the uniforms that the linked program has and claims the built-in names; what
 * remains belongs to the material and is kept as named numbers or textures, which Use looks up by
 * name. Texture units are handed out once, in the constructor, and Use binds in that same order.
 */
using Silk.NET.OpenGL;

namespace Vorla.Desktop;

/// <summary>A linked pair of shaders, and the way from a material's properties to their uniforms.</summary>
sealed class GlProgram : IDisposable
{
    public const int MainUnit = 0;
    public const int ShadowUnit = 1;
    /// <summary>
    /// Named textures take the units from here on, so the third gets unit 4.
    /// </summary>
    const int FirstNamedUnit = 2;

    readonly GL gl;
    readonly uint handle;
    readonly int materialColor, tiling, finish, glow, grainFrequency;
    readonly List<(string Name, int Location, UniformType Type)> namedNumbers = [];
    readonly List<string> namedTextures = [];

    /// <exception cref="InvalidDataException">The source has a mistake, which the message quotes.</exception>
    public GlProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var mistakes = Attach(ShaderType.VertexShader, vertexSource) + Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        // A shader that did not compile makes the link fail too, so this one check covers both
        // stages. Logs of a program that links, such as warnings, are dropped.
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            mistakes += gl.GetProgramInfoLog(handle);
            // The constructor throws, so no caller will hold this object to dispose of it.
            Dispose();
            throw new InvalidDataException(mistakes);
        }

        // Uniform1 below writes to the program in use, so this must come first.
        gl.UseProgram(handle);
        var uniforms = ActiveUniforms();
        materialColor = Claim(nameof(materialColor));
        tiling = Claim(nameof(tiling));
        finish = Claim(nameof(finish));
        glow = Claim(nameof(glow));
        grainFrequency = Claim(nameof(grainFrequency));
        gl.Uniform1(Claim("mainTexture"), MainUnit);
        gl.Uniform1(Claim("shadowMap"), ShadowUnit);

        foreach (var (name, (location, type)) in uniforms)
        {
            if (type == UniformType.Sampler2D)
            {
                gl.Uniform1(location, FirstNamedUnit + namedTextures.Count);
                namedTextures.Add(name);
            }
            else
            {
                namedNumbers.Add((name, location, type));
            }
        }

        // Takes the name off the list, so that the loop above sees only the material's own. A name
        // that the program lacks gives -1, a location for which OpenGL ignores values.
        int Claim(string name) => uniforms.Remove(name, out var uniform) ? uniform.Location : -1;
    }

    public void Use(Material material, GlTextures textures)
    {
        gl.UseProgram(handle);
        var emission = material.Emission;
        gl.Uniform4(materialColor, material.GetVector(Material.BaseColor));
        gl.Uniform2(tiling, material.Tiling.X, material.Tiling.Y);
        gl.Uniform4(finish, material.Gloss, material.Shine, material.Metal, material.Softness);
        gl.Uniform4(glow, emission.R, emission.G, emission.B, material.Rim);
        gl.Uniform1(grainFrequency, 1 / material.GrainSize);

        foreach (var (name, location, type) in namedNumbers)
            SetNumbers(location, type, material.GetVector(name));
        // The list's order gave each sampler its unit, so the index leads back to it. A texture
        // that the material lacks reads as white.
        for (var i = 0; i < namedTextures.Count; i++)
            textures.Bind(FirstNamedUnit + i, material.GetTexture(namedTextures[i]) ?? Texture.White);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    string Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(handle, shader);
        var log = gl.GetShaderInfoLog(shader);
        // OpenGL only marks an attached shader for deletion and frees it along with the program.
        gl.DeleteShader(shader);
        return log;
    }

    Dictionary<string, (int Location, UniformType Type)> ActiveUniforms()
    {
        var uniforms = new Dictionary<string, (int, UniformType)>();
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            // Uniforms inside a block are active too but have no location; they get their values
            // from a buffer and are left out here.
            if (gl.GetUniformLocation(handle, name) is >= 0 and var location)
                uniforms[name] = (location, type);
        }
        return uniforms;
    }

    /// <summary>
    /// Material values have four components; a smaller uniform takes the first ones, so a vec2 gets
    /// X and Y.
    /// </summary>
    void SetNumbers(int location, UniformType type, Vector4 value)
    {
        if (type == UniformType.Float)
            gl.Uniform1(location, value.X);
        else if (type == UniformType.FloatVec2)
            gl.Uniform2(location, value.X, value.Y);
        else if (type == UniformType.FloatVec3)
            gl.Uniform3(location, value.X, value.Y, value.Z);
        else
            gl.Uniform4(location, value);
    }
}
