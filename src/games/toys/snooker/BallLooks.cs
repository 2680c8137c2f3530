/*
 * Gives the balls their looks from one material, so that they differ only in tint and in the
 * custom vector that MarkingsOf packs. Resin draws all labels into one texture of 4 by 4 cells,
 * and the shader picks a ball's cell and adds the stripe.
 */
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

    /// <summary>
    /// The label is projected along y and mirrored underneath, so it reads the right way round on
    /// both sides. The stripe leaves pale caps at both ends of z.
    /// </summary>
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
        // 9 + 8 - 1 = 16 labels, for numbers 0 to 15, which just fill the grid.
        var cells = Enumerable.Range(0, Colors.Length + LastSpot - 1).Select(Label);
        var numbers = VectorArt.Draw(400, 400, string.Concat(cells), resolution: 0.64f).Texture;
        // The shader reads mip level 1, so the texture needs its mipmaps.
        numbers.Mipmaps = true;
        return new Material { Shader = Painted, Gloss = 0.88f, Shine = 0.9f, Rim = 0.15f }.Set("numbers", numbers);
    }

    /// <summary>
    /// Striped balls reuse the colours of 1 to 7: number 11 takes entry 3.
    /// </summary>
    public static Color ColorOf(int number) => Colors[number > LastSpot ? number - LastSpot : number];

    /// <summary>For <see cref="MeshView.Custom"/>: the number's cell, and whether the ball is striped.</summary>
    public static Vector4 MarkingsOf(int number) =>
        new(number % CellsAcross, CellsAcross - 1 - number / CellsAcross, number > LastSpot ? 1 : 0, 0);

    /// <summary>
    /// Number 11 is centred at (350, 250), column 3 of row 2 from the top. MarkingsOf counts rows
    /// from the bottom, so it gives that cell as (3, 1).
    /// </summary>
    static string Label(int number)
    {
        var figures = number < 10
            ? $"""<g transform="scale(1.25)">{DigitStrokes.Number(number)}</g>"""
            : DigitStrokes.Number(number);
        var face = number == 0
            ? $"""<circle r="13" fill="{Theme.Coral}"/>"""
            : $"""<circle r="40" fill="#FFFBF0"/><g fill="none" stroke="#221D33" stroke-width="7.5">{figures}</g>""";
        return $"""
            <g transform="translate({number % CellsAcross * 100 + 50} {number / CellsAcross * 100 + 50})"
               stroke-linecap="round" stroke-linejoin="round">{face}</g>
            """;
    }
}
