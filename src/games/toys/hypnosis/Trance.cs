/*
 * Each late frame turns the pendulum's speed into a depth, 0 at minSpeed and 1 at maxSpeed, and
 * drives the spiral, the after-images and two hands from it. It only reads Hypnosis and never
 * changes the pace.
 */
namespace Vorla;

/// <summary>Shows how far the pendulum has sped up: the spiral warms and races, and the watch leaves after-images.</summary>
public sealed class Trance : Component
{
    const float RestingBandsPerSecond = 0.3f;
    const float DeepestBandsPerSecond = 1.1f;
    const float HandDegreesPerSecond = 900;

    /// <summary>
    /// The factor on atan times a full turn of 2π comes to 3, a whole number, so fract hides the
    /// jump where the angle wraps.
    /// </summary>
    static readonly Shader Bands = new()
    {
        Paint = """
            uniform float phase;
            uniform float depth;

            vec4 paint()
            {
                vec2 at = (worldPosition.xy - vec2(540.0, 1370.0)) / 1000.0;
                float radius = length(at);
                float band = fract(8.0 * sqrt(radius) + atan(at.y, at.x) * 0.4774648 + phase);
                float edge = 0.015 + 0.003 / (radius + 0.004);
                float pale = smoothstep(0.25 - edge, 0.25 + edge, abs(band - 0.5));

                vec3 dark = mix(vec3(0.29, 0.2, 0.62), vec3(0.55, 0.14, 0.52), depth);
                vec3 inner = mix(vec3(0.72, 0.95, 1.0), vec3(1.0, 0.93, 0.55), depth);
                vec3 outer = mix(vec3(0.61, 0.48, 1.0), vec3(1.0, 0.45, 0.62), depth);
                vec3 ink = mix(dark, mix(inner, outer, min(radius * 1.3, 1.0)), pale);
                ink *= 1.06 - 0.3 * fract(band + 0.25);
                return vec4(mix(ink, vec3(0.106, 0.094, 0.25), smoothstep(0.45, 1.5, radius)), 1.0);
            }
            """,
    };

    float phase;

    public required Hypnosis Pendulum { get; init; }

    /// <summary>From <see cref="NewSpiral"/>.</summary>
    public required Material Spiral { get; init; }

    public required UiGroup AfterImages { get; init; }

    /// <summary>It stands still at rest, and runs away with the time in a trance.</summary>
    public required SceneObject MinuteHand { get; init; }

    public required SceneObject HourHand { get; init; }

    public static Material NewSpiral() => new() { Shader = Bands };

    protected override void OnLateFrame()
    {
        var depth = Maths.Fraction(Pendulum.minSpeed, Pendulum.maxSpeed, Pendulum.swingSpeed);
        // The second factor halts the bands when the speed is 0. At rest they move 0.3 * 1 = 0.3 a
        // second, and at 1.3 they move 1.1 * 1.3 = 1.43.
        var bands = Maths.Mix(RestingBandsPerSecond, DeepestBandsPerSecond, depth) * Pendulum.swingSpeed;
        // Summed frame by frame, because a changing rate times the total time would make the
        // spiral jump. Wrapping at 1 is unseen, as the shader keeps only the fraction.
        phase = Maths.Wrap(phase + bands * Clock.Delta, 1);
        Spiral.Set("phase", phase).Set("depth", depth);
        AfterImages.Alpha = depth;

        var degrees = depth * HandDegreesPerSecond * Clock.Delta;
        MinuteHand.Turn(Vector3.Forward, -degrees);
        HourHand.Turn(Vector3.Forward, -degrees / 12);
    }
}
