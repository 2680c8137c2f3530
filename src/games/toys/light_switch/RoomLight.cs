namespace Vorla;

/// <summary>The light in the room, which follows the switch as fast as a filament warms and cools.</summary>
public sealed class RoomLight : Component
{
    const float WarmSeconds = 0.07f;
    const float CoolSeconds = 0.22f;

    static readonly Shader LampAndMoon = new()
    {
        Paint = """
            uniform float level;

            vec4 paint()
            {
                vec2 at = worldPosition.xy;
                vec2 fromLamp = at - vec2(820.0, 1640.0);
                float reach = length(fromLamp);
                float cone = smoothstep(0.62, 0.72, -fromLamp.y / reach) * smoothstep(170.0, 200.0, -fromLamp.y);
                float nearLamp = 1.0 / (1.0 + reach * reach / 900000.0);
                vec3 lamp = vec3(0.76, 0.7, 0.78) + nearLamp * vec3(0.17, 0.15, 0.08)
                    + cone * (0.55 + 0.45 * nearLamp) * vec3(0.19, 0.24, 0.14);

                float offBeam = abs(at.x + 0.5 * at.y - 970.0);
                float beam = (1.0 - smoothstep(150.0, 310.0, offBeam)) * (1.0 - smoothstep(1250.0, 1500.0, at.y));
                vec3 moon = vec3(0.2, 0.24, 0.56) + beam * (0.6 + at.y / 2500.0) * vec3(0.22, 0.27, 0.28);

                return picture(uv) * color * vec4(mix(moon, lamp, level), 1.0);
            }
            """,
    };

    /// <summary>Active while the light is on.</summary>
    public required SceneObject SwitchedOn { get; init; }

    /// <summary>The material, from <see cref="NewMaterial"/>, of everything that the lamp and the moon shine on.</summary>
    public required Material Lit { get; init; }

    public required UiGroup ShownWhenLit { get; init; }
    public required UiGroup ShownWhenDark { get; init; }

    /// <summary>From 0 in the dark to 1 in full light.</summary>
    public float Level { get; private set; }

    public static Material NewMaterial() => new() { Shader = LampAndMoon };

    protected override void OnLateFrame()
    {
        Level = SwitchedOn.Active
            ? Maths.Approach(Level, 1, Clock.Delta / WarmSeconds)
            : Maths.Approach(Level, 0, Clock.Delta / CoolSeconds);
        Lit.Set("level", Level);
        (ShownWhenLit.Alpha, ShownWhenDark.Alpha) = (Level, 1 - Level);
    }
}
