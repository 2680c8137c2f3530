/*
 * Composes SVG markup for seven spinners and has SpinnerSkin.Of draw them anew whenever Skins is
 * read. Each picture passes one arm's markup to Round, which turns copies about the origin, and
 * ends with Hub, which covers the arms' inner ends. Up is negative y, and later elements paint
 * over earlier ones. Glossy and Gem refer to their gradients by id, hence the arm number in each
 * name: two equal ids in one picture would clash.
 */
namespace Vorla;

/// <summary>The seven spinners. Each is one arm, pointing up from the origin, repeated round a hub.</summary>
public static class SpinnerPictures
{
    static readonly Color Gold = Color.Hex(0xFFC533);

    public static SpinnerSkin[] Skins =>
        [.. new[] { Classic, Blades, Daisy, Helm, Hearts, Rockets, Orbit }.Select(SpinnerSkin.Of)];

    /// <summary>
    /// The outline's large arc has a radius of 138 and ends 110 either side of the axis at -190.
    /// Its centre is thus 83 further up, near -274, where the bearing sits.
    /// </summary>
    static string Classic => Round(3, i => Glossy(
        $"arm{i}", new[] { Theme.Coral, Theme.Lemon, Theme.Mint }[i],
        "M0 0L-113-65Q-62-118-110-190A138 138 0 1 1 110-190Q62-118 113-65Z") + Bearing(-274, 92)) + Hub(Theme.Paper);

    static string Blades => Round(5, i => Glossy(
        $"blade{i}", Theme.Tangerine,
        "M-90-40C-190-190-90-370 96-404Q128-406 110-378C50-280 60-170 110-60Z") + $"""
        <path d="M-58-150Q-78-270 30-342Q-18-250-4-150Z" fill="{Theme.Lemon}" stroke="{Theme.Lemon}" stroke-width="10"
              stroke-linejoin="round"/>
        """) + Hub(Theme.Coral);

    static string Daisy => Round(7, i => Glossy(
        $"petal{i}", Theme.Toys[i], "M0-40C-60-130-112-230-104-306C-94-444 94-444 104-306C112-230 60-130 0-40Z")
        + Gem($"dew{i}", -304, 50, Theme.Toys[i].Lighter(0.6f))) + Hub(Theme.Lemon);

    /// <summary>
    /// The rim comes first so that the spokes cross over it, and the rubies sit on its radius of
    /// 262. An even number of spokes lets the two gem colours alternate all the way round.
    /// </summary>
    static string Helm => Band(262, 62, Theme.DarkWood) + Band(262, 10, Gold) + Round(6, i => Glossy(
        $"spoke{i}", Gold, "M-30-90Q-52-170-22-226V-300Q-66-386-22-410Q0-420 22-410Q66-386 22-300V-226Q52-170 30-90Z")
        + Gem($"ruby{i}", -262, 40, i % 2 == 0 ? Theme.Coral : Theme.Mint)) + Hub(Gold);

    static string Hearts => Round(4, i =>
    {
        const string heart =
            "M0-70C-70-150-164-214-160-304C-154-400-40-416 0-338C40-416 154-400 160-304C164-214 70-150 0-70Z";
        // The outline is halved before it is moved up, so the tip at -70 lands at -161 and the
        // notch at -338 lands at -295, both inside the large heart.
        return Glossy($"heart{i}", i % 2 == 0 ? Theme.Pink : Theme.Coral, heart) + $"""
            <path d="{heart}" transform="translate(0 -126) scale(.5)" fill="{Theme.Paper}" opacity=".92"/>
            """;
    }) + Hub(Theme.Pink);

    static string Rockets => Round(2, i =>
        Glossy($"fins{i}", Theme.Coral, "M0-300Q-170-230-186-96Q-186-74-164-84L0-150L164-84Q186-74 186-96Q170-230 0-300Z")
        + Glossy($"hull{i}", Theme.Ice, "M-76-40C-130-190-100-330 0-414C100-330 130-190 76-40Z")
        + Glossy($"nose{i}", Theme.Coral, "M-72-326Q-44-380 0-414Q44-380 72-326Q0-346-72-326Z")
        + Gem($"port{i}", -236, 56, Theme.Sky)) + Hub(Theme.Tangerine);

    /// <summary>
    /// A moon lies opposite its own planet, so with arms 120 degrees apart, planets and moons take
    /// turns every 60 degrees along the band.
    /// </summary>
    static string Orbit => Band(318, 34, Theme.Grape) + Round(3, i =>
        Glossy($"ray{i}", Theme.Lilac, "M-100-40Q-24-150-30-300H30Q24-150 100-40Z")
        + Gem($"planet{i}", -318, 92, new[] { Theme.Tangerine, Theme.Mint, Theme.Pink }[i])
        + Gem($"moon{i}", 318, 46, Theme.Lemon)) + Hub(Theme.Lilac);

    static string Round(int arms, Func<int, string> arm) => string.Concat(
        Enumerable.Range(0, arms).Select(i => $"""<g transform="rotate({i * 360f / arms})">{arm(i)}</g>"""));

    // Lit from the hub outward, so that the light looks right however the spinner is turned.
    static string Glossy(string id, Color color, string outline) => $"""
        <radialGradient id="{id}" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="420">
          <stop offset=".25" stop-color="{color.Shade(0.3f)}"/><stop offset=".55" stop-color="{color}"/>
          <stop offset=".8" stop-color="{color.Lighter(0.3f)}"/><stop offset="1" stop-color="{color}"/>
        </radialGradient>
        <clipPath id="{id}-edge"><path d="{outline}"/></clipPath>
        <path d="{outline}" fill="url(#{id})"/>
        <g clip-path="url(#{id}-edge)" fill="none" stroke-linejoin="round">
          <path d="{outline}" stroke="#fff" stroke-opacity=".16" stroke-width="50"/>
          <path d="{outline}" stroke="#fff" stroke-opacity=".45" stroke-width="32"/>
          <path d="{outline}" stroke="{color.Shade(0.18f)}" stroke-width="22"/>
        </g>
        <path d="{outline}" fill="none" stroke="{color.Shade(0.6f)}" stroke-width="6" stroke-linejoin="round"/>
        """;

    /// <summary>
    /// A dark circle 10 wider than the coloured one leaves a rim of 5 on both sides. For the hub's
    /// radius of 118 and width of 22, the colour spans 107 to 129 and the rim 102 to 134.
    /// </summary>
    static string Band(float radius, float width, Color color) => $"""
        <g fill="none">
          <circle r="{radius}" stroke="{color.Shade(0.6f)}" stroke-width="{width + 10}"/>
          <circle r="{radius}" stroke="{color}" stroke-width="{width}"/>
          <circle r="{radius + width / 4}" stroke="{color.Lighter(0.4f)}" stroke-width="{width / 5}"/>
        </g>
        """;

    /// <summary>
    /// The gradient is measured in fractions of the ball, so it fits whatever the radius.
    /// </summary>
    static string Gem(string id, float y, float radius, Color color) => $"""
        <radialGradient id="{id}" cx=".4" cy=".35" r=".7">
          <stop stop-color="{color.Lighter(0.55f)}"/><stop offset=".55" stop-color="{color}"/>
          <stop offset="1" stop-color="{color.Shade(0.5f)}"/>
        </radialGradient>
        <circle cy="{y}" r="{radius + 7}" fill="#F4F2FA" stroke="#8D88A8" stroke-width="4"/>
        <circle cy="{y}" r="{radius - 2}" fill="url(#{id})"/>
        <ellipse cx="{-radius * 0.28f}" cy="{y - radius * 0.42f}" rx="{radius * 0.3f}" ry="{radius * 0.19f}" fill="#fff"
                 opacity=".85"/>
        """;

    /// <summary>
    /// For a radius of 92 the balls reach from 49 to 73 out, filling the gap between the two bands.
    /// </summary>
    static string Bearing(float y, float radius) => $"""
        <g transform="translate(0 {y})">
          <circle r="{radius - 22}" fill="none" stroke="{Theme.Ink}" stroke-width="50"/>
          {Band(radius - 8, 14, Color.Hex(0xD9DCEA))}{Band(radius - 52, 10, Color.Hex(0xD9DCEA))}
          {Round(10, _ => $"""
              <circle cy="{31 - radius}" r="12" fill="#AEB2C9"/><circle cx="-3" cy="{28 - radius}" r="6" fill="#fff"/>
              """)}
        </g>
        """;

    static string Hub(Color color) => $"""
        <circle r="142" fill="{Theme.Ink}" opacity=".18"/><circle r="112" fill="{Theme.Ink}"/>{Band(118, 22, color)}
        """;
}
