// Shrinks the picture and keeps only what glows.

#include "filter.glsl"

uniform vec2 reach;

vec3 glowAt(vec2 corner)
{
    vec4 pixel = texture(source, place + corner * reach);
    return pixel.rgb * (1.0 - pixel.a);
}

void main()
{
    result = vec4((glowAt(vec2(-1, -1)) + glowAt(vec2(1, -1)) + glowAt(vec2(-1, 1)) + glowAt(vec2(1, 1))) / 4.0, 1.0);
}
