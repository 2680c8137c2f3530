namespace Vorla.CutGrass2;

/// <summary>The grass's own shader: blades that sway in gusts, part round the mower and fade from root to tip.</summary>
public static class LawnLooks
{
    /// <summary>The blade's height, before the noise stretches it.</summary>
    public const float BladeHeight = 0.15f;

    /// <summary>The name of the point, in the lawn's own space, that the blades lean away from; w is the reach.</summary>
    public const string PushedFrom = "_PositionMoving";

    const float BladeWidth = 0.135f;
    const float TipWidth = 0.02f;

    static readonly Shader Swaying = new()
    {
        Vertex = """
            uniform vec4 rootColor;
            uniform vec4 tipColor;
            uniform vec4 tipAltColor;
            uniform vec4 _PositionMoving;

            void displace(inout vec3 position, inout vec3 normal)
            {
                float up = position.y;
                vec3 world = toWorld(position);

                // A slow gust rolls over the lawn, and each blade shivers a little on its own.
                float gust = noise(world.xz * 0.32 + vec2(time * 0.55, time * 0.21)) - 0.5;
                float shiver = sin(time * 2.3 + world.x * 2.1 + world.z * 1.3);
                float bend = up * up * 9.0;
                position.x += (gust * 1.3 + shiver * 0.22) * bend;
                position.z += (gust * 0.6 + shiver * 0.08) * bend;

                // The blades near the mower are flattened away from it.
                vec2 away = position.xz - _PositionMoving.xz;
                float reach = max(_PositionMoving.w, 1e-4);
                float push = (1.0 - smoothstep(reach * 0.8, reach * 2.0, length(away))) * up;
                position.xz += normalize(away + 1e-4) * push * 0.9;
                position.y -= push * 0.35;

                float tip = saturate(up / 0.24);
                vec3 crown = mix(tipColor.rgb, tipAltColor.rgb, smoothstep(0.35, 0.8, vertexColor.r));
                color.rgb = mix(rootColor.rgb, crown, sqrt(tip)) * (0.92 + 0.16 * vertexColor.g);
            }
            """,
    };

    /// <summary>A flat blade that tapers to a point, facing the camera, its light coming from above.</summary>
    public static Mesh Blade() => new()
    {
        Positions =
        [
            new(-BladeWidth / 2, 0, 0), new(-TipWidth / 2, BladeHeight, 0.02f),
            new(TipWidth / 2, BladeHeight, 0.02f), new(BladeWidth / 2, 0, 0),
        ],
        Normals = [.. Enumerable.Repeat(new Vector3(0, 1, -0.45f).Normalized, 4)],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    public static Material Grass(GardenLook look) => new Material
    {
        Shader = Swaying,
        TwoSided = true,
        Gloss = 0.25f,
        Shine = 0.12f,
        Softness = 0.6f,
        Rim = 0.3f,
    }.Set("rootColor", look.Root).Set("tipColor", look.Tip).Set("tipAltColor", look.TipAlt);

    /// <summary>The ground under a lawn: dark where the blades stand, and striped where they have been cut.</summary>
    public static Material Stubble(Texture mown) => new Material
    {
        Shader = Shader.Lit,
        Texture = mown,
        Gloss = 0.2f,
        Shine = 0.08f,
        Softness = 0.4f,
    };
}
