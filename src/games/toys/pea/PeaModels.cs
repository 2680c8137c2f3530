/*
 * Generates the meshes of the pod, its plant and the peas' faces from formulas. The pod is one
 * right half, a surface traced by OnHalf, which is mirrored for the left; Squeezed bends the same
 * half into the blend shape. Faces are drawn flat around the origin, and Pea then wraps them onto
 * a sphere of radius 1, so callers scale a pea by its radius from Peas. Angles passed to Maths.Sin
 * and Maths.Cos are in degrees, and the front of everything faces -z.
 */
namespace Vorla.Pea;

/// <summary>The pod, its peas and its plant. The pod stands upright, open towards -z.</summary>
public static class PeaModels
{
    /// <summary>The place and radius of each pea, from the one that pops down.</summary>
    public static readonly (Vector3 Place, float Radius)[] Peas =
        [(new(0, 0.66f, -0.1f), 0.5f), (new(0, -0.24f, -0.12f), 0.48f), (new(0, -1.0f, -0.1f), 0.37f)];

    /// <summary>
    /// The pod's lowest and highest y before it is squeezed. The stalk and the ring of small leaves
    /// are placed from Foot, so they follow if it moves.
    /// </summary>
    const float Foot = -1.62f;
    const float Tip = 1.6f;

    static readonly Color Skin = Color.Hex(0x4FC24A);
    static readonly Color DeepSkin = Color.Hex(0x249A4A);
    static readonly Color Lining = Color.Hex(0x1F7F3E);
    static readonly Color Lip = Color.Hex(0x93E264);
    static readonly Color Flesh = Color.Hex(0xC2F05E);

    /// <summary>Blend shape 0 pinches its waist and parts its tip.</summary>
    public static Mesh Pod()
    {
        var half = Half();
        // Both shapes come from the same half, so their vertices match one for one, as a blend
        // shape needs. The half is deformed before it is mirrored because Squeezed pushes the tip
        // towards +x; on a finished pod, both sides would lean right instead of parting.
        return half.Paired().AddBlendShape(half.Deformed(Squeezed).Paired());
    }

    /// <summary>The stalk, leaves and tendrils that the pod grows from.</summary>
    public static Mesh Plant()
    {
        var tendril = Shapes.Tube(Tendril, 44, 0.028f, 6).Painted(Lip);
        return Shapes.Join(
            Shapes.Tube([(0, Foot + 0.1f, 0), (0.03f, -1.85f, 0), (-0.02f, -2.3f, 0, 1.3f)], 0.085f, 10).Painted(DeepSkin),
            Leaf(0.52f).Turned(x: -42).Moved(0, Foot - 0.1f, -0.1f).Around(6),
            Leaf(1.55f).Turned(x: 12, z: -42).Moved(0.02f, -1.98f, 0.3f).Paired(),
            Leaf(0.9f).Turned(x: -20, z: -76).Moved(0.02f, -1.98f, 0).Paired(),
            tendril,
            tendril.Mirrored().Scaled(y: 0.8f).Moved(y: -0.45f));
    }

    /// <summary>A pea of radius 1 with its eyes shut.</summary>
    public static Mesh Asleep() => Pea(
        Line((0.17f, 0.12f, 0), (0.33f, 0, 0), (0.49f, 0.12f, 0)).Paired(),
        Line((-0.11f, -0.22f, 0), (0, -0.29f, 0), (0.11f, -0.22f, 0)));

    public static Mesh Peeking() => Pea(
        Eyes(0.12f),
        Line((-0.16f, -0.18f, 0), (0, -0.29f, 0), (0.16f, -0.18f, 0)));

    public static Mesh Delighted()
    {
        var mouth = Outline.Svg("M-.27 .12Q0 .17 .27 .12C.27 .64 -.27 .64 -.27 .12Z");
        return Pea(
            Eyes(0.155f),
            Shapes.Fill(mouth, 0.1f).Moved(z: -0.02f).Painted(Color.Hex(0x6B2440)),
            Shapes.Ellipsoid(0.14f, 0.085f, 0.04f, 12).Moved(0, -0.41f, -0.02f).Painted(Theme.Coral));
    }

    /// <summary>
    /// Each eye is two strokes that meet at (0.2, 0.12), nearer the nose, which gives a tightly
    /// shut &gt; &lt; once mirrored.
    /// </summary>
    public static Mesh Squished() => Pea(
        Line((0.48f, 0.28f, 0), (0.2f, 0.12f, 0)).Paired(),
        Line((0.48f, 0, 0), (0.2f, 0.12f, 0)).Paired(),
        Shapes.Ellipsoid(0.11f, 0.13f, 0.04f, 12).Moved(y: -0.27f).Painted(Color.Hex(0x6B2440)));

    /// <summary>The pod in mid-pop, for pictures.</summary>
    public static Mesh Popping() => Shapes.Join(
        Half().Deformed(Squeezed).Paired(),
        Delighted().Scaled(0.7f).Moved(Peas[0].Place + new Vector3(0, 0.45f, -0.4f)),
        Asleep().Scaled(Peas[1].Radius).Moved(Peas[1].Place),
        Asleep().Scaled(Peas[2].Radius).Moved(Peas[2].Place)).Scaled(x: 1.12f);

    static Mesh Half()
    {
        // The lining is the shell turned inside out and shrunk to 0.96 across but not in height.
        // That leaves a gap of up to 0.035 between the two, which the lip's tube, 0.062 in radius,
        // covers along the open edge.
        var shell = Shapes.Parametric((u, v) => OnHalf(1 - u, v), 12, 26);
        return Shapes.Join(
            shell.Painted(DeepSkin, Skin),
            shell.Scaled(0.96f, 1, 0.96f).InsideOut().Painted(Lining, Skin.Darker(0.1f)),
            Shapes.Tube(v => OnHalf(1, v), 26, 0.062f).Painted(Lip),
            Shapes.Tube(v => OnHalf(0, v), 20, 0.035f, 6).Painted(Skin));
    }

    /// <summary>A point of the right half, from the back seam (0) to the lip (1), and from the foot to the tip.</summary>
    static Vector3 OnHalf(float round, float up)
    {
        // Rounding can make the sine slightly negative at the tip, and a fractional power of a
        // negative number is NaN, hence the floor of 0.
        var belly = MathF.Max(Maths.Sin(180 * up), 0);
        var radius = 0.02f + 0.86f * MathF.Pow(belly, 0.68f);
        // At the ends the lip stops at 162 degrees from the back seam, and at the middle, where
        // belly is 1, at 142. There the radius is 0.88 and the lip lies at x = 0.54, so the
        // mirrored halves leave an opening about 1.08 wide.
        var degrees = round * (180 - 22 - 16 * belly);
        return new(radius * Maths.Sin(degrees), Maths.Mix(Foot, Tip, up), 0.72f * radius * Maths.Cos(degrees));
    }

    static Vector3 Squeezed(Vector3 at)
    {
        // The pinch is strongest at y = -0.3, where it takes 24% off the width, and fades smoothly
        // both ways.
        var waist = MathF.Exp(-2.6f * (at.Y + 0.3f) * (at.Y + 0.3f));
        // Nothing below y = -0.1 parts. At the tip this is (1.7 / 1.6) squared, about 1.13, which
        // moves the tip 0.96 aside and 0.45 down.
        var parting = MathF.Pow(MathF.Max(at.Y + 0.1f, 0) / Tip, 2);
        return new(at.X * (1 - 0.24f * waist) + 0.85f * parting, at.Y - 0.4f * parting, at.Z);
    }

    static Knot Tendril(float along)
    {
        var curl = Maths.Fraction(0.3f, 1, along);
        var stem = Maths.Fraction(0, 0.3f, along);
        // The stem is a quarter of an ellipse from (0, -1.95) to (1.3, -0.45). The curl starts at
        // that same point, 0.2 to the right of its centre, and winds 560 degrees inwards to a
        // radius of 0.05. Changing one end means changing the other, or the tube will kink.
        var point = along < 0.3f
            ? new Vector2(1.3f * Maths.Sin(90 * stem), -0.45f - 1.5f * Maths.Cos(90 * stem))
            : new Vector2(1.1f, -0.45f) + Vector2.Polar(560 * curl, 0.2f - 0.15f * curl);
        return point.WithZ(0.5f);
    }

    /// <summary>A veined leaf that grows up from the origin.</summary>
    static Mesh Leaf(float length)
    {
        var blade = Shapes.Parametric(OnBlade, 4, 14).TwoSided().Painted(DeepSkin, Lip);
        var vein = Shapes.Tube([(0, 0, 0), (0, 0.45f, 0), (0, 0.88f, 0, 0.4f)], 0.016f, 5).Painted(Lip.Lighter(0.3f));
        // The sideways bend is applied at unit length and scaled afterwards, so leaves of every
        // length share one shape.
        return Shapes.Join(blade, vein).Deformed(at => at with { X = at.X + 0.16f * at.Y * at.Y }).Scaled(length);

        static Vector3 OnBlade(float across, float along)
        {
            // The sine runs from 1 to 179 degrees, so the blade narrows almost to a point at both
            // ends without its width reaching zero.
            var x = (across - 0.5f) * 0.5f * Maths.Sin(1 + 178 * MathF.Pow(along, 0.9f));
            return new(x, along, -1.4f * x * x);
        }
    }

    /// <summary>Wraps features that were drawn flat round the front of a pea.</summary>
    static Mesh Pea(params IEnumerable<Mesh> features)
    {
        var cheeks = Shapes.Ellipsoid(0.14f, 0.09f, 0.025f, 12).Moved(0.53f, -0.2f).Paired().Painted(Color.Hex(0xFF9E9E));
        // Each point moves forward by the sphere's depth at its x and y: one at (0.6, 0) moves 0.8
        // towards -z. Features must stay within 1 of the centre, since beyond it the square root
        // is NaN.
        var face = Shapes.Join([cheeks, .. features])
            .Deformed(at => at with { Z = at.Z - MathF.Sqrt(1 - at.XY.LengthSquared()) });
        return Shapes.Join(Shapes.Sphere(1, Detail.High).Painted(Color.Hex(0x8AD63F), Flesh.Lighter(0.15f)), face);
    }

    static Mesh Line(params ReadOnlySpan<Knot> path) => Shapes.Tube(path, 0.042f, 6).Painted(Theme.Ink);

    /// <summary>
    /// The eyes are repeated, not mirrored, so that both highlights sit on the same side, as if lit
    /// by one lamp.
    /// </summary>
    static Mesh Eyes(float size) => Shapes.Join(
        Shapes.Ellipsoid(size, size * 1.25f, 0.05f, 14).Painted(Theme.Ink),
        Shapes.Ellipsoid(size * 0.36f, size * 0.36f, 0.03f, Detail.Low).Moved(-size * 0.28f, size * 0.45f, -0.05f))
        .Repeated(2, new(0.68f, 0, 0)).Moved(y: 0.13f);
}
