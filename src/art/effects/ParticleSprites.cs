/*
 * Paints twelve small pictures by formula into one sheet and hands each out as a sprite that
 * covers its own cell. A painter turns a point into a grey and an alpha, mostly from a signed
 * distance to an outline, negative inside, which Within makes into coverage. A painter's place in
 * Painters decides its cell, both when PaintSheet fills the sheet and when Cell cuts it up. Static
 * initialisers run from top to bottom, so Painters, Rows and Sheet must stay in that order, above
 * the sprites.
 */
namespace Vorla.Art;

/// <summary>White pictures for particles to tint. They share one texture, so any mix of them is one draw call.</summary>
public static class ParticleSprites
{
    const int CellPixels = 128;
    const int Columns = 4;

    /// <summary>Keeps a picture clear of its neighbours when the sheet is shown small.</summary>
    const float Margin = 1.1f;

    /// <summary>Half the width of a crisp edge, in the painters' space of -1..1.</summary>
    const float Edge = 0.025f;

    /// <summary>
    /// Each cell of the sheet looks up a painter here, so the list must fill whole rows of Columns:
    /// a thirteenth entry would add a fourth row and an index past the end.
    /// </summary>
    static readonly Func<Vector2, Color>[] Painters =
    [
        PaintDot, PaintGlow, PaintStar, PaintSparkle, PaintStrip, PaintStreamer, PaintPuff, PaintRing, PaintBead,
        PaintCrumb, PaintDisc, PaintStreak,
    ];

    static readonly int Rows = (Painters.Length + Columns - 1) / Columns;
    static readonly Texture Sheet = PaintSheet();

    /// <summary>A round spot with a soft edge.</summary>
    public static Sprite Dot { get; } = Cell(PaintDot);

    /// <summary>A bright core in a wide halo.</summary>
    public static Sprite Glow { get; } = Cell(PaintGlow);

    /// <summary>A plump five-pointed star.</summary>
    public static Sprite Star { get; } = Cell(PaintStar);

    /// <summary>A four-pointed glint.</summary>
    public static Sprite Sparkle { get; } = Cell(PaintSparkle);

    /// <summary>A slip of confetti.</summary>
    public static Sprite Strip { get; } = Cell(PaintStrip);

    /// <summary>A wavy length of ribbon.</summary>
    public static Sprite Streamer { get; } = Cell(PaintStreamer);

    /// <summary>A billow of smoke, lit from above.</summary>
    public static Sprite Puff { get; } = Cell(PaintPuff);

    public static Sprite Ring { get; } = Cell(PaintRing);

    /// <summary>A glossy drop of liquid.</summary>
    public static Sprite Bead { get; } = Cell(PaintBead);

    /// <summary>A faceted chip of something broken.</summary>
    public static Sprite Crumb { get; } = Cell(PaintCrumb);

    public static Sprite Disc { get; } = Cell(PaintDisc);

    /// <summary>A head with a fading tail below it, to stretch along a flight.</summary>
    public static Sprite Streak { get; } = Cell(PaintStreak);

    static Texture PaintSheet()
    {
        var sheet = Texture.Shaded(Columns * CellPixels, Rows * CellPixels, place =>
        {
            // The whole part of cell picks the painter and the fraction becomes the point in its
            // picture. Margin stretches -1..1 to -1.1..1.1, so a shape that ends at 1 stops about
            // 6 pixels short of the cell's border.
            var cell = place * new Vector2(Columns, Rows);
            var within = new Vector2(cell.X % 1, cell.Y % 1) * 2 - Vector2.One;
            return Painters[(int)cell.Y * Columns + (int)cell.X](within * Margin);
        });
        sheet.Mipmaps = true;
        return sheet;
    }

    static Sprite Cell(Func<Vector2, Color> painter)
    {
        // Delegates made from the same method are equal, so IndexOf finds the painter: PaintRing
        // is at 7, hence row 1, column 3.
        var (row, column) = Math.DivRem(Array.IndexOf(Painters, painter), Columns);
        return new(Sheet) { Region = new((float)column / Columns, (float)row / Rows, 1f / Columns, 1f / Rows) };
    }

    static Color PaintDot(Vector2 at) => Grey(1, Within(at.Length() - 0.65f, 0.35f));

    static Color PaintDisc(Vector2 at) => Grey(1, Within(at.Length() - 0.6f));

    static Color PaintGlow(Vector2 at) => Grey(1, 0.6f * Halo(at) + Halo(at * 3));

    static Color PaintStar(Vector2 at)
    {
        const float Rounding = 0.14f;
        var (tip, notch) = (new Vector2(0.82f, 0), Vector2.Polar(36, 0.4f));
        // Folds the five points onto one half-point of 36 degrees, so that a single edge, from tip
        // to notch, has to be measured. Taking Rounding off the distance swells the shape and
        // rounds its tips, which then reach 0.82 + 0.14 = 0.96.
        var folded = Vector2.Polar(Maths.Bounce(at.Angle - 90, 36), at.Length());
        var side = notch - tip;
        var nearest = Vector2.Mix(tip, notch, Vector2.Dot(folded - tip, side) / side.LengthSquared());
        var isInside = Vector2.Dot(folded - tip, side.Rotated(90)) > 0;
        var distance = Vector2.Distance(folded, nearest) * (isInside ? -1 : 1) - Rounding;
        return Grey(Maths.Mix(0.88f, 1, -distance * 6), Within(distance));
    }

    static Color PaintSparkle(Vector2 at)
    {
        // Powers below 1 pinch the sides inward: the outline reaches about 0.93 along an axis but
        // only (0.26, 0.26) on the diagonal.
        var reach = MathF.Pow(MathF.Abs(at.X), 0.55f) + MathF.Pow(MathF.Abs(at.Y), 0.55f);
        return Grey(1, Within(reach - 0.96f, 0.06f) + 0.4f * Halo(at));
    }

    static Color PaintStrip(Vector2 at)
    {
        var beyond = Vector2.Max(Vector2.Abs(at) - new Vector2(0.34f, 0.76f), Vector2.Zero);
        return Grey(0.96f + 0.05f * at.Y, Within(beyond.Length() - 0.12f));
    }

    static Color PaintStreamer(Vector2 at)
    {
        var phase = at.Y * 300;
        var across = MathF.Abs(at.X - 0.22f * Maths.Sin(phase)) - 0.19f;
        return Grey(0.92f + 0.08f * Maths.Cos(phase), Within(MathF.Max(across, MathF.Abs(at.Y) - 0.95f)));
    }

    static Color PaintPuff(Vector2 at)
    {
        const int Lobes = 6;
        var distance = at.Length() - 0.55f;
        for (var lobe = 0; lobe < Lobes; lobe++)
        {
            var centre = Vector2.Polar(lobe * 360f / Lobes + 25 * Maths.Hash(lobe), 0.44f);
            // The smallest distance wins, which merges the lobes and the middle disc into one
            // outline.
            distance = MathF.Min(distance, Vector2.Distance(at, centre) - 0.33f - 0.13f * Maths.Hash(lobe, 1));
        }

        return Grey(Maths.Mix(1, 0.8f, Vector2.Distance(at, new(-0.2f, 0.4f)) - 0.4f), Within(distance, 0.09f));
    }

    /// <summary>
    /// Crisp outside and fading inward: the cube leaves an alpha of 0.125 at radius 0.76, halfway
    /// through the fade.
    /// </summary>
    static Color PaintRing(Vector2 at) =>
        Grey(1, Within(at.Length() - 0.96f) * MathF.Pow(Maths.Fraction(0.62f, 0.9f, at.Length()), 3));

    static Color PaintBead(Vector2 at)
    {
        var fromLight = Vector2.Distance(at, new(-0.3f, 0.35f));
        var body = Maths.Mix(0.94f, 0.72f, fromLight - 0.35f);
        return Grey(Maths.Mix(body, 1, Within(fromLight - 0.22f, 0.08f)), Within(at.Length() - 0.92f));
    }

    static Color PaintCrumb(Vector2 at)
    {
        const int Facets = 5;
        // The largest distance wins, which cuts a convex chip and gives each point the shade of
        // its nearest facet. Starting at -0.36 leaves a flat white top where all facets lie deeper
        // than that.
        var (distance, shade) = (-0.36f, 1f);
        for (var facet = 0; facet < Facets; facet++)
        {
            var normal = Vector2.Polar(facet * 360f / Facets + 30 * Maths.Hash(facet, 2));
            var beyond = Vector2.Dot(at, normal) - 0.52f - 0.2f * Maths.Hash(facet, 3);
            if (beyond > distance)
                (distance, shade) = (beyond, 0.84f + 0.12f * normal.Y);
        }

        return Grey(shade, Within(distance));
    }

    static Color PaintStreak(Vector2 at)
    {
        var towardsHead = Maths.Fraction(-1, 0.55f, at.Y);
        var across = MathF.Abs(at.X) - 0.65f * towardsHead;
        // At y = 0.55 both distances come to |x| - 0.65, so head and tail meet without a step.
        var head = new Vector2(at.X, (at.Y - 0.55f) * 2).Length() - 0.65f;
        return Grey(1, towardsHead * Within(at.Y > 0.55f ? head : across, 0.25f));
    }

    /// <summary>
    /// Clamping comes before squaring, or points beyond radius 1 would light up again.
    /// </summary>
    static float Halo(Vector2 at) => MathF.Pow(Maths.Saturate(1 - at.Length()), 2);

    /// <summary>1 inside an outline and 0 outside, given the distance beyond it.</summary>
    static float Within(float distance, float softness = Edge) =>
        Maths.Smooth(Maths.Fraction(softness, -softness, distance));

    static Color Grey(float shade, float alpha) => new(shade, shade, shade, alpha);
}
