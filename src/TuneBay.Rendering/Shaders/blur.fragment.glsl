// A blur along one axis with a bright core and a long tail. Each look-up falls between two texels and so reads both.

#include "filter.glsl"

uniform vec2 direction;

vec4 pairAt(float texels)
{
    vec2 offset = direction * texel * texels;
    return texture(source, place - offset) + texture(source, place + offset);
}

void main()
{
    result = texture(source, place) * 0.22 + pairAt(1.4) * 0.24 + pairAt(3.4) * 0.1 + pairAt(5.4) * 0.05;
}
