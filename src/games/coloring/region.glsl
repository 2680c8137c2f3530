// The atlas's alpha is a distance to the region's edge, 0.5 on the edge, so the edge stays sharp at any zoom.
// Where the second coordinate is not zero, soft diagonal stripes drift across the region: it is of the selected colour.
uniform vec4 highlight;
uniform float stripes;

vec4 paint()
{
    vec4 texel = picture(uv);
    float blur = max(fwidth(texel.a) * 0.8, 0.002);
    float alpha = smoothstep(0.5 - blur, 0.5 + blur, texel.a);
    vec3 shade = texel.rgb * color.rgb;
    if (uv2.x != 0.0 || uv2.y != 0.0)
    {
        float along = fract((uv2.x + uv2.y) * stripes - time * 0.35);
        float width = fwidth((uv2.x + uv2.y) * stripes) * 1.5;
        float band = smoothstep(0.0, width, along) * (1.0 - smoothstep(0.5 - width, 0.5, along));
        shade = mix(shade, highlight.rgb, band * highlight.a);
    }
    return vec4(shade, alpha * color.a);
}
