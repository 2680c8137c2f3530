// 3000 is clear and 20 is frozen over.
uniform float _FreezeValue;

vec4 paint()
{
    float cold = saturate(20.0 / _FreezeValue - 0.007);
    if (cold <= 0.0)
        return picture(uv);

    // Ridged noise along two slants crosses into needles of ice.
    vec2 at = uv * vec2(9.0, 16.0);
    vec2 needles = vec2(
        noise(vec2(at.x + at.y, (at.x - at.y) * 5.0) + 90.0),
        noise(vec2(at.x - at.y, (at.x + at.y) * 5.0) + 90.0));
    float crystal = 1.0 - 2.0 * min(abs(needles.x - 0.5), abs(needles.y - 0.5));

    float fromMiddle = length(uv - 0.5) * 1.6 + noise(at) * 0.18;
    float ice = smoothstep(1.25 - cold * 0.8, 1.65 - cold * 0.7, fromMiddle);
    vec3 seen = picture(uv + (needles - 0.5) * 0.04 * ice).rgb * mix(vec3(1.0), vec3(0.74, 0.9, 1.06), cold);
    vec3 rime = mix(vec3(0.6, 0.82, 1.0), vec3(1.0), pow(crystal, 6.0));
    return vec4(mix(seen, rime, ice * 0.85), 1.0);
}
