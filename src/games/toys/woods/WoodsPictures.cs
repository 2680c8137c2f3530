/*
 * Draws the wood pictures and makes the two materials that give a block its face and its shadow.
 * Materials bakes a texture of edge distances for a shape, and both shaders read it to find the
 * outline, the bevel and the carving. The wood itself comes from the sprite, so a block can change
 * wood without new materials. SizeOf must also size the sprites, since the shaders turn picture
 * coordinates into units by it.
 */
namespace Vorla;

/// <summary>The woods, and the materials that saw a block out of whichever one its sprite shows.</summary>
public static class WoodsPictures
{
    /// <summary>The room round a block's face that its shadow needs, in units.</summary>
    const float Margin = 0.5f;
    const float CarvingPixelsPerUnit = 36;

    // The carving holds distances to the block's edge and to its motif's, so both stay sharp and can be bevelled.
    const string Carving = """
        uniform sampler2D carving;
        uniform vec2 size;

        vec2 depthAt(vec2 offset) { return texel(carving, uv + offset / size).rg - 0.5; }

        // In the block's own space, so that the light stays at the top left however it tumbles.
        vec2 toLight() { return normalize((dFdy(uv) * 0.85 - dFdx(uv) * 0.5) * size); }

        """;

    /// <summary>
    /// The height rises at the block's edge and dips inside the motif. Comparing it a little way
    /// towards the light and away from it brightens slopes that face the light and darkens the
    /// others.
    /// </summary>
    static readonly Shader Sawn = new()
    {
        Paint = Carving + """
            uniform vec2 cut;

            float height(vec2 depth)
            {
                return smoothstep(-0.12, 0.16, depth.x) * 1.5 - smoothstep(-0.04, 0.05, depth.y) * 0.55;
            }

            vec4 paint()
            {
                vec2 depth = depthAt(vec2(0));
                vec2 nudge = toLight() * 0.03;
                float lit = height(depthAt(-nudge)) - height(depthAt(nudge));
                vec3 wood = picture(cut + (uv - 0.5) * size / 5.6).rgb;
                vec3 painted = color.rgb * (0.86 + 0.18 * wood.g);
                vec3 face = mix(wood, painted, smoothstep(-0.01, 0.01, depth.y));
                face *= mix(vec3(0.72, 0.6, 0.55), vec3(1), smoothstep(0.01, 0.05, depth.x));
                face *= 1.0 + dot((uv - 0.5) * size, nudge) * 1.1 + min(lit, 0.0) * vec3(0.5, 0.65, 0.65);
                return vec4(face + max(lit, 0.0) * 0.42, smoothstep(-0.022, -0.002, depth.x));
            }
            """,
    };

    /// <summary>
    /// Looks 0.26 towards the light, so the shadow falls away from it. With the 0.16 of softness it
    /// reaches 0.42 out, which Margin has to cover.
    /// </summary>
    static readonly Shader Shaded = new()
    {
        Paint = Carving + """
            vec4 paint() { return vec4(color.rgb, color.a * smoothstep(-0.16, 0.16, depthAt(toLight() * 0.26).x)); }
            """,
    };

    /// <summary>Maple, cherry, walnut and silver birch.</summary>
    public static Sprite[] Woods() =>
    [
        Wood(Color.Hex(0xF5CE96), Color.Hex(0xCF9455), waviness: 16, knots: 1),
        Wood(Color.Hex(0xB9583F), Color.Hex(0x732A24), waviness: 44, knots: 0),
        Wood(Color.Hex(0x855F43), Color.Hex(0x442C22), waviness: 28, knots: 2),
        Wood(Color.Hex(0xFAF1E2), Color.Hex(0xA8968C), waviness: 6, knots: 4),
    ];

    public static Vector2 SizeOf(BlockShape shape) => shape.Face.Bounds.Grown(Margin).Size;

    /// <summary>The materials of a block's face and of its shadow. Each number cuts it from another part of the wood.</summary>
    public static (Material Face, Material Shadow) Materials(BlockShape shape, int number)
    {
        var size = SizeOf(shape);
        var pixels = size * CarvingPixelsPerUnit;
        var carving = Texture.Shaded((int)pixels.X, (int)pixels.Y, place =>
        {
            // From the 0 to 1 of the texture to units about the middle, which relies on shapes
            // being centred on the origin.
            var point = (place - new Vector2(0.5f)) * size;
            return new(Depth(shape.Face, point), Depth(shape.Motif, point), 0);
        });
        // The wood's picture spans 5.6 units. A plank 4.2 wide takes 0.75 of it, leaving 0.15 of
        // play, so with hashes from 0 to 1 its cut stays between 0.05 and 0.95, clear of the
        // board's dark border. A face over 5.04 wide would have no play left.
        var leeway = new Vector2(0.9f) - shape.Face.Bounds.Size / 5.6f;
        var cut = new Vector2(0.5f) + leeway * new Vector2(Maths.Hash(number, 1) - 0.5f, Maths.Hash(number, 2) - 0.5f);
        return (Carved(Sawn).Set("cut", cut), Carved(Shaded));

        Material Carved(Shader shader) => new Material { Shader = shader }.Set("carving", carving).Set("size", size);
    }

    /// <summary>
    /// Positive inside, shifted by 0.5 to fit a colour channel: the edge is 0.5 and a point 0.1
    /// inside is 0.6. Beyond half a unit it saturates.
    /// </summary>
    static float Depth(Outline outline, Vector2 point) =>
        Maths.Saturate(0.5f + outline.DistanceToEdge(point) * (outline.Contains(point) ? 1 : -1));

    static Sprite Wood(Color pale, Color dark, float waviness, int knots)
    {
        // The fibres start above the board and end below it, 9 apart, to leave no bare strip.
        // Noise at close steps bends neighbours alike. The knot count also seeds their opacity, so
        // changing it alters the grain too.
        var fibres = Enumerable.Range(0, 52).Select(i => $"""
            <path d="M-10 {i * 9 - 30 + 6 * Maths.Hash(i, 5)}q110 {waviness * (2.6f * Maths.Noise(i * 0.13f) - 0.8f)} 210 0t210 0"
                  stroke-opacity="{0.12f + 0.42f * Maths.Hash(i, knots)}" stroke-width="{(i % 5 == 0 ? 5.5f : 1.7f)}"/>
            """);
        // Knots are spread evenly down the board: four lie at 50, 150, 250 and 350. With none the
        // range is empty, so the division is never reached.
        var eyes = Enumerable.Range(0, knots).Select(i => $"""
            <g transform="translate({70 + 260 * Maths.Hash(i, 11)} {(i + 0.5f) * 400 / knots})" stroke-opacity=".5" stroke-width="2">
              <path d="M-70 0Q0-38 70 0Q0 38-70 0" fill="{pale}"/><ellipse rx="27" ry="11"/>
              <ellipse rx="13" ry="5" fill="{dark}"/>
            </g>
            """);
        return VectorArt.Draw(400, 400, $"""
            <clipPath id="board"><rect width="400" height="400" rx="56"/></clipPath>
            <g clip-path="url(#board)" fill="none" stroke="{dark}">
              <rect width="400" height="400" fill="{pale}"/>{string.Concat(fibres)}{string.Concat(eyes)}
              <rect width="400" height="400" rx="56" stroke-width="16"/>
            </g>
            """);
    }
}
