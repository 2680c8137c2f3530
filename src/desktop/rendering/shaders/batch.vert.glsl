layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv2;

uniform vec4 materialColor;

out vec3 worldPosition;
out vec2 uv;
out vec2 uv2;
out vec4 color;

void main()
{
    worldPosition = vertexPosition;
    uv = vertexUv;
    uv2 = vertexUv2;
    color = vertexColor * materialColor;
    gl_Position = viewProjection * vec4(vertexPosition, 1);
}
