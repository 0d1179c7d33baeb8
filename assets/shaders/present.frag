uniform sampler2D mainTexture;

in vec2 place;
out vec4 pixel;

#ifdef SMOOTHING
float brightness(vec4 color)
{
    return dot(color, vec4(0.3, 0.55, 0.15, 0.5));
}

// Finds the way an edge runs from the four corners of the pixel, and blurs along it only.
void main()
{
    vec2 texel = 1.0 / vec2(textureSize(mainTexture, 0));
    ivec2 at = ivec2(place / texel);
    ivec2 last = textureSize(mainTexture, 0) - 1;
    ivec2 low = max(at - 1, 0);
    ivec2 high = min(at + 1, last);
    float rising = brightness(texelFetch(mainTexture, high, 0) - texelFetch(mainTexture, low, 0));
    float falling = brightness(
        texelFetch(mainTexture, ivec2(low.x, high.y), 0) - texelFetch(mainTexture, ivec2(high.x, low.y), 0));
    vec2 along = vec2(rising + falling, falling - rising);
    vec2 reach = along / (length(along) + 0.03) * texel * 0.7;
    pixel = 0.5 * (textureLod(mainTexture, place + reach, 0.0) + textureLod(mainTexture, place - reach, 0.0));
}
#else
void main()
{
    pixel = textureLod(mainTexture, place, 0.0);
}
#endif
