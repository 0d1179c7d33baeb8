#define VARYING in
#include view.glsl
#include surface.glsl

uniform sampler2D mainTexture;
uniform sampler2DShadow shadowMap;
uniform sampler2D emissionMap;

out vec4 pixel;

#ifdef GLOSSY
// As surface.vert works them out for other surfaces.
vec2 haze;
vec3 toEye;
vec3 shadowPlace;

void placeGlossy()
{
    vec4 place = vec4(surfacePlace, 1.0);
    haze = vec2(dot(fogPlane, place), dot(mistPlane, place) * mistScale);
    toEye = normalize(eye.xyz - surfacePlace * eye.w);
    shadowPlace = (worldToShadow * (place + vec4(surfaceNormal * 0.09, 0.0))).xyz;
}
#endif

#ifdef SHADOWED
float castShadow()
{
#ifdef SOFTSHADOWS
    vec2 texel = 1.3 / vec2(textureSize(shadowMap, 0));
    float lit = 0.0;
    for (int i = 0; i < 9; i++)
        lit += texture(shadowMap, shadowPlace + vec3(vec2(i % 3 - 1, i / 3 - 1) * texel, 0.0)) / 9.0;
#else
    float lit = texture(shadowMap, shadowPlace);
#endif
    vec2 inside = 0.5 - abs(shadowPlace.xy - 0.5);
    return (1.0 - lit) * clamp(min(inside.x * 20.0, inside.y * 12.0), 0.0, 1.0);
}
#else
float castShadow() { return 0.0; }
#endif

vec3 lightAt(float sunlit, float shadow)
{
    vec3 light = mix(ambientColor.rgb, lightColor.rgb, sunlit);
    return mix(light, min(light, shadowColor.rgb), shadow);
}

#ifdef GLOSSY
vec3 shade(vec3 base)
{
    vec3 n = normalize(surfaceNormal) * (gl_FrontFacing ? 1.0 : -1.0);
    float shadow = castShadow();
    float facing = dot(n, toEye);
    vec3 lit = base * lightAt(smoothstep(-0.25, 1.0, dot(n, toLight.xyz)), shadow);

    // Metal mirrors a made-up room: bright above, with a dark band just under its horizon.
    vec3 mirrored = 2.0 * facing * n - toEye;
    float band = mirrored.y - 0.45 * mirrored.x + 0.35;
    vec3 room = mix(ambientColor.rgb * 0.95, vec3(1.07), min(abs(band) * 1.1, 1.0));
    lit *= mix(vec3(1.0), room, surfaceFinish.y);

    float offPeak = 1.0 - dot(mirrored, toLight.xyz);
    float spot = 1.0 / (1.0 + offPeak * offPeak * 420.0);
    float sheen = max(1.0 - offPeak * 1.6, 0.0);
    float rim = clamp(1.0 - facing, 0.0, 1.0);
    float shine = (0.62 * spot + 0.13 * sheen * sheen) * (1.0 - shadow) + 0.2 * rim * rim * rim;
    lit += (1.15 - lit) * shine * surfaceFinish.x;
    return mix(lit, base, surfaceFinish.z);
}
#elif defined(MATTE)
vec3 shade(vec3 base) { return base * mix(lightAt(sun, castShadow()), vec3(1.0), glow); }
#else
vec3 shade(vec3 base) { return base; }
#endif

#ifdef FACADE
vec3 withWindows(vec3 wall)
{
    vec2 cell = fract(surfaceUv) - 0.5;
    vec2 pane = clamp((vec2(0.27, 0.3) - abs(cell)) / (fwidth(surfaceUv) + 1e-4) + 0.5, 0.0, 1.0);
    float luck = fract(dot(floor(surfaceUv), vec2(0.377, 0.618)) + floor(surfaceUv.x) * floor(surfaceUv.y) * 0.29);
    vec3 glass = windowColor * mix(lightAt(sun, 0.0), vec3(1.0), windowGlow);
    return mix(wall, glass, pane.x * pane.y * (luck < 0.24 ? 0.35 : 0.92 - 0.25 * cell.y));
}
#endif

void main()
{
#ifdef GLOSSY
    placeGlossy();
#endif
    vec4 base = albedo;
#ifdef TEXTURED
    vec4 texel = texture(mainTexture, surfaceUv);
    base *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef CUTOUT
    if (base.a < 0.5)
        discard;
#endif
#ifdef GRADED
    base.rgb = mix(vec3(dot(base.rgb, vec3(0.3, 0.59, 0.11))), base.rgb, grading.y);
    base.rgb = ((base.rgb - 0.5) * grading.x + 0.5) * grading.z;
#endif

    vec3 lit = shade(base.rgb);
#ifdef FACADE
    lit = withWindows(lit);
#endif
#ifdef EMISSIONMAP
    lit += emission * texture(emissionMap, surfaceUv).rgb;
#else
    lit += emission;
#endif
#ifdef DISSOLVING
    vec3 waves = sin(grain + 1.7 * sin(grain.yzx * 1.3));
    float left = 0.5 + (waves.x + waves.y + waves.z) / 6.0 - dissolve * 1.1 + 0.1;
    if (left < 0.1 * dissolve)
        discard;
    lit = mix(vec3(1.0, 0.9, 0.45), lit, smoothstep(0.09, 0.16, left));
#endif

    vec2 clarity = 1.0 - clamp(haze, 0.0, 1.0);
    float seen = clarity.x * clarity.y;
#ifdef SEETHROUGH
    pixel = vec4(lit, coverage) * clamp(base.a, 0.0, 1.0) * seen;
#else
    pixel = vec4(mix(skyColor(gl_FragCoord.y), lit, seen), 1.0);
#endif
}
