/*
 * Builds the meshes of the table and its accessories from the measures in TablePlan. Flat outlines
 * are joined and subtracted, then made into slabs and moved to their heights, where y = 0 is the
 * level of the balls' centres. Holes and CushionPlan are shared, so the pockets line up across
 * bed, rails, rims and linings, and the cushions that are seen have the same plan as those the
 * balls meet. Slate and Bank are the simpler shapes for physics.
 */
using static Vorla.TablePlan;

namespace Vorla;

/// <summary>The table and what lies on it. The table's own parts are built about its middle.</summary>
static class TableModels
{
    public const float RailTop = 0.03f;
    public const float BedWidth = 2 * (HalfWidth + CushionDepth);
    public const float BedLength = 2 * (HalfLength + CushionDepth);

    const float OuterWidth = BedWidth + 2 * RailWidth;
    const float OuterLength = BedLength + 2 * RailWidth;
    const float OuterRounding = 0.13f;
    const float CornerMouth = 0.105f;
    const float SideMouth = 0.085f;

    static readonly Color Ivory = Color.Hex(0xFFF6E4);
    static readonly Color Maple = Color.Hex(0xF3D19C);
    static readonly Color Rosewood = Color.Hex(0x7A3328);

    /// <summary>
    /// Lowered by a ball's radius, so that balls with their centres at y = 0 just touch it.
    /// </summary>
    public static Mesh Bed() => Shapes.Fill(Outline.Rectangle(BedWidth, BedLength) - Holes(PocketRadius))
        .Turned(x: 90).Moved(y: -BallRadius);

    /// <summary>
    /// The slab is 0.06 thick about -0.007, so it reaches from -0.037, just clear of the bed at
    /// -0.039, up to 0.023, a little below the rails' top.
    /// </summary>
    public static Mesh Cushions() => Shapes.Slab(CushionPlan(), 0.06f, bevel: 0.014f).Moved(y: RailTop - 0.037f)
        .Painted(new Color(0.5f, 0.5f, 0.56f), Color.White);

    public static Mesh Rails()
    {
        var frame = Outline.Rectangle(OuterWidth, OuterLength, OuterRounding, 24) - Outline.Rectangle(BedWidth, BedLength);
        // A hollow skirt only 0.01 thick. It spans y from -0.25 to -0.05 and so overlaps the
        // frame, whose underside is at -0.06, leaving no gap.
        var apron = Outline.Rectangle(OuterWidth - 0.04f, OuterLength - 0.04f, OuterRounding)
            - Outline.Rectangle(OuterWidth - 0.06f, OuterLength - 0.06f, OuterRounding);
        var leg = Shapes.SmoothLathe(
            [(0.05f, -0.56f), (0.075f, -0.53f), (0.05f, -0.47f), (0.1f, -0.33f), (0.07f, -0.2f)], 12);
        return Shapes.Join(
            Shapes.Slab(frame - Holes(PocketRadius + 0.008f), 0.09f, bevel: 0.022f).Moved(y: RailTop - 0.045f),
            Shapes.Slab(apron, 0.2f).Moved(y: -0.15f).Painted(new Color(0.7f, 0.66f, 0.7f), new Color(0.5f, 0.45f, 0.5f)),
            leg.Moved(HalfWidth - 0.02f, 0, -HalfLength - 0.07f).Paired().Painted(new Color(0.75f, 0.7f, 0.72f)));
    }

    /// <summary>The pockets' metal rims and the diamonds along the rails.</summary>
    public static Mesh Trim()
    {
        // Taking the bed's rectangle away leaves the rims only on the rails, not across the
        // pockets' mouths.
        var rims = Holes(PocketRadius + 0.036f) - Holes(PocketRadius) - Outline.Rectangle(BedWidth, BedLength);
        var diamond = Shapes.Cone(0.017f, 0.008f, detail: Detail.Least).Faceted().Moved(y: RailTop + 0.004f);
        // The steps are quarters: 0.94 / 4 = 0.235 for half a side, and 1.04 / 4 = 0.26 for a
        // whole end.
        var alongSide = diamond.Repeated(3, new(0, 0, HalfLength / 4)).Moved((BedWidth + RailWidth) / 2, 0, HalfLength / 2);
        var alongEnd = diamond.Repeated(3, new(HalfWidth / 2, 0, 0)).Moved(z: (BedLength + RailWidth) / 2);
        return Shapes.Join(
            Shapes.Slab(rims, 0.03f, bevel: 0.012f, Detail.Least).Moved(y: RailTop - 0.003f),
            Shapes.Join(alongSide.Paired(), alongEnd).Around(2));
    }

    public static Mesh PocketLinings()
    {
        const float radius = PocketRadius + 0.004f;
        // Trimming at 0.069 takes off the lid, and turning it inside out shows the wall from
        // within. The open top ends at -0.04, just under the bed, and is 0.004 wider than the
        // bed's hole, so no gap shows.
        var lining = Shapes.Cylinder(radius, 0.14f).Trimmed(at => 0.069f - at.Y).InsideOut()
            .Moved(y: -BallRadius - 0.07f).Painted(Color.Hex(0x0C0918), Color.Hex(0x33263F));
        // The outer radius, 0.074 + 0.004 + 0.004 = 0.082, is that of the holes in the rails, so
        // the backs fill them exactly.
        var backs = Holes(radius + 0.004f) - Holes(PocketRadius - 0.002f) - Outline.Rectangle(BedWidth, BedLength);
        return Shapes.Join(
            Shapes.Join(PocketOffsets.Select(at => lining.Moved(at.X, 0, at.Y))),
            Shapes.Slab(backs, 0.07f).Moved(y: RailTop - 0.045f).Painted(Color.Hex(0x1A1326), Color.Hex(0x4A3850)));
    }

    /// <summary>What the balls roll on: one convex piece, so without seams, that stops short of the pockets.</summary>
    public static Mesh Slate()
    {
        // A ball against a cushion has its centre at 0.52 - 0.039 = 0.481, still over the slate,
        // which ends at 0.51. Only in a pocket's mouth can it pass the edge and fall.
        const float x = HalfWidth - 0.01f, z = HalfLength - 0.01f, cut = 0.045f;
        var plan = Outline.Polygon(
        [
            (x, cut - z), (x, z - cut), (x - cut, z), (cut - x, z),
            (-x, z - cut), (-x, cut - z), (cut - x, -z), (x - cut, -z),
        ]);
        return Shapes.Slab(plan, 0.1f).Moved(y: -BallRadius - 0.05f);
    }

    /// <summary>The cushions as the balls meet them, with upright faces.</summary>
    public static Mesh Bank() => Shapes.Slab(CushionPlan(), 0.16f).Moved(y: -0.02f);

    /// <summary>With its tip at the origin, pointing along z and a little down.</summary>
    public static Mesh Cue() => Shapes.Join(
        Length(0, 0.014f, Theme.Sky), Length(0.014f, 0.05f, Ivory), Length(0.05f, 0.56f, Maple),
        Length(0.56f, 0.585f, Theme.Lemon), Length(0.585f, 0.74f, Rosewood), Length(0.74f, 0.755f, Ivory),
        Length(0.755f, 0.98f, Theme.Ink), Length(0.98f, 1.05f, Rosewood)).Turned(x: 108).Moved(y: 0.02f);

    /// <summary>
    /// The disc sits at 0.056, a hair above the chalk's top at 0.055, so that the two surfaces do
    /// not coincide.
    /// </summary>
    public static Mesh Chalk() => Shapes.Join(
        Shapes.RoundedBox(0.062f, 0.04f, 0.062f, 0.006f, Detail.Least).Moved(y: 0.02f).Painted(Theme.Paper),
        Shapes.RoundedBox(0.054f, 0.03f, 0.054f, 0.008f, Detail.Low).Moved(y: 0.04f).Painted(Theme.Sky),
        Shapes.Disc(0.017f, Detail.Medium).Moved(y: 0.056f).Painted(Theme.Sky.Shade()));

    /// <summary>
    /// The tip ends up along z, which is what the angle set in StatePlaying.Aim counts from.
    /// </summary>
    public static Mesh ArrowHead() =>
        Shapes.Fill(Outline.Polygon([(-0.05f, -0.03f), (0, -0.008f), (0.05f, -0.03f), (0, 0.075f)], 0.006f)).Turned(x: 90);

    /// <summary>
    /// The radius depends only on the distance from the tip, so neighbouring pieces meet without a
    /// step: both are 0.01 + 0.014 * 0.56 = 0.0178 at 0.56.
    /// </summary>
    static Mesh Length(float from, float to, Color color) =>
        Shapes.Cone(0.01f + 0.014f * to, to - from, topRadius: 0.01f + 0.014f * from, detail: 10)
            .Moved(y: -(from + to) / 2).Painted(color);

    static Outline Holes(float radius) => Outline.Join(PocketOffsets.Select(at => Outline.Circle(radius, 24).Moved(at)));

    static Outline CushionPlan()
    {
        // The extra 0.004 tucks the cushions' backs under the rails. A jaw recedes by as much as
        // the cushion is deep, 0.105 - 0.056 = 0.049, which cuts the corners at 45 degrees.
        const float x = HalfWidth, z = HalfLength, depth = CushionDepth + 0.004f;
        const float jaw = CornerMouth - depth;
        var side = Outline.Polygon(
            [(x, SideMouth), (x + depth, PocketRadius - 0.004f), (x + depth, z - jaw), (x, z - CornerMouth)]);
        var end = Outline.Polygon(
            [(CornerMouth - x, z), (x - CornerMouth, z), (x - jaw, z + depth), (jaw - x, z + depth)]);
        var half = Outline.Join(side, side.Mirrored(), end);
        // The sides cover only positive z and there is one end, so half a turn supplies the rest.
        return half + half.Turned(180);
    }
}
