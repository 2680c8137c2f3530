namespace Vorla.Art;

/// <summary>The colours of the sunlit toy shop.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x3B3355);
    public static readonly Color Paper = Color.Hex(0xFFF8F0);

    public static readonly Color Coral = Color.Hex(0xFF6B6B);
    public static readonly Color Tangerine = Color.Hex(0xFFA94D);
    public static readonly Color Lemon = Color.Hex(0xFFD95A);
    public static readonly Color Mint = Color.Hex(0x51D6A0);
    public static readonly Color Sky = Color.Hex(0x4DB5FF);
    public static readonly Color Grape = Color.Hex(0x9B7BFF);
    public static readonly Color Pink = Color.Hex(0xFF8AC2);

    public static readonly Color Peach = Color.Hex(0xFFE8D9);
    public static readonly Color Ice = Color.Hex(0xDFF3FF);
    public static readonly Color Sage = Color.Hex(0xE0F5E6);
    public static readonly Color Lilac = Color.Hex(0xEDE4FF);
    public static readonly Color Night = Color.Hex(0x1B1840);

    public static readonly Color LightWood = Color.Hex(0xE2B07A);
    public static readonly Color DarkWood = Color.Hex(0xA9713F);

    /// <summary>The seven toy colours, in rainbow order.</summary>
    public static readonly IReadOnlyList<Color> Toys = [Coral, Tangerine, Lemon, Mint, Sky, Grape, Pink];

    /// <summary>The colour's shaded side: darker and richer, where mixing in black would turn it muddy.</summary>
    public static Color Shade(this Color color, float amount = 0.3f) =>
        Color.Mix(color, (color * color * color * new Color(0.62f, 0.52f, 0.72f)).WithAlpha(color.A), amount);
}
