namespace Vorla.Desktop;

/// <summary>
/// The parts of a shader that a draw needs. Each is a macro in the GLSL, because a software rasteriser pays for both
/// sides of every branch.
/// </summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Mesh = 1 << 0,
    Caster = 1 << 1,
    Catcher = 1 << 2,
    Lit = 1 << 3,
    Shadowed = 1 << 4,
    Lamp = 1 << 5,
    Textured = 1 << 6,
    Wood = 1 << 7,
    Speckle = 1 << 8,
    Blended = 1 << 9,
    TwoSided = 1 << 10,
    BlendShapes = 1 << 11,
}
