layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in mat3x4 placement;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 blendWeights;
layout(location = 9) in vec4 instanceCustom;

// A column per axis and a row per blend shape.
layout(location = 10) in mat3x4 positionOffsets;
layout(location = 13) in mat3x4 normalOffsets;

uniform vec4 materialColor;
uniform vec2 tiling;

out vec3 worldPosition;
out vec3 worldNormal;
out vec3 localPosition;
out vec3 localNormal;
out vec3 grainPosition;
out vec3 shadowPosition;
out vec2 uv;
out vec4 color;
flat out vec4 custom;

vec3 toWorld(vec3 point) { return vec4(point, 1) * placement; }

#pragma snippet

void main()
{
    vec3 position = vertexPosition;
    vec3 normal = vertexNormal;
    uv = vertexUv * tiling;
    color = vertexColor * tint * materialColor;
    custom = instanceCustom;

#ifdef BLEND_SHAPES
    position += blendWeights * positionOffsets;
    normal += blendWeights * normalOffsets;
#endif
#ifdef SNIPPET
    displace(position, normal);
#endif

    // Dividing by the squared scale keeps normals upright on a squashed object.
    mat3 turn = mat3(placement);
    vec3 scaleSquared = turn[0] * turn[0] + turn[1] * turn[1] + turn[2] * turn[2] + 1e-12;
    worldNormal = normalize(normal / scaleSquared * turn);
    worldPosition = toWorld(position);
    localPosition = position;
    localNormal = normal;
    grainPosition = position * sqrt(scaleSquared);
    shadowPosition = (worldToShadow * vec4(worldPosition, 1)).xyz;

#ifdef CASTER
    gl_Position = vec4(shadowPosition * 2.0 - 1.0, 1);
#else
    // Looked up just off the surface, a curved toy does not catch the stair-stepped edge of its own shadow.
    float grazing = saturate(1.0 - dot(worldNormal, toSun.xyz) * 1.4);
    shadowPosition += normalize(mat3(worldToShadow) * worldNormal) * (0.005 * grazing);
    gl_Position = viewProjection * vec4(worldPosition, 1);
#endif
}
