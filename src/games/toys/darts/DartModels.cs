/*
 * Builds the four dart meshes from turned, extruded and painted parts. Skins passes colours and a
 * vane outline to Dart, which models upright along y and lays the result along z at the end. The
 * order of the array is the skin index that the menu and the darts share.
 */
using static Vorla.Art.Shapes;

namespace Vorla;

/// <summary>The darts. Each has its point at the origin and flies along z.</summary>
static class DartModels
{
    static readonly Color Silver = Color.Hex(0xDDE4F0);
    static readonly Color Gold = Color.Hex(0xFFC533);

    public static Mesh[] Skins() =>
    [
        Dart(Gold, Theme.Coral, Theme.Paper, "M0 0L.5 .42Q.56 .5 .54 .6L.46 .98Q.44 1.06 .36 1.04L0 .9Z"),
        Dart(Silver, Theme.Sky, Theme.Lemon, "M0-.1L.3 .3L.2 .36L.52 .7L.38 .74L.62 1.16L0 .9Z"),
        Dart(Theme.Paper, Theme.Pink, Theme.Grape, "M0 0C.3 .2 .66 .5 .6 .84C.54 1.16 .1 1.12 0 .84Z"),
        Dart(Theme.Ink.Lighter(0.2f), Theme.Mint, Theme.Tangerine, "M0-.25C.3 0 .46 .3 .46 .6L.5 1.2L.26 1L0 .95Z"),
    ];

    static Mesh Dart(Color barrel, Color flight, Color trim, string vanePath)
    {
        // The second coat of flight colour starts 0.16 further on than the trim, so only a
        // slanting stripe of trim is left.
        var vane = Extrude(Outline.Svg(vanePath, Detail.Medium), 0.03f).Painted(flight)
            .Painted(trim, at => -0.6f * at.X - at.Y - 0.22f)
            .Painted(flight, at => -0.6f * at.X - at.Y - 0.38f);
        // Scaling comes before the turn, while y is still the length, so the dart grows 15 percent
        // thicker but no longer.
        return Join(
            Lathe([(0, 0.1f), (0.035f, -0.2f), (0.035f, -0.55f), (0, -0.55f)], Detail.Low).Painted(Silver),
            SmoothLathe([(0, -0.45f), (0.1f, -0.56f), (0.15f, -0.85f), (0.13f, -1.25f), (0.07f, -1.48f), (0, -1.5f)], 12)
                .Painted(barrel),
            Torus(0.135f, 0.028f, 12, 4).Repeated(4, new(0, 0.12f, 0)).Moved(y: -0.95f).Painted(flight.Shade()),
            Cone(0.03f, 1.35f, 0.065f, 0, Detail.Low).Moved(y: -2.1f).Painted(trim),
            vane.Moved(y: -1.9f).Around(4)).Scaled(1.15f, 1, 1.15f).Turned(x: 90);
    }
}
