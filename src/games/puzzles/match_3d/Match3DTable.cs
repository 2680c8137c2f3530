using static Vorla.Art.Shapes;

namespace Match3D;

/// <summary>The tray that holds the heap, and the platform at its near end.</summary>
public static class Match3DTable
{
    /// <summary>Half the width inside the tray.</summary>
    public const float HalfWidth = 6.3f;

    public const float FarEnd = 8.8f;
    public const float NearEnd = -9.8f;

    /// <summary>The bar between the heap and the platform.</summary>
    public const float Divider = -4.7f;

    public const float RimHeight = 0.7f;
    public const float DividerHeight = 0.45f;
    public const float PlatformRadius = 2.6f;
    public const float PlatformTop = 1;

    const float Rim = 0.5f;

    static readonly Color Cream = Color.Hex(0xFFF3E0);

    public static Vector3 PlatformCenter => new(0, 0, (NearEnd + Divider) / 2);

    public static Mesh Tray()
    {
        var (width, length) = (2 * HalfWidth, FarEnd - NearEnd);
        var middle = (FarEnd + NearEnd) / 2;
        var side = RoundedBox(Rim, RimHeight + 0.3f, length + 2 * Rim, 0.2f, 8).Moved(HalfWidth + Rim / 2, 0.2f, middle);
        var end = RoundedBox(width + 2 * Rim, RimHeight + 0.3f, Rim, 0.2f, 8).Moved(0, 0.2f, FarEnd + Rim / 2);
        return Join(
            RoundedBox(width + 2 * Rim, 0.5f, length + 2 * Rim, 0.2f, 8).Moved(0, -0.25f, middle)
                .Painted(Theme.LightWood),
            side.Paired().Painted(Theme.DarkWood.Lighter(0.2f)),
            end.Painted(Theme.DarkWood.Lighter(0.2f)),
            end.Moved(z: NearEnd - FarEnd - Rim).Painted(Theme.DarkWood.Lighter(0.2f)),
            RoundedBox(width, DividerHeight, 0.3f, 0.12f, 8).Moved(0, DividerHeight / 2, Divider)
                .Painted(Theme.DarkWood.Lighter(0.35f)));
    }

    /// <summary>A round stand with two dimples for the slots, around its own middle.</summary>
    public static Mesh Platform(float slotOffset)
    {
        var dimple = Torus(0.78f, 0.07f, 20, 6).Painted(Theme.Mint.Shade(0.1f));
        return Join(
            Lathe([(0, 0), (PlatformRadius, 0, 0.1f), (PlatformRadius - 0.2f, PlatformTop, 0.18f), (0, PlatformTop)], 32)
                .Painted(Theme.Mint.Shade(0.2f), Theme.Mint),
            Cylinder(PlatformRadius - 0.45f, 0.04f, 0, 32).Moved(y: PlatformTop).Painted(Cream),
            dimple.Moved(slotOffset, PlatformTop + 0.03f, 0).Paired());
    }

    /// <summary>The ring round the platform's edge that flares as two twins meet.</summary>
    public static Mesh Ring() => Torus(PlatformRadius - 0.3f, 0.09f, 32, 6).Moved(y: PlatformTop + 0.02f)
        .Painted(Theme.Lemon);
}
