// Set before every shader. The block mirrors PassUniforms.
layout(std140) uniform Pass
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 eye; // a point, or with w = 0 the direction towards an orthographic camera
    vec4 viewRight;
    vec4 viewUp;
    vec4 toSun;
    vec4 sunLight; // w: how much of it a shadow takes away
    vec4 skyLight;
    vec4 groundLight;
    vec4 lampPosition; // w: 1 / range squared
    vec4 lampLight;
    float time;
};

uniform sampler2D mainTexture;

// Textures are stored premultiplied, so that filtering never drags the colour of clear pixels into an edge.
vec4 texel(sampler2D source, vec2 at)
{
    vec4 stored = texture(source, at);
    return vec4(stored.rgb / max(stored.a, 0.0001), stored.a);
}

vec4 picture(vec2 at) { return texel(mainTexture, at); }

vec4 premultiplied(vec4 straight) { return vec4(straight.rgb * straight.a, straight.a); }

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float hash(vec2 at)
{
    vec2 spread = fract(at * vec2(0.3719, 0.5813) + 0.137) * 23.0;
    return fract(spread.x * spread.y * (spread.x + spread.y));
}

float noise(vec2 at)
{
    vec2 cell = floor(at);
    vec2 t = smoothstep(0.0, 1.0, at - cell);
    return mix(
        mix(hash(cell), hash(cell + vec2(1, 0)), t.x),
        mix(hash(cell + vec2(0, 1)), hash(cell + vec2(1, 1)), t.x),
        t.y);
}
