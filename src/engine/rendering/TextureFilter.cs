/*
 * Selects a texture's filtering; Smooth is the zero value, so textures start with it.
 */
namespace Vorla.Engine;

public enum TextureFilter
{
    Smooth,
    Blocky,
}
