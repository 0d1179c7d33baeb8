#include mesh.glsl

uniform mat4 lightViewProjection;

void main()
{
    gl_Position = lightViewProjection * worldPosition();
}
