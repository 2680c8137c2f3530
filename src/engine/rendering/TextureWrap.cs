/*
 * Selects how reads outside a texture resolve: Clamp, the default, takes the nearest edge pixel,
 * and Repeat wraps round, so -1 reads the last.
 */
namespace Vorla.Engine;

public enum TextureWrap
{
    Clamp,
    Repeat,
}
