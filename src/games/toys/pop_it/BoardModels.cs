/*
 * Turns a BoardDesign into meshes: Board makes the silicone with its holes, and NutOf the bumps
 * that stand in them. Board builds one face from stripes, ridges and marks, turns a second copy to
 * the rear, and covers the edge with a tube. Holes and nuts both take their places from
 * design.Nuts(), so they line up. Whole adds raised nuts to a finished board for pictures, while
 * in play each nut is an object of its own with the Nut mesh.
 */
namespace Vorla;

/// <summary>The silicone of the pop-it boards. A board stands in the xy plane, with its front towards -z.</summary>
public static class BoardModels
{
    /// <summary>From the board's middle plane to the top of its rim, in world units.</summary>
    public const float RimRadius = 0.27f;

    const float FaceHeight = 0.05f;
    /// <summary>
    /// Less than BoardDesign.NutRadius, so that the nut's collar covers the edge of the hole, and
    /// more than DomeRadius, so that the dome has room to pass through.
    /// </summary>
    const float HoleRadius = 0.585f;
    const float DomeRadius = 0.53f;
    const float DomeHeight = 0.47f;
    const float RimStep = 0.3f;

    /// <summary>A raised nut in its collar. Blend shape 0 turns it inside out, and 1 dents its top.</summary>
    public static Mesh Nut => Assets.Once(() =>
        NutOf(DomeHeight).AddBlendShape(NutOf(-DomeHeight)).AddBlendShape(NutOf(DomeHeight, dent: 0.4f)));

    /// <summary>Silicone that falls into shade the deeper a popped nut sinks below the board's face.</summary>
    public static Material NutSilicone => Assets.Once(() => Surface.Silicone(Color.White).With(silicone =>
        silicone.Shader = new Shader
        {
            Surface = """
                void surface(inout Surface s)
                {
                    float depth = smoothstep(-0.1, 0.3, localPosition.z);
                    s.color.rgb *= mix(vec3(1.0), s.color.rgb * vec3(0.86, 0.82, 0.9), depth * 0.7);
                    s.gloss = 0.74;
                    s.shine = (0.75 - 0.55 * depth) * (1.0 - smoothstep(0.45, 0.52, length(localPosition.xy)));
                }
                """,
        }));

    /// <summary>Everything but the nuts, which stand in its holes.</summary>
    public static Mesh Board(BoardDesign design)
    {
        var holes = Outline.Join(design.Nuts().Select(nut => Outline.Circle(HoleRadius, 12).Moved(nut.Place)));
        // A design needs at least one row: with none, the second range would get a count of -1 and
        // throw. Each mark lies 0.04 further forward than the one before, which puts later marks
        // on top.
        var face = Shapes.Join(
        [
            .. Enumerable.Range(0, design.RowCount).Select(row => Stripe(design, row, holes)),
            .. Enumerable.Range(1, design.RowCount - 1).Select(row => Ridge(design, row)),
            .. design.Marks.Select((mark, layer) =>
                Shapes.Extrude(mark.Outline, 0.2f, 0.08f, Detail.Least).Moved(z: -0.04f * layer).Painted(mark.Color)),
        ]).Moved(z: -FaceHeight);

        // Turning the face swaps left and right, so the holes of both sides meet only if the
        // design is symmetrical. Trimmings lose whatever the body covers, and each is 0.02 thicker
        // than the last, so that the later one shows where two overlap.
        return Shapes.Join(
        [
            face,
            face.Turned(y: 180),
            Rim(design),
            .. design.Trimmings.Select((trim, layer) =>
                Shapes.Extrude(trim.Outline - design.Body, 0.3f + 0.02f * layer, 0.14f, Detail.Low).Painted(trim.Color)),
        ]);
    }

    /// <summary>The board with its nuts raised, for pictures.</summary>
    public static Mesh Whole(BoardDesign design, Mesh board)
    {
        var nut = NutOf(DomeHeight);
        return Shapes.Join([board, .. design.Nuts().Select(each => nut.Moved(each.Place.WithZ()).Painted(each.Color))]);
    }

    static Mesh Stripe(BoardDesign design, int row, Outline holes)
    {
        const float beyond = 20;
        // The first and last bands run far past the body, to leave none of it bare. Others span
        // one Pitch: a row at 2.84 gets 2.13 to 3.55.
        var top = row == 0 ? beyond : design.RowHeight(row) + BoardDesign.Pitch / 2;
        var bottom = row == design.RowCount - 1 ? -beyond : design.RowHeight(row) - BoardDesign.Pitch / 2;
        var band = Outline.Rectangle(beyond, top - bottom).Moved(0, (top + bottom) / 2);
        return Shapes.Fill((design.Body & band) - holes).Painted(design.StripeOf(row).Shade(0.22f));
    }

    static Mesh Ridge(BoardDesign design, int row)
    {
        // The ridge lies on the border with the row above, which is why Board asks for none at row
        // 0.
        var line = Outline.Rectangle(20, 0.11f).Moved(0, design.RowHeight(row) + BoardDesign.Pitch / 2) & design.Body;
        foreach (var mark in design.Marks.Where(mark => mark.Outline.Bounds.Overlaps(line.Bounds)))
            line -= mark.Outline.Grown(0.25f);
        return Shapes.Extrude(line, 0.16f, 0.05f, Detail.Least).Painted(design.StripeOf(row).Lighter(0.15f));
    }

    static Mesh Rim(BoardDesign design)
    {
        // Only the first loop gets a rim, so the body must be a single piece without holes.
        // Repeating the first point closes the tube.
        var edge = design.Body.Resampled(RimStep).Loops[0];
        return Shapes.Tube([.. edge.Append(edge[0]).Select(point => (Knot)point.WithZ())], RimRadius)
            .Painted(at => design.StripeOf(design.RowAt(at.Y)));
    }

    /// <summary>
    /// The grid is 19 by 7 vertices whatever the height and dent, so the results can serve as blend
    /// shapes of one another.
    /// </summary>
    static Mesh NutOf(float height, float dent = 0)
    {
        const int around = 18;
        // Radius and height of each ring, from collar to crown. The collar starts 0.01 below the
        // face, to leave no gap. The dent grows with the cube of the angle: 0.4 at the crown, but
        // only 0.04 at 42 degrees.
        Vector2[] profile =
        [
            new(BoardDesign.NutRadius, FaceHeight - 0.01f),
            new(0.58f, FaceHeight + 0.06f),
            .. ((float[])[0, 20, 42, 66, 90]).Select(degrees => new Vector2(
                DomeRadius * Maths.Cos(degrees),
                FaceHeight + height * Maths.Sin(degrees) - dent * MathF.Pow(degrees / 90, 3))),
        ];

        return new MeshBuilder().Sheet(around + 1, profile.Length, (column, ring) =>
        {
            var outward = Vector2.Polar(column * 360f / around);
            // The normal is the line between the neighbouring rings, given a quarter turn, so it
            // faces the front for a sunken dome too. The crown has no ring beyond it and is set to
            // face straight out.
            var slope = profile[Math.Min(ring + 1, profile.Length - 1)] - profile[Math.Max(ring - 1, 0)];
            var normal = ring == profile.Length - 1 ? Vector3.Back : (outward * slope.Y).WithZ(slope.X).Normalized;
            // The extra 0.001 keeps the crown's ring from shrinking to a single point.
            return new MeshVertex((outward * (profile[ring].X + 1e-3f)).WithZ(-profile[ring].Y), normal);
        }).Build();
    }
}
