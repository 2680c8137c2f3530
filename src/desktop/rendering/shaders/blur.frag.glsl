uniform vec2 stride;

out vec4 blurred;

vec4 along(int steps)
{
    ivec2 at = ivec2(gl_FragCoord.xy + stride * steps);
    return texelFetch(mainTexture, clamp(at, ivec2(0), textureSize(mainTexture, 0) - 1), 0);
}

void main()
{
    blurred = along(0) * 0.22
        + (along(-1) + along(1)) * 0.19
        + (along(-2) + along(2)) * 0.13
        + (along(-3) + along(3)) * 0.07;
}
