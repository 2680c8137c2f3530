using Silk.NET.OpenGL;

namespace Vorla.Desktop;

/// <summary>Binds the engine's textures, sending whatever has changed in them first.</summary>
sealed class GlTextures(GL gl)
{
    public GlCache<Texture, GlTexture> Cache { get; } = new(texture => new(gl, texture));

    public GlTexture Bind(int unit, Texture texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var copy = Cache.Use(texture);
        copy.Bind();
        return copy;
    }
}
