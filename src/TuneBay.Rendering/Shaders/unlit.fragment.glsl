// Scenery with its light baked in. It fills most of the screen, so it works on encoded colours and does next to nothing.

#include "colour.glsl"
#include "shadow.glsl"

const float BrightnessInShadow = 0.68;

in vec3 position;
in vec2 coordinates;
in vec4 vertexColour;
out vec4 result;

uniform sampler2D mainMap;
uniform vec4 materialColour;
uniform float alphaCutoff;

void main()
{
    vec4 tint = clamp(materialColour * vertexColour, 0.0, 1.0);
    vec4 colour = vec4(encodeSrgb(tint.rgb), 1.0);
#ifdef MainMap
    colour *= texture(mainMap, coordinates);
#endif
#ifdef Cutout
    if (colour.a * tint.a < alphaCutoff)
        discard;

    colour /= colour.a;
#endif
#ifdef Shadowed
    colour.rgb *= mix(BrightnessInShadow, 1.0, keyLightAt(position));
#endif
#ifdef SeeThrough
    result = colour * tint.a + vec4(vec3(dither()), 0.0);
#else
    result = vec4(colour.rgb + dither(), 1.0);
#endif
}
