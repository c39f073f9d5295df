// Scenery with its light baked in. It fills most of the screen, so it works on encoded colours and does next to nothing.

#include "colour.glsl"
#include "shadow.glsl"

const float BrightnessInShadow = 0.68;

in vec3 fromEye;
in vec2 coordinates;
in vec4 tint;
out vec4 result;

uniform sampler2D mainMap;
uniform float alphaCutoff;

void main()
{
    float opacity = clamp(tint.a, 0.0, 1.0);
    vec4 colour = vec4(encodeSrgb(clamp(tint.rgb, 0.0, 1.0)), 1.0);
#ifdef MainMap
    colour *= texture(mainMap, coordinates);
#endif
#ifdef Cutout
    if (colour.a * opacity < alphaCutoff)
        discard;

    colour /= colour.a;
#endif
#ifdef Shadowed
    colour.rgb *= mix(BrightnessInShadow, 1.0, keyLightAt(fromEye));
#endif
#ifdef SeeThrough
    result = colour * opacity + vec4(vec3(dither()), 0.0);
#else
    result = vec4(colour.rgb + dither(), 1.0);
#endif
}
