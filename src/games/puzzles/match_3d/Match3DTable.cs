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

    const float Rim = 0.8f;

    /// <summary>How high the walls stand, drawn taller than the rim a thing must clear so that the tray reads deep.</summary>
    const float WallTop = RimHeight + 0.75f;

    static readonly Color Cream = Color.Hex(0xFFF3E0);
    static readonly Color Frame = Theme.DarkWood.Lighter(0.2f);

    public static Vector3 PlatformCenter => new(0, 0, (NearEnd + Divider) / 2);

    public static Mesh Tray()
    {
        var (width, length) = (2 * HalfWidth, FarEnd - NearEnd);
        var middle = (FarEnd + NearEnd) / 2;
        var (outerWidth, outerLength) = (width + 2 * Rim, length + 2 * Rim);
        var side = RoundedBox(Rim, WallTop + 0.5f, outerLength, 0.3f, 8).Moved(HalfWidth + Rim / 2, WallTop / 2 - 0.25f, middle);
        var end = RoundedBox(width, WallTop + 0.5f, Rim, 0.3f, 8).Moved(0, WallTop / 2 - 0.25f, FarEnd + Rim / 2);

        // A pale lip along the top of every wall, and a darker foot where the tray meets the cloth.
        var lip = RoundedBox(Rim + 0.12f, 0.22f, outerLength + 0.12f, 0.1f, 6).Moved(HalfWidth + Rim / 2, WallTop, middle);
        var endLip = RoundedBox(width, 0.22f, Rim + 0.12f, 0.1f, 6).Moved(0, WallTop, FarEnd + Rim / 2);
        var foot = RoundedBox(outerWidth + 0.5f, 0.4f, outerLength + 0.5f, 0.18f, 8).Moved(0, -0.55f, middle);
        return Join(
            foot.Painted(Theme.DarkWood.Shade(0.15f)),
            RoundedBox(width + 0.2f, 0.5f, length + 0.2f, 0.1f, 6).Moved(0, -0.25f, middle).Painted(Theme.LightWood),
            side.Paired().Painted(Frame.Shade(0.2f), Frame),
            end.Painted(Frame.Shade(0.2f), Frame),
            end.Moved(z: NearEnd - FarEnd - Rim).Painted(Frame.Shade(0.2f), Frame),
            lip.Paired().Painted(Theme.LightWood.Lighter(0.25f)),
            endLip.Painted(Theme.LightWood.Lighter(0.25f)),
            endLip.Moved(z: NearEnd - FarEnd - Rim).Painted(Theme.LightWood.Lighter(0.25f)),
            RoundedBox(width, DividerHeight, 0.3f, 0.12f, 8).Moved(0, DividerHeight / 2, Divider)
                .Painted(Theme.DarkWood.Lighter(0.35f)));
    }

    /// <summary>A checked cloth on the table the tray stands on, reaching past every edge of the view.</summary>
    public static Mesh Cloth()
    {
        const int Across = 14, Along = 20;
        const float Check = 3.2f;
        var checks = new List<Mesh>(Across * Along);
        for (var i = 0; i < Across; i++)
            for (var j = 0; j < Along; j++)
            {
                var tone = (i % 2) + (j % 2);
                var color = tone switch { 0 => Theme.Paper, 1 => Color.Mix(Theme.Paper, Theme.Coral, 0.35f), _ => Theme.Coral.Lighter(0.3f) };
                checks.Add(Plane(Check, Check).Painted(color)
                    .Moved((i - Across / 2 + 0.5f) * Check, -0.75f, (j - Along / 2 + 0.5f) * Check));
            }
        return Join(checks);
    }

    /// <summary>A round stand on a flared foot, with a band of little lights and two dishes for the slots.</summary>
    public static Mesh Platform(float slotOffset)
    {
        const float Foot = 0.35f;
        var band = Sphere(0.11f, Detail.Low).Painted(Theme.Lemon.Lighter(0.3f))
            .Moved(PlatformRadius - 0.08f, Foot + 0.3f, 0).Around(24);
        var dish = Join(
            Cylinder(0.86f, 0.06f, 0.03f, 32).Painted(Theme.Sky.Lighter(0.55f)),
            Torus(0.88f, 0.08f, 32, 8).Moved(y: 0.05f).Painted(Theme.Sky));
        return Join(
            Lathe([(0, 0), (PlatformRadius + 0.25f, 0, 0.1f), (PlatformRadius + 0.1f, Foot, 0.1f), (0, Foot)], 48)
                .Painted(Theme.Grape.Shade(0.25f), Theme.Grape.Shade(0.05f)),
            Lathe([(0, Foot - 0.05f), (PlatformRadius, Foot - 0.05f, 0.1f), (PlatformRadius - 0.12f, PlatformTop, 0.2f),
                    (0, PlatformTop)], 48)
                .Painted(Theme.Grape, Theme.Grape.Lighter(0.3f)),
            band,
            Cylinder(PlatformRadius - 0.42f, 0.05f, 0, 48).Moved(y: PlatformTop).Painted(Cream),
            Torus(PlatformRadius - 0.42f, 0.05f, 48, 6).Moved(y: PlatformTop + 0.04f).Painted(Theme.Pink),
            dish.Moved(slotOffset, PlatformTop + 0.03f, 0).Paired());
    }

    /// <summary>The ring round the platform's edge that flares as two twins meet.</summary>
    public static Mesh Ring() => Torus(PlatformRadius - 0.3f, 0.09f, 32, 6).Moved(y: PlatformTop + 0.02f)
        .Painted(Theme.Lemon);
}
