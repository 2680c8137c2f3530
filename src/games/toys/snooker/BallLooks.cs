namespace Vorla;

/// <summary>Spots, stripes and numbers. All the balls share one material; number 0 is the cue ball.</summary>
static class BallLooks
{
    const int CellsAcross = 4;
    const int LastSpot = 8;

    static readonly Color[] Colors =
    [
        Color.Hex(0xFFFBF0), Color.Hex(0xFFC81F), Color.Hex(0x1F62E8), Color.Hex(0xF5372F), Color.Hex(0x8438D6),
        Color.Hex(0xFF8420), Color.Hex(0x0A8048), Color.Hex(0x9C2740), Color.Hex(0x221D33),
    ];

    /// <summary>Pen strokes for 0 to 9, each about 20 wide and 36 high round the origin.</summary>
    static readonly string[] Digits =
    [
        "M0-18C13-18 13 18 0 18S-13-18 0-18", "M-6-12 2-18V18", "M-9-11C-6-23 17-18 6-2L-9 18H10",
        "M-8-14C4-25 17-5-1-1C19 0 8 27-9 14", "M5 18V-18L-11 8H11", "M8-18H-6L-8-2C15-11 15 26-9 16",
        "M6-18C-14-14-13 18 0 18C14 18 12-11-9 2", "M-10-18H10L-3 18",
        "M0-2C-13-4-10-18 0-18S13-4 0-2C-15 1-11 18 0 18S15 1 0-2", "M-6 18C14 14 13-18 0-18C-14-18-12 11 9-2",
    ];

    static readonly Shader Painted = new()
    {
        Surface = """
            uniform sampler2D numbers;

            void surface(inout Surface s)
            {
                vec3 at = normalize(localPosition);
                s.color.rgb = mix(s.color.rgb, vec3(1.0, 0.98, 0.94), smoothstep(0.6, 0.66, abs(at.z)) * custom.z);

                vec2 inCell = clamp(vec2(at.x * sign(at.y), at.z) * 0.8 + 0.5, 0.0, 1.0);
                vec4 label = textureLod(numbers, (custom.xy + inCell) / 4.0, 1.0);
                s.color.rgb = s.color.rgb * (1.0 - label.a) + label.rgb;
            }
            """,
    };

    public static Material Resin()
    {
        var cells = Enumerable.Range(0, Colors.Length + LastSpot - 1).Select(Label);
        var numbers = VectorArt.Draw(400, 400, string.Concat(cells), resolution: 0.64f).Texture;
        numbers.Mipmaps = true;
        return new Material { Shader = Painted, Gloss = 0.88f, Shine = 0.9f, Rim = 0.15f }.Set("numbers", numbers);
    }

    public static Color ColorOf(int number) => Colors[number > LastSpot ? number - LastSpot : number];

    /// <summary>For <see cref="MeshView.Custom"/>: the number's cell, and whether the ball is striped.</summary>
    public static Vector4 MarkingsOf(int number) =>
        new(number % CellsAcross, CellsAcross - 1 - number / CellsAcross, number > LastSpot ? 1 : 0, 0);

    static string Label(int number)
    {
        var figures = number < 10
            ? $"""<path d="{Digits[number]}" transform="scale(1.25)"/>"""
            : $"""
                <path d="{Digits[1]}" transform="translate(-14)"/>
                <path d="{Digits[number - 10]}" transform="translate(10)"/>
                """;
        var face = number == 0
            ? $"""<circle r="13" fill="{Theme.Coral}"/>"""
            : $"""<circle r="40" fill="#FFFBF0"/><g fill="none" stroke="#221D33" stroke-width="7.5">{figures}</g>""";
        return $"""
            <g transform="translate({number % CellsAcross * 100 + 50} {number / CellsAcross * 100 + 50})"
               stroke-linecap="round" stroke-linejoin="round">{face}</g>
            """;
    }
}
