/*
 * Turns four layer colours and a sand-or-soap flag into materials for the bar's slices and a
 * picture for a button. Materials calls Material once per variant, which hands the colours and a
 * style vector to one shader shared by all skins; the shader picks a layer by local height, then
 * adds grain or marbling. Swatch paints a similar bar on a canvas without that shader. Both paths
 * index Layers from 0 to 3, so a skin needs at least four colours.
 */
using SkiaSharp;

namespace Vorla.Sandcut;

/// <summary>One look of the bar: four colours laid in layers, as kinetic sand or as a glossy soap.</summary>
public sealed record SandSkin(string Name, Color[] Layers, bool IsSoap)
{
    /// <summary>Looks a skin has, so that neighbouring slices differ a little.</summary>
    const int Variants = 3;

    /// <summary>Layers a unit of the bar's height.</summary>
    const float LayersPerUnit = 5.2f;

    /// <summary>
    /// The layer number rises with local height and wraps every four, and the last tenth of each
    /// layer blends into the next. At layer 5.95 the floor is 5, which wraps to layer1, and the
    /// blend is 0.5, so the colour is half layer1 and half layer2.
    /// </summary>
    static readonly Shader Layered = new()
    {
        Surface = """
            uniform vec4 layer0;
            uniform vec4 layer1;
            uniform vec4 layer2;
            uniform vec4 layer3;
            uniform vec4 style; // x: layers a unit, y: 1 for sand, z: seed of the grain, w: brightness

            vec3 layerColor(float i)
            {
                float k = mod(i, 4.0);
                return k < 1.0 ? layer0.rgb : k < 2.0 ? layer1.rgb : k < 3.0 ? layer2.rgb : layer3.rgb;
            }

            void surface(inout Surface s)
            {
                vec3 p = localPosition;
                // The layers ripple across the bar the same way in every slice, so that its sides run on.
                float wave = (noise(vec2(p.z * 2.6, 0.5)) - 0.5) * 0.9 + (noise(vec2(p.z * 7.0, 3.5)) - 0.5) * 0.2;
                float layer = p.y * style.x + wave;
                float edge = fract(layer);
                vec3 color = mix(layerColor(floor(layer)), layerColor(floor(layer) + 1.0), smoothstep(0.9, 1.0, edge));

                if (style.y > 0.5)
                {
                    // Grains of sand, and the odd one that catches the light.
                    float grain = hash(floor(p.yz * 160.0) + floor(p.x * 160.0) + style.z);
                    color *= 0.86 + 0.22 * grain;
                    s.emission += vec3(smoothstep(0.985, 1.0, grain) * 0.35);
                }
                else
                {
                    // Soap is marbled, and paler where the light goes into it.
                    float swirl = noise(vec2(p.z * 3.0 + p.y * 2.0, p.y * 4.0 + style.z));
                    color = mix(color, vec3(1.0), smoothstep(0.55, 0.8, swirl) * 0.35);
                }

                s.color.rgb = color * style.w;
            }
            """,
    };

    /// <summary>
    /// SoapPool passes this list's count as the range of the stored skin number and has its own
    /// cases for 1 to 5 only. A seventh entry, number 6, would wear the materials of skin 0 there
    /// unless a case is added.
    /// </summary>
    public static IReadOnlyList<SandSkin> All { get; } =
    [
        new("Rainbow Sand", [Theme.Coral, Theme.Lemon, Theme.Mint, Theme.Sky], false),
        new("Lavender Soap", [Color.Hex(0xC9B6FF), Color.Hex(0xEDE4FF), Color.Hex(0xA98BF0), Color.Hex(0xF8F4FF)], true),
        new("Mint Sand", [Theme.Mint, Color.Hex(0xBDF2D8), Color.Hex(0x2FB585), Theme.Paper], false),
        new("Candy Soap", [Theme.Pink, Color.Hex(0xFFD0E6), Color.Hex(0xFF6B9E), Color.Hex(0xFFF3F8)], true),
        new("Ocean Sand", [Theme.Sky, Color.Hex(0xA9DEFF), Color.Hex(0x2C8FE0), Color.White], false),
        new("Sunset Sand", [Theme.Tangerine, Theme.Pink, Theme.Grape, Theme.Lemon], false),
    ];

    /// <summary>A few materials of this skin, one of which each slice wears.</summary>
    public Material[] Materials() => [.. Enumerable.Range(0, Variants).Select(Material)];

    /// <summary>A small bar in the skin's layers, for its button.</summary>
    public Sprite Swatch() => new(Texture.Drawn(160, 160, canvas =>
    {
        var bar = new SKRoundRect(new SKRect(22, 34, 138, 130), 16);
        using var shadow = new SKPaint { Color = Sk(Theme.Ink.WithAlpha(0.18f)), IsAntialias = true };
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(26, 44, 144, 140), 16), shadow);
        canvas.Save();
        canvas.ClipRoundRect(bar, antialias: true);
        // Canvas y runs down while layers count upward, so the index is reversed: from the top the
        // strips take layers 1, 0, 3, 2, 1, 0. They start 16 apart but are 17 high, and the
        // overlap hides seams; the clip cuts off the last one's extra pixel.
        for (var i = 0; i < 6; i++)
        {
            using var paint = new SKPaint { Color = Sk(Layers[(5 - i) % 4]) };
            canvas.DrawRect(22, 34 + i * 16, 116, 17, paint);
        }

        // The gradient spans the bar's full 96 pixels but only the top 48 are painted, so the
        // gloss stops at about half strength, 120 falling to about 60 for soap.
        using var gloss = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, 34), new(0, 130), [SKColors.White.WithAlpha(IsSoap ? (byte)120 : (byte)60), SKColors.Transparent],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(22, 34, 116, 48, gloss);
        canvas.Restore();
        // Drawn after Restore, because the clip would cut away the outer half of the 4 pixel
        // stroke.
        using var rim = new SKPaint
        {
            Color = Sk(Theme.Ink.WithAlpha(0.35f)),
            IsStroke = true,
            StrokeWidth = 4,
            IsAntialias = true,
        };
        canvas.DrawRoundRect(bar, rim);
    }));

    static SKColor Sk(Color color)
    {
        Rgba rgba = color;
        return new(rgba.R, rgba.G, rgba.B, rgba.A);
    }

    /// <summary>
    /// The variant changes only the seed and the brightness: 0, 1 and 2 give seeds 1, 38 and 75 and
    /// brightness 1, 0.95 and 0.9.
    /// </summary>
    Material Material(int variant) => new Material
    {
        Shader = Layered,
        Gloss = IsSoap ? 0.72f : 0.12f,
        Shine = IsSoap ? 0.55f : 0.04f,
        Softness = IsSoap ? 0.65f : 0.45f,
        Rim = IsSoap ? 0.35f : 0.15f,
    }
        .Set("layer0", Layers[0]).Set("layer1", Layers[1]).Set("layer2", Layers[2]).Set("layer3", Layers[3])
        .Set("style", new Vector4(LayersPerUnit, IsSoap ? 0 : 1, 37 * variant + 1, 1 - 0.05f * variant));
}
