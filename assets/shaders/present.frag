uniform sampler2D mainTexture;

in vec2 place;
out vec4 pixel;

#ifdef SMOOTHING
float brightness(vec4 color)
{
    return dot(color, vec4(0.3, 0.55, 0.15, 0.5));
}

// Finds the way an edge runs, and blurs along it only. Pixels are shaded in blocks of four: each looks just beyond its
// own corner of the block, and the derivatives share what they saw.
void main()
{
    ivec2 size = textureSize(mainTexture, 0);
    vec2 outward = fract(gl_FragCoord.xy * 0.5) * 4.0 - 2.0;
    outward *= 0.5 * vec2(dFdx(outward.x), dFdy(outward.y));
    float corner = brightness(texelFetch(mainTexture, clamp(ivec2(place * vec2(size) + outward), ivec2(0), size - 1), 0));
    vec2 along = vec2(dFdy(corner), -dFdx(corner));
    vec2 reach = along / (length(along) + 0.02) / vec2(size) * 0.7;
    pixel = 0.5 * (textureLod(mainTexture, place + reach, 0.0) + textureLod(mainTexture, place - reach, 0.0));
}
#else
void main()
{
    pixel = textureLod(mainTexture, place, 0.0);
}
#endif
