// Lays the bloom over the picture and darkens its corners.

#include "filter.glsl"
#include "colour.glsl"

const float BloomStrength = 1.1;
const float VignetteStrength = 0.3;

uniform sampler2D bloom;

void main()
{
    vec3 colour = texture(source, place).rgb;
    colour += (1.0 - colour) * min(texture(bloom, place).rgb * BloomStrength, 1.0);

    vec2 fromCentre = place - 0.5;
    colour *= 1.0 - VignetteStrength * smoothstep(0.05, 0.55, dot(fromCentre, fromCentre));
    result = vec4(colour + dither(), 1.0);
}
