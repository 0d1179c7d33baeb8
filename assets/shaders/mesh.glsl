layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec3 finish;

// One set for each instance: the columns of its matrix, and its tint.
layout(location = 5) in vec4 toWorldX;
layout(location = 6) in vec4 toWorldY;
layout(location = 7) in vec4 toWorldZ;
layout(location = 8) in vec4 tint;

vec4 worldPosition()
{
    vec4 local = vec4(position, 1.0);
    return vec4(dot(toWorldX, local), dot(toWorldY, local), dot(toWorldZ, local), 1.0);
}

// Cofactors keep the light right on what is stretched or mirrored.
vec3 worldNormal()
{
    vec3 x = cross(toWorldY.xyz, toWorldZ.xyz);
    vec3 y = cross(toWorldZ.xyz, toWorldX.xyz);
    vec3 z = cross(toWorldX.xyz, toWorldY.xyz);
    return normalize(vec3(dot(x, normal), dot(y, normal), dot(z, normal))) * sign(dot(x, toWorldX.xyz));
}
