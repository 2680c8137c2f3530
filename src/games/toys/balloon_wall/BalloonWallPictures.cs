namespace Vorla;

static class BalloonWallPictures
{
    const string Star = "M0-15L4.5-5.5 15-4.5 7 2.5 9.5 13 0 7.5-9.5 13-7 2.5-15-4.5-4.5-5.500Z";

    static readonly string[] Expressions = [Faces.Smiling, Faces.Giggling, Faces.Surprised];

    /// <summary>A brass pin, at the middle of the picture, with a curl of ribbon.</summary>
    public static Sprite Pin => VectorArt.Draw(50, 120, $"""
        <path d="M25 60q-16 16 0 26t-2 28" fill="none" stroke="{Theme.Paper}" stroke-width="4" stroke-linecap="round"/>
        <circle cx="27" cy="64" r="11" fill="{Theme.Night}" opacity=".4"/>
        <circle cx="25" cy="60" r="10" fill="{Theme.Lemon}" stroke="#D9922A" stroke-width="3"/>
        <circle cx="22" cy="57" r="3" fill="#fff"/>
        """);

    /// <summary>The print of each variant, the first being none. The faces differ from balloon to balloon.</summary>
    public static string[] Prints(int balloon) =>
        ["", Dots(), Faces.At(Expressions[balloon % Expressions.Length], 100, 122, 1.05f), Circus()];

    // Dots crowd and narrow towards the rim, as they would on a ball.
    static string Dots() => string.Concat(
        from ring in new[] { (Count: 1, Reach: 0f), (Count: 6, Reach: 52), (Count: 11, Reach: 92) }
        from i in Enumerable.Range(0, ring.Count)
        select $"""
            <ellipse transform="translate(100 114) scale(1 1.14) rotate({i * 360f / ring.Count + ring.Reach})"
                     cx="{ring.Reach}" rx="{16 - ring.Reach * ring.Reach / 1300}" ry="15" fill="#fff" opacity=".82"/>
            """);

    static string Circus() => $"""
        <g fill="none" stroke="#fff" opacity=".88">
          <path d="M0 66Q100 112 200 66M0 140Q100 200 200 140" stroke-width="12"/>
          <path d="M0 48Q100 92 200 48M0 160Q100 220 200 160" stroke-width="6" stroke-dasharray=".1 14"
                stroke-linecap="round"/>
        </g>
        <g fill="#FFF3B8" stroke="#FFF3B8" stroke-width="4" stroke-linejoin="round">
          <path d="{Star}" transform="translate(100 130) scale(1.5)"/>
          <path d="{Star}" transform="translate(44 122) rotate(14) scale(.9 1.1)"/>
          <path d="{Star}" transform="translate(156 122) rotate(-14) scale(.9 1.1)"/>
        </g>
        """;
}
