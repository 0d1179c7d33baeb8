#define VARYING out
#include view.glsl
#include mesh.glsl
#include surface.glsl

void main()
{
    vec4 world = worldPosition();
    vec2 cornerUv = uv;
#ifdef FACADE
    // Walls reach far down. What the mist hides is not worth filling, so their feet are drawn up to its floor.
    float hidden = max(dot(mistPlane, world) * mistScale - 1.0, 0.0) / max(-mistPlane.y, 1e-6);
    world.y += hidden;
    cornerUv.y -= hidden / storeyHeight;
#endif
    vec3 facing = worldNormal();
    gl_Position = viewProjection * world;
    albedo = color * tint * materialColor;
#ifdef GLOSSY
    surfaceNormal = facing;
    surfacePlace = world.xyz;
    surfaceFinish = vec3(finish.x * glossScale, min(finish.y + extraMetal, 1.0), finish.z);
#else
    haze = vec2(dot(fogPlane, world), dot(mistPlane, world) * mistScale);
#endif
#ifdef MATTE
    sun = sunShare(facing);
    glow = finish.z;
#endif
#ifdef HAS_UV
    surfaceUv = cornerUv * uvTransform.xy + uvTransform.zw;
#endif
#if defined(SHADOWED) && !defined(GLOSSY)
    // Looked up a little off the surface, so that it does not shade itself.
    shadowPlace = (worldToShadow * (world + vec4(facing * 0.09, 0.0))).xyz;
#endif
#ifdef DISSOLVING
    grain = world.xyz * 2.6;
#endif
}
