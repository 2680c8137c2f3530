in vec3 worldPosition;
in vec2 uv;
in vec2 uv2;
in vec4 color;

out vec4 pixel;

#pragma snippet

void main()
{
#if defined(SNIPPET)
    pixel = premultiplied(clamp(paint(), 0.0, 1.0));
#elif defined(TEXTURED)
    pixel = texture(mainTexture, uv) * premultiplied(color);
#else
    pixel = premultiplied(color);
#endif
}
