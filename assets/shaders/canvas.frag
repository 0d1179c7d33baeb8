uniform sampler2D mainTexture;

in vec2 uv;
in vec4 color;
out vec4 pixel;

void main()
{
    pixel = texture(mainTexture, uv) * color;
}
