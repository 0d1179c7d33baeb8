// What one camera's draws share. ViewBlock.cs has the same layout.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 eye;         // a place (w = 1), or for a parallel view the way to it (w = 0)
    vec4 fogPlane;    // gives 0 where the fog starts and 1 where it ends
    vec4 mistPlane;
    vec4 toLight;
    vec4 lightColor;
    vec4 ambientColor;
    vec4 shadowColor;
    vec4 fogColor;
    vec4 horizonColor;
    vec4 zenithColor;
    vec4 skyAngles;   // from pixels to radians of bearing and elevation: scale in xy, offset in zw
};

vec3 skyColor(float pixelRow)
{
    float elevation = pixelRow * skyAngles.y + skyAngles.w;
    vec3 low = mix(fogColor.rgb, horizonColor.rgb, smoothstep(-0.11, 0.03, elevation));
    float height = clamp(elevation * 4.5 + 0.08, 0.0, 1.0);
    return mix(low, zenithColor.rgb, height * (2.0 - height));
}

// Light wraps a little way round a form, which keeps it soft.
float sunShare(vec3 normal)
{
    return smoothstep(-0.3, 0.8, dot(normal, toLight.xyz));
}
