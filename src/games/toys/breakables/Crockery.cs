/*
 * Models six pieces of tableware as Breakables. Most are lathe profiles, some joined with tubes
 * for handles and spouts, which China scales, wraps in a drawn glaze and gives a white plastic
 * surface. Hollow derives the inner wall of a vessel from its outer one, and Flower and Ring
 * produce SVG fragments for the glazes. The bottle goes through China for its label but then
 * changes material, and the goblet bypasses it.
 */
using static Vorla.Art.Shapes;

namespace Vorla;

/// <summary>The glass and china that is thrown at the wall: hollow, with walls of a real thickness.</summary>
public static class Crockery
{
    const float Size = 4;
    const int Round = 16;

    static readonly Color Cobalt = Color.Hex(0x3F7FE8);
    static readonly Color Biscuit = Color.Hex(0xFFF1DC);

    public static Breakable[] All() => [Bottle(), Mug(), Plate(), Vase(), Teapot(), Goblet()];

    /// <summary>
    /// The lathe leaves the plate lying flat, so it is first turned to face the front, where China
    /// projects the glaze; the tilt of 50 degrees comes after that and carries the picture along.
    /// </summary>
    static Breakable Plate()
    {
        var plate = Lathe([(0, 0), (0.62f, 0), (1, 0.16f), (1, 0.22f), (0.7f, 0.15f), (0.6f, 0.07f), (0, 0.07f)], 28);
        // Eighteen copies stand 20 degrees apart. The small dot lies about 9.5 degrees round from
        // the large one, so it falls roughly midway between two large dots.
        var scallops = Ring(18, $"""<circle cy="-104" r="9" fill="#fff"/><circle cx="15" cy="-90" r="3" fill="#fff"/>""");
        return China("Plate", plate.Turned(x: -90), Cobalt, $"""
            <circle r="101" fill="none" stroke="{Cobalt}" stroke-width="38"/>{scallops}
            <circle r="64" fill="none" stroke="{Theme.Lemon}" stroke-width="5"/>{Flower(0, 0, 1.7f, Cobalt)}
            """, tilt: 50);
    }

    static Breakable Mug()
    {
        // The profile climbs the outside, rounds the rim and returns down the inside to a floor at
        // -0.66. Both ends lie on the axis, which closes the solid.
        var cup = Lathe([(0, -0.8f), (0.6f, -0.8f), (0.7f, -0.68f), (0.72f, 0.76f), (0.67f, 0.8f), (0.61f, 0.76f),
            (0.58f, -0.66f), (0, -0.66f)], Round);
        // Both ends stop at x = 0.68, within the thickness of the wall, so the handle neither
        // floats off the cup nor pokes into its hollow.
        var handle = Tube([(0.68f, 0.45f, 0), (1.15f, 0.35f, 0), (1.1f, -0.25f, 0), (0.68f, -0.45f, 0)], 0.1f, 6);
        return China("Mug", Join(cup, handle), Theme.Coral, $"""
            <rect x="-124" y="-80" width="250" height="190" fill="{Theme.Coral}"/>
            <path d="M-34 48c-70-46-36-96 0-58c36-38 70 12 0 58" fill="#fff"/>
            """, size: 3.4f);
    }

    static Breakable Vase()
    {
        var vase = Hollow(0.07f, (0.32f, -1), (0.52f, -0.72f), (0.66f, -0.3f), (0.64f, 0.02f), (0.48f, 0.32f),
            (0.28f, 0.54f), (0.26f, 0.76f), (0.42f, 1));
        return China("Vase", vase, Theme.Grape, $"""
            <path d="M-90-122H90V122H-90Z" fill="{Theme.Grape}"/>
            <path d="M-90-108H90M-90-46H90M-90 92H90" stroke="{Theme.Lemon}" stroke-width="10"/>
            {Flower(0, 22, 1.15f, Color.White)}{Flower(-60, 22, 0.55f, Theme.Pink)}{Flower(60, 22, 0.55f, Theme.Pink)}
            """);
    }

    static Breakable Teapot()
    {
        var pot = Hollow(0.09f, (0.5f, -0.7f), (0.8f, -0.45f), (0.92f, -0.08f), (0.84f, 0.26f), (0.64f, 0.5f),
            (0.44f, 0.6f));
        // The lid starts at 0.58, just under the pot's rim at 0.6, and its radius of 0.5 exceeds
        // the rim's 0.44, so it covers the mouth.
        var lid = Lathe([(0, 0.58f), (0.5f, 0.58f), (0.34f, 0.73f), (0.08f, 0.79f), (0.16f, 0.93f), (0, 1.02f)], 12);
        var spout = Tube([(-0.8f, -0.25f, 0, 1.4f), (-1.15f, 0, 0, 1), (-1.42f, 0.45f, 0, 0.7f)], 0.15f, 6);
        var handle = Tube([(0.78f, 0.3f, 0), (1.35f, 0.3f, 0), (1.3f, -0.2f, 0), (0.8f, -0.38f, 0)], 0.09f, 6);
        return China("Teapot", Join(pot, lid, spout, handle), Theme.Mint, $"""
            <rect x="-124" y="-36" width="250" height="120" fill="{Theme.Mint}"/>
            <rect x="-60" y="-90" width="120" height="34" fill="{Theme.Tangerine}"/>
            <path d="M-52 2h130M-36 34h110" stroke="#fff" stroke-width="15" stroke-linecap="round"
                  stroke-dasharray=".1 34"/>
            """, size: 4.5f);
    }

    static Breakable Bottle()
    {
        var green = Color.Hex(0x1FB872);
        var bottle = Hollow(0.05f, (0.32f, -1.2f), (0.4f, -1.1f), (0.4f, 0.1f), (0.33f, 0.36f), (0.16f, 0.6f),
            (0.14f, 1.05f), (0.18f, 1.1f), (0.17f, 1.2f));
        var labelled = China("Bottle", bottle, green, $"""
            <rect x="-60" y="-128" width="120" height="256" fill="{green}"/>
            <path d="M-60-86H60" stroke="{Theme.Paper}" stroke-width="22"/>
            <rect x="-60" y="10" width="120" height="68" fill="{Theme.Paper}"/>
            <path d="M-60 16H60M-60 72H60" stroke="{Theme.Coral}" stroke-width="5"/>{Flower(0, 44, 0.65f, Theme.Coral)}
            """, size: 4.4f);
        // Only the mesh and the label texture from China are kept; glass replaces its plastic, and
        // a light green replaces the biscuit of the broken faces.
        var glass = Surface.Glass(Color.White, 0.85f);
        glass.Texture = labelled.Material.Texture;
        return labelled with { Material = glass, Inside = green.Lighter(0.6f) };
    }

    static Breakable Goblet()
    {
        // Inner and outer walls are written out by hand because only the bowl is hollow: the
        // inside ends at y = -0.1, leaving stem and foot solid. Hollow would carry the cavity down
        // to the foot.
        var glass = Lathe([(0, -1), (0.5f, -1), (0.48f, -0.94f), (0.08f, -0.84f), (0.06f, -0.22f), (0.38f, -0.02f),
            (0.55f, 0.3f), (0.56f, 0.6f), (0.47f, 1), (0.43f, 1), (0.51f, 0.6f), (0.5f, 0.32f), (0.34f, 0.03f),
            (0, -0.1f)], Round);
        return new("Goblet", glass.Fitted(Size), Surface.Glass(Color.Hex(0x7FD4FF), 0.62f), Color.White, Theme.Ice);
    }

    /// <summary>A vessel from its outer profile, foot first.</summary>
    static Mesh Hollow(float wall, params Corner[] outside)
    {
        var foot = outside[0].Point.Y;
        // Walks the outside backwards, moved in by the wall and never lower than one wall above
        // the foot. In the vase, (0.32, -1) becomes (0.25, -0.93), while (0.52, -0.72) becomes
        // (0.45, -0.72). Each radius has to exceed the wall, or the lining would cross the axis.
        var lining = outside.Reverse().Select(corner =>
            new Corner(new(corner.Point.X - wall, MathF.Max(corner.Point.Y, foot + wall))));
        return Lathe([(0, foot), .. outside, .. lining, (0, foot + wall)], Round);
    }

    /// <summary>The glaze is drawn as seen from the front, 240 across about (0, 0); its corners stay white.</summary>
    static Breakable China(string name, Mesh shape, Color chips, string glaze, float size = Size, float tilt = 0)
    {
        const float Picture = 256;

        var material = Surface.Plastic(Color.White);
        material.Texture = VectorArt.Draw(Picture, Picture, $"""
            <rect width="256" height="256" fill="#fff"/><g transform="translate(128 128)">{glaze}</g>
            """, resolution: 1.5f).Texture;
        // Drops z, so the back wears the same picture as the front. A point at the edge, at.X =
        // size / 2, maps to 0.5 * 0.9375 + 0.5 = 0.96875, which is 8 units inside the 256-wide
        // picture. The mapping has to precede the tilt below, or the glaze would be projected
        // askew.
        var mesh = shape.Fitted(size).Mapped(at => at.XY / size * (240 / Picture) + new Vector2(0.5f));
        return new(name, mesh.Turned(x: tilt), material, Biscuit, chips);
    }

    /// <summary>
    /// Petals reach from 7 to 31 units out before scaling, and the middle, with a radius of 8,
    /// hides their inner ends.
    /// </summary>
    static string Flower(float x, float y, float scale, Color petals) => $"""
        <g transform="translate({x} {y}) scale({scale})" fill="{petals}">
          {Ring(8, """<ellipse cy="-19" rx="6.5" ry="12"/>""")}<circle r="8" fill="{Theme.Lemon}"/>
        </g>
        """;

    static string Ring(int count, string element) => string.Concat(
        Enumerable.Range(0, count).Select(i => $"""<g transform="rotate({360f * i / count})">{element}</g>"""));
}
