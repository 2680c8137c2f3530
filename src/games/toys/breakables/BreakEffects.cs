/*
 * Burst plays a pale puff of dust and a spray of tinted chips at one point, while Grinding only
 * builds its one-second effect and leaves the playing to the caller.
 */
namespace Vorla;

/// <summary>The dust, chips and glints of something breaking.</summary>
static class BreakEffects
{
    static readonly ParticleEffect Chips = Effects.Crumbs with
    {
        Burst = 36,
        Shape = EmitShape.Sphere(0.5f),
        Speed = (5, 15),
        Size = (0.14f, 0.36f),
        Life = (0.6f, 1),
    };

    /// <summary>
    /// Chips must stay declared above this field: static fields are initialised in the order they
    /// are written, and one of the layers here is copied from it.
    /// </summary>
    static readonly ParticleEffect Dust = Effects.SmokePuff with
    {
        Burst = 8,
        Speed = (4, 8),
        Colors = [Color.White.WithAlpha(0.55f)],
        Layers =
        [
            Effects.Ripple with { Size = 5.5f, Life = 0.3f },
            Chips with { Burst = 10, Size = (0.4f, 0.8f), Gravity = 6, Drag = 3, Sprites = [ParticleSprites.Sparkle] },
        ],
    };

    /// <summary>Sparks and chips that spray from between the rollers for as long as they grind.</summary>
    public static ParticleEffect Grinding(Color chips) => Effects.Sparks with
    {
        Seconds = 1,
        Rate = 70,
        Burst = 12,
        Shape = EmitShape.Fan(70, radius: 0.6f),
        Layers = [Effects.Crumbs with { Seconds = 1, Burst = 6, Rate = 36, Speed = (6, 12), Colors = [chips] }],
    };

    public static void Burst(Vector3 point, Color chips)
    {
        Dust.PlayAt(point);
        Chips.PlayAt(point, tint: chips);
    }
}
