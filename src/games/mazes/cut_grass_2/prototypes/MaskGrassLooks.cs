/*
 * Builds the blade mesh and the two shader materials in code. Patch writes each blade's root into
 * its uvs, the Masked shader looks those up in the mask to raise or flatten the blade, and Grass
 * gives that shader its colours. Ground uses the Sprayed shader, whose angle and place MapTexPos
 * sends each frame while it is active. The uniform names in the shader text must match the names
 * passed to Set.
 */
namespace Vorla.CutGrass2;

/// <summary>The mask grass's patches and shader, and the ground that draws a sprinkler's spray.</summary>
public static class MaskGrassLooks
{
    const float BladeHeight = 0.32f;
    const float BladeWidth = 0.16f;

    /// <summary>How far a blade's tip leans towards -z for its height, so that it shows from above.</summary>
    const float Lean = 0.9f;

    /// <summary>
    /// A black mask pixel makes up zero, which flattens the blade, stops its bending and leaves it
    /// in rootColor. Bending grows with the square of up, so roots stay put. The bend is worked out
    /// in world units and divided by the patch's scale, because position is still in patch units.
    /// Blades closer than 1.4 units to _PositionMoving bow away from it.
    /// </summary>
    static readonly Shader Masked = new()
    {
        Vertex = """
            uniform sampler2D _MaskTex;
            uniform vec4 _PositionMoving;
            uniform vec4 rootColor;
            uniform vec4 tipColor;

            void displace(inout vec3 position, inout vec3 normal)
            {
                // Every corner of a blade carries its root's place on the patch, so a blade stands or falls whole.
                float standing = textureLod(_MaskTex, uv, 0.0).r;
                position.y *= standing;
                float up = position.y;

                vec3 root = toWorld(vec3(position.x, 0.0, position.z));
                vec2 scale = vec2(length(toWorld(vec3(1, 0, 0)) - toWorld(vec3(0))),
                    length(toWorld(vec3(0, 0, 1)) - toWorld(vec3(0))));
                float sway = sin(time * 2.1 + root.x * 1.7 + root.z) * 0.4 + noise(root.xz * 0.5 + time * 0.4) - 0.5;
                vec2 away = root.xz - _PositionMoving.xz;
                float near = 1.0 - smoothstep(0.3, 1.4, length(away));
                vec2 bend = (vec2(sway * 0.3, sway * 0.12) + normalize(away + 1e-4) * near * 1.3) * up * up * 5.0;
                position.xz += bend / max(scale, vec2(1e-4));

                color.rgb = mix(rootColor.rgb, tipColor.rgb, sqrt(saturate(up / 0.3)));
            }
            """,
    };

    /// <summary>
    /// The angle round _LocalPos runs from +z towards +x, and off is its distance from the facing,
    /// wrapped to at most half a turn. With a yaw of 90 degrees MapTexPos sends 4.71; a point along
    /// +x has around 1.57, the sum is a full turn and off is 0. The ground is fully wet within 0.18
    /// radians of the facing, from 0.5 to 1.6 units out.
    /// </summary>
    static readonly Shader Sprayed = new()
    {
        Surface = """
            uniform float _Angle;
            uniform vec4 _LocalPos;

            void surface(inout Surface s)
            {
                vec2 d = worldPosition.xz - _LocalPos.xz;
                float around = atan(d.x, d.y);
                float off = abs(mod(around + _Angle + 3.14159265, 6.2831853) - 3.14159265);
                float wet = (1.0 - smoothstep(0.18, 0.42, off)) * (1.0 - smoothstep(1.6, 2.3, length(d)))
                    * smoothstep(0.25, 0.5, length(d));
                float grain = (noise(worldPosition.xz * 2.5) - 0.5) * 0.06;
                s.color.rgb *= (1.0 + grain) * mix(vec3(1.0), vec3(0.72, 0.8, 0.95), wet);
                s.gloss += wet * 0.5;
                s.shine += wet * 0.4;
            }
            """,
    };

    /// <summary>Blades over a patch's 10 units square, as many along each side, for a patch scaled that much.</summary>
    public static Mesh Patch(int across, float scale)
    {
        var blades = across * across;
        var mesh = new Mesh
        {
            Positions = new Vector3[blades * 4],
            Normals = new Vector3[blades * 4],
            Uvs = new Vector2[blades * 4],
            Triangles = new int[blades * 6],
        };
        // Divided by the scale so that the blade keeps its world width: at 0.11 a width of 0.16
        // becomes about 1.45 patch units. The scale must not be zero.
        var (width, tip) = (BladeWidth / scale, BladeWidth * 0.15f / scale);
        for (var k = 0; k < blades; k++)
        {
            // Row and column of the blade's cell: with 30 across, blade 65 is in row 2, column 5.
            var (i, j) = (k / across, k % across);
            // The hashes depend on k alone, so the same arguments give the same layout. A hash of
            // 0.5 puts the root in the middle of its cell.
            var root = new Vector3(
                (j + 0.2f + 0.6f * Maths.Hash(k, 1)) * GrassMask.PatchSide / across, 0,
                (i + 0.2f + 0.6f * Maths.Hash(k, 2)) * GrassMask.PatchSide / across);
            var height = BladeHeight * (0.7f + 0.6f * Maths.Hash(k, 3));
            // The lean lies along the ground and is divided by the scale like the width; the
            // height is left as it is.
            var lean = -height * Lean / scale;
            Vector3[] corners =
                [new(-width / 2, 0, 0), new(-tip / 2, height, lean), new(tip / 2, height, lean), new(width / 2, 0, 0)];
            for (var c = 0; c < 4; c++)
            {
                mesh.Positions[k * 4 + c] = root + corners[c];
                mesh.Normals[k * 4 + c] = new Vector3(0, 1, -0.45f).Normalized;
                // The four corners share the root's uv, the same mapping that GrassMask.CutAt
                // uses: a root at x 3 gives 0.3, which falls in pixel 2 of 8.
                mesh.Uvs[k * 4 + c] = new(root.X / GrassMask.PatchSide, root.Z / GrassMask.PatchSide);
            }

            // Two triangles over corners 0 to 3, moved on by four per blade: blade 2 uses 8, 9, 10
            // and 8, 10, 11.
            int[] quad = [0, 1, 2, 0, 2, 3];
            for (var t = 0; t < 6; t++)
                mesh.Triangles[k * 6 + t] = k * 4 + quad[t];
        }

        mesh.Apply();
        return mesh;
    }

    /// <summary>The patches' look; its mask comes with each patch.</summary>
    public static Material Grass(Color root, Color tip) => new Material
    {
        Shader = Masked,
        TwoSided = true,
        Gloss = 0.25f,
        Shine = 0.1f,
        Softness = 0.6f,
    }
        .Set("rootColor", root).Set("tipColor", tip)
        .Set(ShaderInteractor.Property, new Vector4(1000, 0, 1000, 0));

    public static Material Ground(Color color) => new() { Shader = Sprayed, Color = color, Gloss = 0.2f, Shine = 0.05f };
}
