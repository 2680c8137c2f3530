namespace Game21;

/// <summary>The barter table, its push buttons, and two kinds of hand: one that lays and presses, one with a rake.</summary>
static class TradeItModels
{
    public const float TableWidth = 9.6f;
    public const float TableDepth = 10.8f;

    static readonly Color Skin = Color.Hex(0xFFD2B0);

    /// <summary>The cloth's own green, under its lamp-lit middle and darker edges.</summary>
    public static readonly Color Baize = Color.Hex(0x2FAE7E);

    /// <summary>The table's frame: warm, varnished wood with a soft shine.</summary>
    public static Material Varnish =>
        Surface.Wood(Color.Hex(0xC98A4E)).With(wood => (wood.GrainSize, wood.Gloss, wood.Shine) = (0.16f, 0.65f, 0.45f));

    /// <summary>Its top at y = 0, with a raised rim whose near and far sides open onto a tray.</summary>
    public static Mesh Table()
    {
        var top = Shapes.RoundedBox(TableWidth + 0.6f, 0.5f, TableDepth, 0.12f, Detail.Low).Moved(y: -0.25f);
        var rail = Shapes.RoundedBox(0.4f, 0.4f, TableDepth + 4.6f, 0.16f, Detail.Low)
            .Moved(TableWidth / 2 + 0.35f, 0.05f);
        var cap = Shapes.RoundedBox(0.5f, 0.12f, 0.5f, 0.05f, Detail.Low).Painted(Color.Hex(0xFFE2B8));
        var caps = cap.Moved(TableWidth / 2 + 0.35f, 0.28f, TableDepth / 2 + 2.3f - 0.25f);
        return Shapes.Join(top, rail, rail.Mirrored(), caps, caps.Mirrored(), caps.Scaled(z: -1), caps.Scaled(-1, 1, -1));
    }

    /// <summary>Padded cushions along the cloth's two long sides, where it meets the rails.</summary>
    public static Mesh Cushions()
    {
        var cushion = Shapes.RoundedBox(0.32f, 0.26f, TableDepth, 0.12f, Detail.Low).Moved(TableWidth / 2 - 0.08f, 0.1f);
        return cushion.Paired();
    }

    /// <summary>A brass strip across the table where the two sides meet, with a stud at each end and the middle.</summary>
    public static Mesh Inlay()
    {
        var strip = Shapes.RoundedBox(TableWidth - 0.3f, 0.03f, 0.12f, 0.015f, Detail.Least);
        var stud = Shapes.Cylinder(0.16f, 0.05f, rounding: 0.02f, Detail.Low).Moved(TableWidth / 2 - 0.45f);
        return Shapes.Join(strip, stud.Paired(), Shapes.Cylinder(0.3f, 0.05f, rounding: 0.02f, Detail.Medium));
    }

    /// <summary>
    /// The cloth, a thousandth of a unit to a pixel's tenth: brighter under the lamp, darker at its rim, stitched round
    /// each side's half, with a faint star woven into the middle of each.
    /// </summary>
    public static Sprite Cloth()
    {
        const string star = "M0-48 13-16 47-14 21 8 29 41 0 23-29 41-21 8-47-14-13-16Z";
        return VectorArt.Draw(960, 1080, $"""
            <radialGradient id="lamp" r=".75">
              <stop stop-color="{Baize.Lighter(0.16f)}"/><stop offset=".55" stop-color="{Baize}"/>
              <stop offset="1" stop-color="{Baize.Shade(0.38f)}"/>
            </radialGradient>
            <rect width="960" height="1080" fill="url(#lamp)"/>
            <g fill="none" stroke="{Baize.Shade(0.8f)}" stroke-opacity=".12">
              <rect width="960" height="1080" stroke-width="90"/><rect width="960" height="1080" stroke-width="60"/>
            </g>
            <g fill="none" stroke="#FFF8F0" stroke-opacity=".55" stroke-width="5" stroke-dasharray="16 12">
              <rect x="50" y="46" width="860" height="458" rx="34"/><rect x="50" y="576" width="860" height="458" rx="34"/>
            </g>
            <rect x="0" y="528" width="960" height="24" fill="{Baize.Shade(0.3f)}"/>
            <g fill="#FFF8F0" opacity=".1">
              <path d="{star}" transform="translate(480 275) scale(2.2)"/>
              <path d="{star}" transform="translate(480 805) scale(2.2)"/>
            </g>
            """, resolution: 0.5f);
    }

    /// <summary>
    /// Beyond the table's edge, along -z: a tray that catches what is swept off, then the console of the buttons, whose
    /// top is at y = 0.
    /// </summary>
    public static Mesh Tray()
    {
        var floor = Shapes.RoundedBox(TableWidth + 0.6f, 0.3f, 1.6f, 0.1f, Detail.Low).Moved(y: -1.45f, z: -0.7f);
        var console = Shapes.RoundedBox(TableWidth + 0.6f, 1.6f, 1.9f, 0.2f, Detail.Low).Moved(y: -0.8f, z: -2.4f);
        return Shapes.Join(floor.Painted(new Color(0.7f, 0.66f, 0.72f)), console);
    }

    public static Mesh ButtonBase() =>
        Shapes.Cylinder(0.78f, 0.24f, rounding: 0.08f, Detail.Medium).Moved(y: 0.12f).Painted(Color.Hex(0xD8D2DE));

    public static Mesh ButtonCap() => Shapes.Cylinder(0.6f, 0.3f, rounding: 0.14f, Detail.Medium).Moved(y: 0.3f);

    /// <summary>A symbol lying on the cap: a cross, a plus or a tick.</summary>
    public static Mesh Symbol(string kind) => Shapes.Slab(kind switch
    {
        "Cancel" => Outline.Stroke("M-.25-.25L.25 .25M.25-.25L-.25 .25", 0.13f),
        "More" => Outline.Stroke("M0-.27V.27M-.27 0H.27", 0.13f),
        _ => Outline.Stroke("M-.26 .02L-.08 .2L.26-.18", 0.13f),
    }, 0.04f).Moved(y: 0.46f).Painted(Color.White);

    /// <summary>A cartoon hand, palm down, fingers along +z, with its sleeve running back along -z.</summary>
    public static Mesh Hand(Color sleeve)
    {
        var palm = Shapes.Ellipsoid(0.5f, 0.2f, 0.52f).Painted(Skin);
        var finger = Shapes.Capsule(0.12f, 0.38f, Detail.Low).Turned(x: 90).Painted(Skin);
        var fingers = Enumerable.Range(0, 4).Select(i => finger.Turned(y: (i - 1.5f) * 8)
            .Moved((i - 1.5f) * 0.24f, -0.02f, 0.62f - MathF.Abs(i - 1.5f) * 0.06f));
        var thumb = Shapes.Capsule(0.13f, 0.3f, Detail.Low).Turned(x: 90, y: -50).Moved(-0.5f, 0, 0.18f).Painted(Skin);
        var cuff = Shapes.Cylinder(0.36f, 0.22f, rounding: 0.08f).Turned(x: 90).Moved(z: -0.55f).Painted(Color.White);
        var arm = Shapes.Cylinder(0.34f, 7, detail: Detail.Medium).Turned(x: 90).Moved(z: -4.1f).Painted(sleeve);
        return Shapes.Join([palm, .. fingers, thumb, cuff, arm]);
    }

    /// <summary>A wooden rake as wide as the table, its handle rising back along -z to the hand that draws it.</summary>
    public static Mesh Rake() => Shapes.Join(
        Shapes.RoundedBox(TableWidth - 0.4f, 0.5f, 0.42f, 0.14f, Detail.Low).Moved(y: 0.25f).Painted(Color.Hex(0xE2B07A)),
        Shapes.RoundedBox(TableWidth - 0.3f, 0.14f, 0.12f, 0.05f, Detail.Least).Moved(y: 0.07f, z: -0.2f)
            .Painted(Color.Hex(0xFFCB5C)),
        Shapes.Cylinder(0.08f, 2.1f, detail: 10).Pointed(new Vector3(0, 1.1f, -1.8f)).Moved(0, 0.95f, -0.9f)
            .Painted(Color.Hex(0xA9713F)));
}
