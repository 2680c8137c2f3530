uniform float fieldPerUv;

// The atlas holds the distance to a letter's edge, 0.5 on it. uv2.x moves that edge outward and uv2.y blurs it.
vec4 paint()
{
    float fieldPerPixel = fieldPerUv * 0.5 * (length(dFdx(uv)) + length(dFdy(uv)));
    float blur = clamp(max(0.75 * fieldPerPixel, uv2.y), 0.001, 0.5);

    // The fade has to end before the field does, or the letter's quad would show.
    float edge = max(0.5 - uv2.x, blur);
    return vec4(color.rgb, color.a * smoothstep(edge - blur, edge + blur, picture(uv).a));
}
