namespace Vorla.Art;

/// <summary>What toys are made of. Every call makes a new material: share it among views that look alike.</summary>
public static class Surface
{
    public static Material Oak => Wood(Color.Hex(0xE2B07A));
    public static Material Walnut => Wood(Color.Hex(0xA9713F));
    public static Material Brass => Metal(Color.Hex(0xFFCB5C));
    public static Material Steel => Metal(Color.Hex(0xDDE4F0));

    /// <summary>Invisible but for the shadows that fall on it, so that a toy can rest on the backdrop.</summary>
    public static Material ShadowCatcher =>
        new() { Shader = Shader.ShadowCatcher, Color = Color.Hex(0x4A3270, 0.3f), Blend = Blend.Alpha };

    public static Material Silicone(Color color) =>
        new() { Color = color, Gloss = 0.42f, Shine = 0.4f, Softness = 0.7f, Rim = 0.35f };

    public static Material Plastic(Color color) =>
        new() { Color = color, Gloss = 0.8f, Shine = 0.8f, Softness = 0.25f, Rim = 0.2f };

    public static Material Wood(Color color) =>
        new() { Color = color, Gloss = 0.35f, Shine = 0.15f, Softness = 0.2f, Rim = 0.08f, Grain = Grain.Wood };

    public static Material Metal(Color color) =>
        new() { Color = color, Gloss = 0.85f, Shine = 1, Metal = 1, Softness = 0, Rim = 0.1f };

    /// <summary>See-through in the middle and denser at the outline.</summary>
    public static Material Glass(Color color, float opacity = 0.25f) => new()
    {
        Color = color.WithAlpha(opacity),
        Blend = Blend.Alpha,
        Gloss = 0.95f,
        Shine = 1,
        Softness = 1,
        Rim = 0.7f,
    };

    public static Material Felt(Color color) =>
        new() { Color = color, Gloss = 0, Shine = 0, Softness = 0.5f, Rim = 0.25f, Grain = Grain.Speckle };

    public static Material Clay(Color color) =>
        new() { Color = color, Gloss = 0.25f, Shine = 0.15f, Softness = 0.35f, Rim = 0.12f };

    /// <summary>The colour as it is, untouched by light and shadow.</summary>
    public static Material Unlit(Color color) =>
        new() { Shader = Shader.Unlit, Color = color, Blend = color.A < 1 ? Blend.Alpha : Blend.Opaque };
}
