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

VARYING vec4 albedo;
VARYING vec2 haze;
#ifdef GLOSSY
VARYING vec3 surfaceNormal;
VARYING vec3 toEye;
VARYING vec3 surfaceFinish;
#endif
#ifdef MATTE
VARYING float sun;
VARYING float glow;
#endif
#if defined(TEXTURED) || defined(FACADE) || defined(EMISSIONMAP)
#define HAS_UV
VARYING vec2 surfaceUv;
#endif
#ifdef SHADOWED
VARYING vec3 shadowPlace;
#endif
#ifdef DISSOLVING
VARYING vec3 grain;
#endif
