uniform vec2 windowSize;

layout(location = 0) in vec2 pixelPosition;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;

out vec2 uv;
out vec4 color;

void main()
{
    uv = cornerUv;
    color = cornerColor;
    gl_Position = vec4(pixelPosition / windowSize * 2.0 - 1.0, 0.0, 1.0);
}
