/*
 * Builds the pottery game's shapes and its clay material in code, from primitives, lathed profiles
 * and flat outlines. PotteryScene places the bat, pan and sponge and takes its menu icon from the
 * showpiece, while the clay's mesh comes from ClayBody and gets just its material here. Heights
 * must agree between the pieces: the bat's top is at y = 0, and the pan's wall rises from
 * BenchTop.
 */
namespace Vorla.Pottery;

/// <summary>The wheel and the potter's things. The top of the wheel is at y = 0.</summary>
static class PotteryModels
{
    public const float BenchTop = -0.3f;

    public static readonly Color Terracotta = Color.Hex(0xDE8456);

    /// <summary>
    /// The red channel of profile holds the clay's radius by height. A waist is where the clay 0.14
    /// above and below is wider: radii of 0.5, 0.4 and 0.5 give (1.0 - 0.8) * 3 = 0.6. Sponge sets
    /// custom each frame, with its height in x and its pressure in y, so the wet band fades out
    /// 0.15 away from it. The 1e-5 keeps normalize from getting a zero vector on the axis.
    /// </summary>
    static readonly Shader WetClay = new()
    {
        Surface = $$"""
            uniform sampler2D profile;

            float radiusAt(float y) { return textureLod(profile, vec2(0.5, y / {{CreateTexture.TextureHeight}}.0), 0.0).r; }

            void surface(inout Surface s)
            {
                float y = localPosition.y;
                vec2 around = normalize(localPosition.xz + 1e-5);
                float drift = noise(around * 1.4 + vec2(y * 2.5, 7.0));

                // A paler clay is wedged in, and the wheel draws it out into streaks.
                float streak = noise(around * 1.1 + vec2(3.0, y * 11.0 + around.x * 1.2 + drift * 1.5));
                s.color.rgb *= mix(vec3(1), vec3(1.12, 1.42, 1.75), smoothstep(0.55, 0.85, streak) * 0.8);
                s.color.rgb *= 1.0 - smoothstep(0.35, 0.1, streak) * vec3(0.07, 0.13, 0.15);

                // Water gathers in a waist, and wherever the sponge is.
                float waist = saturate((radiusAt(y + 0.14) + radiusAt(y - 0.14) - 2.0 * radiusAt(y)) * 3.0);
                float wet = custom.y * smoothstep(0.15, 0.03, abs(y - custom.x));
                s.color.rgb *= 1.0 - max(waist * 0.8, wet) * vec3(0.12, 0.2, 0.22);
                s.gloss += wet * 0.25;
                s.shine += wet * 0.5;

                // The rings that fingers leave.
                s.normal = normalize(s.normal + vec3(0, sin(y * 105.0 + drift * 5.0) * (0.04 + drift * 0.1), 0));
            }
            """,
    };

    public static Material Clay(Texture profile) =>
        new Material { Shader = WetClay, Color = Terracotta, Gloss = 0.62f, Shine = 0.5f, Softness = 0.25f, Rim = 0.2f }
            .Set("profile", profile);

    /// <summary>A wooden bat with centring rings, and smears of slip that show it turning.</summary>
    public static Mesh Bat()
    {
        var disc = Shapes.Lathe([(0.74f, -0.075f), (0.74f, 0, 0.02f), (0, 0)], 48).Painted(Color.Hex(0xF6DDB4));
        var rings = Outline.Join(
            new[] { 0.3f, 0.48f, 0.66f }.Select(r => Outline.Circle(r, 48) - Outline.Circle(r - 0.012f, 48)));
        var smears = Outline.Join(Enumerable.Range(0, 7).Select(i =>
        {
            // Both ends of the arc lie at this radius, so a smear follows the turning. A hash of
            // 0.5 gives a radius of 0.525 and an end at 25 degrees.
            var radius = 0.36f + 0.33f * Maths.Hash(i, 3);
            var end = Vector2.Polar(12 + 26 * Maths.Hash(i, 5), radius);
            return Outline.Stroke($"M{radius} 0A{radius} {radius} 0 0 1 {end.X} {end.Y}", 0.035f, Detail.Low).Turned(i * 51);
        }));
        // Each grip reaches out to 0.744, just past the rim's 0.74, so that it stands proud of the
        // edge.
        var grip = Shapes.Box(0.012f, 0.04f, 0.045f).Moved(0.738f, -0.045f).Around(14).Painted(Theme.DarkWood);
        // The two heights differ so that the smears lie over the rings, and neither coincides with
        // the disc's top at 0.
        return Shapes.Join(
            disc, grip, Decal(rings, 0.002f, Theme.LightWood), Decal(smears, 0.004f, Terracotta.Lighter(0.15f)));
    }

    /// <summary>The enamel pan round the wheel, with muddy water in it.</summary>
    public static Mesh SplashPan()
    {
        var enamel = Color.Hex(0x58C9C0);
        var wall = Shapes.Lathe([(0.8f, BenchTop), (0.9f, BenchTop + 0.03f, 0.05f), (0.925f, -0.1f)], 48);
        var lining = Shapes.Lathe([(0.89f, -0.1f), (0.86f, -0.18f)], 48);
        // The torus spans 0.88 to 0.936 and so covers the gap between lining and wall. The water's
        // edge, at 0.88, runs behind the lining, which is about 0.866 wide at that height.
        return Shapes.Join(
            wall.Painted(enamel.Shade(), enamel),
            lining.Painted(enamel.Shade(0.4f)),
            Shapes.Torus(0.908f, 0.028f, 48, 8).Moved(y: -0.095f).Painted(Theme.Paper),
            Shapes.Disc(0.88f).Moved(y: -0.165f).Painted(Terracotta.Shade(0.35f)));
    }

    /// <summary>Lying flat, with its scouring side up.</summary>
    public static Mesh Sponge()
    {
        var pores = Enumerable.Range(0, 16).Select(i => Shapes.Sphere(0.008f + 0.006f * Maths.Hash(i, 1), 6)
            .Scaled(z: 0.3f).Moved((i - 7.5f) * 0.014f, -0.045f + 0.055f * Maths.Hash(i, 2), -0.09f));
        // The slabs overlap slightly and reach 0.0675 below the origin, which is why the scene
        // sets the sponge 0.068 above the bench.
        return Shapes.Join(
            Shapes.RoundedBox(0.3f, 0.105f, 0.18f, 0.035f).Moved(y: -0.015f).Painted(Theme.Lemon),
            Shapes.RoundedBox(0.3f, 0.045f, 0.18f, 0.022f).Moved(y: 0.045f).Painted(Theme.Mint),
            Shapes.Join(pores).Painted(Theme.Lemon.Shade()));
    }

    /// <summary>A little vase, for the menu.</summary>
    public static Mesh Showpiece()
    {
        var vase = Shapes.SmoothLathe(
            [(0.26f, 0), (0.44f, 0.22f), (0.52f, 0.5f), (0.36f, 0.8f), (0.2f, 0.98f), (0.24f, 1.14f), (0.33f, 1.24f)], 28);
        // The peach band is where the function is positive, within 0.07 of y = 0.52.
        return Shapes.Join(
            vase.Painted(Terracotta).Painted(Theme.Peach, at => 0.07f - MathF.Abs(at.Y - 0.52f)),
            Shapes.Torus(0.31f, 0.04f, 28, 8).Moved(y: 1.24f).Painted(Terracotta.Lighter(0.15f)),
            Shapes.Disc(0.3f).Moved(y: 1.235f).Painted(Terracotta.Shade(0.7f)),
            Shapes.Cylinder(0.62f, 0.08f, 0.02f, 28).Moved(y: -0.04f).Painted(Color.Hex(0xF6DDB4)),
            Shapes.Cylinder(0.74f, 0.18f, 0.06f, 28).Moved(y: -0.16f).Painted(Color.Hex(0x58C9C0)));
    }

    static Mesh Decal(Outline outline, float height, Color color) =>
        Shapes.Fill(outline).Turned(x: 90).Moved(y: height).Painted(color);
}
