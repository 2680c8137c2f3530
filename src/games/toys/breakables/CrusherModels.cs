/*
 * Builds the meshes of the crusher from painted primitives: Roller and Hub for the moving parts,
 * Frame for the housing, with Hazard striping its bars. The public measurements also place the
 * rollers and the invisible colliders in CrusherScene, so a change here moves what is seen and
 * what is touched together. The front is towards negative z.
 */
using static Vorla.Art.Shapes;

namespace Vorla;

/// <summary>The crusher. Its origin lies midway between the rollers' axles, which run along z.</summary>
static class CrusherModels
{
    public const float AxleX = 1.42f;
    public const float Depth = 3.4f;
    public const float LedgeX = 3.85f;
    public const float FloorY = -4.3f;

    public static readonly Vector3 Pillar = new(1.3f, 5.5f, Depth + 0.5f);
    /// <summary>
    /// The pillar's centre, which puts its foot on the floor: -4.3 + 5.5 / 2 = -1.55. It reads
    /// Pillar, so it must stay below it.
    /// </summary>
    public static readonly float PillarY = FloorY + Pillar.Y / 2;

    const int Teeth = 10;
    const int Discs = 4;
    const float DiscPitch = Depth / Discs;

    static readonly Color Blued = Color.Hex(0x7F8CC4);
    static readonly Color Honed = Color.Hex(0xF4F8FF);
    static readonly Color Paint = Color.Hex(0x2FBFA8);

    /// <summary>Hooked discs with gaps between them for those of the other roller.</summary>
    public static Mesh Roller(int side)
    {
        Corner[] hooks = [.. Enumerable.Range(0, Teeth).SelectMany(Tooth)];
        // Scaling by a side of -1 mirrors the hooks, so the two rollers bite in opposite
        // directions.
        var disc = Extrude(Outline.Polygon(hooks), DiscPitch * 0.46f, 0.05f, Detail.Least).Scaled(x: side);
        // The teeth reach 1.72 from axles only 2.84 apart, so the rollers overlap. They clear each
        // other because each shifts its discs a quarter pitch its own way, half a pitch in all,
        // and a disc is only 0.46 of a pitch thick. The 13 degree step staggers the teeth from
        // disc to disc.
        return Join(Enumerable.Range(0, Discs)
            .Select(i => disc.Turned(z: i * 13).Moved(z: (i - (Discs - 1) / 2f + side * 0.25f) * DiscPitch)
                .Painted(at => Color.Mix(Blued, Honed, Maths.Fraction(1.2f, 1.7f, at.XY.Length()) - 0.12f * i)))
            .Append(Cylinder(0.95f, Depth - 0.4f).Turned(x: 90).Painted(Color.Hex(0x77739A))));

        static Corner[] Tooth(int index)
        {
            // Each tooth has 36 degrees to itself: tooth 1 starts at 36, peaks at 56 and returns
            // to the rim at 62, leaving 10 degrees before the next at 72.
            var degrees = 360f * index / Teeth;
            return [Vector2.Polar(degrees, 1.28f), Vector2.Polar(degrees + 20, 1.72f), Vector2.Polar(degrees + 27, 1.7f),
                Vector2.Polar(degrees + 26, 1.28f)];
        }
    }

    public static Mesh Hub() => Join(
        Cylinder(0.82f, 0.5f, 0.1f, 24).Painted(Theme.Coral),
        Cylinder(0.32f, 0.8f, 0, 6).Faceted().Painted(Theme.Lemon),
        Sphere(0.09f, 6).Moved(0.57f, -0.25f).Around(6).Painted(Theme.Paper)).Turned(x: 90).Moved(z: -Depth / 2);

    public static Mesh Frame()
    {
        var front = -Pillar.Z / 2;
        var pillar = Join(
            RoundedBox(Pillar, 0.2f).Moved(y: PillarY).Painted(Paint.Shade(), Paint),
            Hazard(RoundedBox(Pillar.X + 0.2f, 0.45f, Pillar.Z + 0.2f, 0.1f, Detail.Least), 5)
                .Moved(y: FloorY + Pillar.Y - 0.2f),
            Sphere(0.1f, 6).Repeated(2, new(0.75f, 0, 0)).Repeated(2, new(0, 4.2f, 0)).Moved(0, PillarY - 0.2f, front)
                .Painted(Theme.Paper),
            RoundedBox(0.8f, 0.12f, 0.1f, 0.05f, Detail.Least).Repeated(4, new(0, 0.28f, 0)).Moved(0, -2.6f, front)
                .Painted(Theme.Ink));
        var gauge = Join(
            Cylinder(0.5f, 0.2f).Painted(Theme.Lemon),
            Cylinder(0.39f, 0.24f).Painted(Theme.Paper),
            Box(0.07f, 0.3f, 0.36f).Moved(z: -0.12f).Turned(y: -40).Painted(Theme.Coral)).Turned(x: 90);
        var lamps = Join(
            Sphere(0.26f, 12).Moved(y: 0.35f).Painted(Theme.Coral),
            Sphere(0.26f, 12).Moved(y: -0.35f).Painted(Theme.Lemon));
        // The pillar is mirrored to both sides, whereas the gauge sits only on the left and the
        // lamps only on the right, so they are placed separately.
        return Join(
            pillar.Moved(LedgeX).Paired(),
            gauge.Moved(-LedgeX, -0.7f, front),
            lamps.Moved(LedgeX, -0.7f, front),
            RoundedBox(2 * LedgeX, Pillar.Y, 0.4f, 0.15f, Detail.Least).Moved(0, PillarY, Depth / 2 + 0.25f)
                .Painted(Paint, Paint.Shade(0.9f)),
            Box(2 * LedgeX - 1, 0.2f, Pillar.Z).Moved(y: FloorY - 0.1f).Painted(Color.Hex(0xB9B2D8)),
            Hazard(RoundedBox(2 * LedgeX - 1, 0.6f, 0.25f, 0.08f, Detail.Least), 9).Moved(0, FloorY + 0.2f, front));
    }

    /// <summary>
    /// Stripes are measured from the bar's own origin, so a bar is painted first and moved into
    /// place afterwards.
    /// </summary>
    static Mesh Hazard(Mesh bar, int stripesEachWay)
    {
        const float StripeWidth = 0.55f;

        bar = bar.Painted(Theme.Lemon);
        for (var i = -stripesEachWay; i <= stripesEachWay; i++)
        {
            var edge = i * StripeWidth;
            // Each pass repaints everything beyond its edge, and the next covers all but a strip
            // 0.55 wide, so the edges must be taken in rising order.
            bar = bar.Painted(i % 2 == 0 ? Theme.Ink : Theme.Lemon, at => at.X + at.Y + at.Z - edge);
        }
        return bar;
    }
}
