#include view.glsl

uniform sampler2D mainTexture;

out vec4 pixel;

void main()
{
    vec3 sky = skyColor(gl_FragCoord.y);
#ifdef PANORAMA
    vec2 angles = gl_FragCoord.xy * skyAngles.xy + skyAngles.zw;
    float down = (radians(37.0) - angles.y) / radians(45.0);
    vec4 painted = textureLod(mainTexture, vec2(angles.x / radians(180.0), clamp(down, 0.004, 0.996)), 0.0);
    sky = sky * (1.0 - painted.a) + painted.rgb;
#endif
    pixel = vec4(sky, 1.0);
}
