// What the two stages of a surface share. The names in #ifdef are those of SurfaceFeatures.cs.
uniform vec4 material[6];
#define materialColor material[0]
#define uvTransform material[1]
#define emission material[2].rgb
#define dissolve material[2].a
#define glossScale material[3].x
#define extraMetal material[3].y
#define storeyHeight material[3].z
#define coverage material[3].w
#define grading material[4].xyz
#define mistScale material[4].w
#define windowColor material[5].rgb
#define windowGlow material[5].a

// A software renderer works out, for every triangle, how each value passed on changes across it, four at a time. So a
// glossy surface, which needs the most, passes on its place and works its haze, shadow and view out from that.
VARYING vec4 albedo;
#ifdef GLOSSY
VARYING vec3 surfaceNormal;
VARYING vec3 surfacePlace;
flat VARYING vec3 surfaceFinish;
#else
VARYING vec2 haze;
#endif
#ifdef MATTE
VARYING float sun;
VARYING float glow;
#endif
#if defined(TEXTURED) || defined(FACADE) || defined(EMISSIONMAP)
#define HAS_UV
VARYING vec2 surfaceUv;
#endif
#if defined(SHADOWED) && !defined(GLOSSY)
VARYING vec3 shadowPlace;
#endif
#ifdef DISSOLVING
VARYING vec3 grain;
#endif
