in vec3 worldPosition;
in vec3 worldNormal;
in vec3 localPosition;
in vec3 localNormal;
in vec3 grainPosition;
in vec3 shadowPosition;
in vec2 uv;
in vec4 color;
flat in vec4 custom;

uniform sampler2D shadowMap;
uniform vec4 finish; // gloss, shine, metal, softness
uniform vec4 glow; // emission, rim
uniform float grainFrequency;

out vec4 pixel;

struct Surface
{
    vec4 color;
    vec3 emission;
    vec3 normal;
    float gloss;
    float shine;
};

vec3 toEye;

#pragma snippet

// A gamma of 2 is as good as the true curve to the eye, and far cheaper without a graphics card.
vec3 toLinear(vec3 shown) { return shown * shown; }

vec3 toShown(vec3 light) { return sqrt(clamp(light, 0.0, 1.0)); }

float square(float value) { return value * value; }

// A smooth wave between 0 and 1, with a period of 1.
float wave(float at)
{
    float ramp = abs(fract(at) * 2.0 - 1.0);
    return ramp * ramp * (3.0 - 2.0 * ramp);
}

vec3 woodGrain(vec3 at)
{
    float across = at.y * 0.83 + at.z + at.x * 0.03;
    float drift = wave(at.x * 0.07 + wave(across * 0.19) * 0.6) * 0.45 + wave(at.x * 0.17 + across * 0.31) * 0.14;
    float rings = across + drift;
    float lines = square(wave(rings * 2.3 + wave(rings * 0.61) * 0.8));
    float fibres = wave(rings * 11.0 + wave(rings * 3.7)) * wave(at.x * 0.23 + rings * 2.9);

    // Detail finer than a pixel would only shimmer.
    float footprint = fwidth(across);
    float dark = lines * lines * saturate(1.5 - footprint * 8.0) * 0.6
        + fibres * saturate(1.3 - footprint * 22.0) * 0.35
        + wave(rings * 0.37) * 0.4;
    return 1.03 - dark * vec3(0.09, 0.135, 0.18);
}

float speckle(vec3 at)
{
    vec2 spot = (at.xz + at.y * vec2(0.37, 0.93)) * 28.0;
    return 1.0 + (noise(spot) - 0.5) * 0.08 * saturate(2.0 - fwidth(spot.x));
}

// How much of the sun is hidden, 0..1.
float shadow()
{
#ifdef SHADOWED
    vec3 moments = textureLod(shadowMap, shadowPosition.xy, 0.0).xyz;
    vec2 depth = moments.yz / max(moments.x, 0.0001);
    float variance = max(depth.y - depth.x * depth.x, 0.000002);
    float behind = square(max(shadowPosition.z - depth.x, 0.0));
    vec2 fromMiddle = abs(shadowPosition.xy - 0.5);
    float onMap = saturate((0.5 - max(fromMiddle.x, fromMiddle.y)) * 60.0);
    return moments.x * smoothstep(0.0, 0.75, behind / (behind + variance)) * onMap * sunLight.w;
#else
    return 0.0;
#endif
}

// The room that shiny things mirror: a bright ceiling, a dark band under the horizon, a warm floor and a side window.
vec3 room(vec3 ray, float blur)
{
    float height = dot(ray, viewUp.xyz);
    float side = dot(ray, viewRight.xyz);
    float overHorizon = saturate((height - side * 0.25 + 0.3) / (blur + 0.08) + 0.5);
    vec3 below = groundLight.rgb * (0.35 + square(height) * 1.7 + blur * 0.5);
    float panel = saturate((height * 0.85 - side * 0.45 - 0.62) / (blur + 0.1) + 0.5);
    vec3 above = skyLight.rgb * (0.75 - side * 0.2) + sunLight.rgb * (0.6 + panel * 0.65);
    float window = saturate((side * 0.95 + height * 0.3 - 0.8) / (blur + 0.04));
    return mix(below, above, overHorizon) + window * 0.55;
}

vec4 lit(Surface s)
{
    float metal = finish.z;
    float softness = finish.w;
    vec3 albedo = toLinear(s.color.rgb);
    vec3 normal = s.normal;
    float sunlit = 1.0 - shadow();

    float wrap = softness * 0.45;
    float sun = saturate((dot(normal, toSun.xyz) + wrap) / (1.0 + wrap)) * sunlit;
    vec3 light = mix(groundLight.rgb, skyLight.rgb, dot(normal, viewUp.xyz) * 0.5 + 0.5);

    // Shade takes on the toy's own hue, as if the light had bounced about inside it; this keeps it from going grey.
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.001));
    light *= mix(vec3(1), hue * 1.15, (1.0 - sun) * (0.42 + softness * 0.2));
    light += sunLight.rgb * sun;

#ifdef LAMP
    vec3 toLamp = lampPosition.xyz - worldPosition;
    float reach = square(saturate(1.0 - dot(toLamp, toLamp) * lampPosition.w));
    light += lampLight.rgb * reach * saturate(dot(normal, normalize(toLamp)) * 0.7 + 0.3);
#endif

    float facing = saturate(dot(normal, toEye));
    float edge = square(1.0 - facing);
    vec3 ray = normal * (2.0 * facing) - toEye;
    float blur = square(1.0 - s.gloss);
    vec3 mirrored = room(ray, blur * 2.0);

    // The sun's image is a soft-edged disc, which widens and dims as the surface gets rougher.
    float fromSun = 1.0 - dot(ray, toSun.xyz);
    float disc = square(saturate((0.04 + blur * 0.5 - fromSun) / (0.012 + blur * 0.6)));
    float halo = square(square(saturate(1.0 - fromSun * 1.5)));
    float highlight = (disc * (0.25 + s.gloss * s.gloss * 1.5) + halo * 0.07) * sunlit * s.shine;

    vec3 body = albedo * mix(light, mirrored * (0.6 + 0.4 * sunlit), metal * 0.85) + toLinear(s.emission);
    vec3 rim = (albedo * 0.6 + 0.4) * skyLight.rgb * (edge * glow.w * (0.7 + sun * 1.3));
    vec3 sheen = mirrored * mirrored * (s.shine * s.gloss * (0.025 + edge * 0.2) * (1.0 - metal));
    vec3 gleam = sunLight.rgb * (highlight * 1.6) + sheen + rim;

    // Glass is clear where it is looked straight through, and solid where it gleams and at its outline.
    float solid = saturate(gleam.g + edge * glow.w) * saturate(s.color.a * 10.0);
    return vec4(toShown(body + gleam), mix(s.color.a, 1.0, solid * s.gloss * s.gloss));
}

void main()
{
    toEye = normalize(eye.xyz - worldPosition * eye.w);
    Surface s = Surface(color, glow.rgb, normalize(worldNormal), finish.x, finish.y);

#ifdef TWO_SIDED
    s.normal = faceforward(s.normal, -toEye, s.normal);
#endif
#ifdef TEXTURED
    s.color *= picture(uv);
#endif
#ifdef WOOD
    s.color.rgb *= woodGrain(grainPosition * grainFrequency);
#endif
#ifdef SPECKLE
    s.color.rgb *= speckle(grainPosition * grainFrequency);
#endif
#ifdef SNIPPET
    surface(s);
#endif

#if defined(LIT)
    pixel = lit(s);
#elif defined(CATCHER)
    pixel = vec4(s.color.rgb, s.color.a * shadow());
#else
    pixel = vec4(s.color.rgb + s.emission, s.color.a);
#endif

#ifdef BLENDED
    pixel = premultiplied(pixel);
#else
    pixel.a = 1.0;
#endif
}
