// The atlas holds the distance to a letter's edge, 0.5 on it. uv2.x moves that edge outward and uv2.y blurs it.
vec4 paint()
{
    float field = picture(uv).a;
    float blur = max(0.7 * length(vec2(dFdx(field), dFdy(field))), max(uv2.y, 0.001));
    float edge = max(0.5 - uv2.x, min(blur, 0.5));
    return vec4(color.rgb, color.a * smoothstep(edge - blur, edge + blur, field));
}
