/*
 * Defines the shaders and particle effects that FishScene and FishMotion put to use. Water and
 * Sway run on the shader's time, while Swim depends on the uniform beat, which FishMotion sets
 * each frame under that same name. The shaders are single shared objects; Bubbles and Motes build
 * a new effect on each read.
 */
namespace Vorla;

/// <summary>Everything in the tank that moves by itself: light, plants, bubbles and fins.</summary>
static class TankEffects
{
    /// <summary>Ripples the far water, and lays shafts of light through it and a net of light on the sand.</summary>
    public static readonly Shader Water = new()
    {
        Paint = """
            vec4 paint()
            {
                float wet = step(0.188, uv.y) * step(uv.y, 0.885);
                float ripple = sin(uv.y * 46.0 + time * 1.5);
                vec3 seen = texture(mainTexture, uv + vec2(ripple * 0.0018 * wet, 0.0)).rgb;

                float across = (uv.x + 0.1) / (2.0 - uv.y);
                float shafts = saturate(sin(across * 25.0 + time * 0.4) + sin(across * 41.0 - time * 0.55) - 0.3);
                float net = sin(uv.x * 34.0 + ripple * 2.0 + time) + sin(uv.y * 210.0 - uv.x * 14.0 - time * 1.3);
                float onSand = saturate(1.0 - abs(net) * 2.5) * saturate((0.275 - uv.y) * 30.0);
                return vec4(mix(seen, vec3(1.0, 1.0, 0.92), wet * (shafts * uv.y * uv.y * 0.26 + onSand * 0.3)), 1.0);
            }
            """,
    };

    /// <summary>
    /// The shift grows with uv.y, from nothing at the root to at most 0.075 of the picture's width
    /// at the top, so plants stay planted. The term with worldPosition.x keeps neighbours out of
    /// step.
    /// </summary>
    public static readonly Shader Sway = new()
    {
        Paint = """
            vec4 paint()
            {
                float bend = sin(time * 1.2 - uv.y * 4.0 + worldPosition.x * 0.6) * uv.y * 0.075;
                return picture(uv + vec2(bend, 0.0)) * color;
            }
            """,
    };

    /// <summary>Sends a wave from the head to the tail, which shortens as it swings out of the picture's plane.</summary>
    public static readonly Shader Swim = new()
    {
        Paint = """
            uniform float beat;

            vec4 paint()
            {
                float aft = saturate(1.0 - uv.x * 1.6);
                vec2 swing = vec2(-0.05 - 0.05 * sin(beat), 0.045 * sin(beat + uv.x * 7.0));
                return picture(uv + swing * aft * aft) * color;
            }
            """,
    };

    /// <summary>
    /// Prewarming fills the column before the first look. A bubble swells to 1.1 of its size, then
    /// shrinks to nothing in the last 4% of its life, about 0.17 of 4.3, which looks like a pop.
    /// </summary>
    public static ParticleEffect Bubbles => new()
    {
        Loops = true,
        Prewarms = true,
        Rate = 4,
        Shape = EmitShape.Cone(4, radius: 0.12f),
        Life = 4.3f,
        Speed = (2.2f, 2.7f),
        Size = (0.14f, 0.46f),
        SizeOverLife = Curve.Smooth((0, 0.3f), (0.15f, 0.8f), (0.96f, 1.1f), (1, 0)),
        Turbulence = 0.35f,
        Sprites = [FishPictures.Bubble],
    };

    public static ParticleEffect Motes => new()
    {
        Loops = true,
        Prewarms = true,
        Rate = 7,
        Shape = EmitShape.Box(new(11, 11, 0)),
        Life = (4, 6),
        Speed = (0.02f, 0.12f),
        Size = (0.05f, 0.13f),
        Colors = [Color.White.WithAlpha(0.6f)],
        ColorOverLife = Gradient.Fade(0.3f, 0.6f),
        Sprites = [ParticleSprites.Dot],
    };

    /// <summary>
    /// FishMotion reads this on every fright, so Assets.Once wraps its construction. The 16 bubbles
    /// burst outwards together, drag slows them, and the negative gravity carries them up.
    /// </summary>
    public static ParticleEffect Fright => Assets.Once(() => new ParticleEffect
    {
        Seconds = 0,
        Burst = 16,
        Shape = EmitShape.Circle(0.6f),
        Life = (0.7f, 1.4f),
        Speed = (1.5f, 5.5f),
        Size = (0.2f, 0.65f),
        SizeOverLife = Curve.Smooth((0, 0.4f), (0.1f, 1), (0.85f, 1), (1, 0)),
        Gravity = -6,
        Drag = 3.5f,
        Sprites = [FishPictures.Bubble],
        Layers = [Effects.Ripple with { Size = 4 }],
    });
}
