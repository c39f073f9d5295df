// A decal is the surface shaded again in the decal's colours, and blended over itself.

#include "colour.glsl"
#include "lighting.glsl"

// The cosines of the angles to the projector between which a decal fades, so that it does not smear round a corner.
const float GoneAt = 0.2;
const float WholeAt = 0.4;

const float HologramMetallic = 0.45;

in vec3 position;
in vec4 normalAndOcclusion;
out vec4 result;

uniform sampler2D mainMap;
uniform vec4 materialColour;
uniform vec4 finish;
uniform mat4 worldToBox;
uniform vec3 towardsProjector;

// The density of the bands, and their brightness.
uniform vec2 hologram;

vec3 rainbow(vec3 normal, vec2 inPicture)
{
    vec3 view = normalize(eye - position);
    float phase = hologram.x * (0.45 * dot(normal, view) + 0.2 * (view.x + view.z) + 0.2 * inPicture.x + 0.1 * inPicture.y);
    vec3 hue = smoothstep(0.0, 1.0, abs(fract(phase + vec3(0.0, 2.0, 1.0) / 3.0) * 2.0 - 1.0));
    return mix(vec3(0.08), vec3(1.0), hue * hue) * hologram.y;
}

void main()
{
    vec3 normal = normalize(normalAndOcclusion.xyz);
    vec3 inBox = (worldToBox * vec4(position, 1.0)).xyz;
    vec4 texel = texture(mainMap, vec2(0.5 + inBox.x, 0.5 - inBox.y), -0.4);
    vec3 inside = clamp((0.5 - abs(inBox)) / (fwidth(inBox) + 1e-6) + 0.5, 0.0, 1.0);
    float opacity = texel.a * materialColour.a * inside.x * inside.y * inside.z;
    opacity *= smoothstep(GoneAt, WholeAt, dot(normal, towardsProjector));

    vec3 colour = decodeSrgb(texel.rgb / max(texel.a, 1e-3)) * materialColour.rgb;
    float metallic = 0.0;
    vec3 emitted = vec3(0.0);
#ifdef Hologram
    // The foil shows whatever the ink, and catches a little light from everywhere.
    colour = rainbow(normal, inBox.xy) * mix(vec3(0.6), vec3(1.0), colour);
    metallic = HologramMetallic;
    emitted = colour * 0.2;
#endif

    Shade lit = shade(Point(position, normal, colour, clamp(normalAndOcclusion.w, 0.0, 1.0), metallic, finish.y, 0.0, 0.0));
    result = vec4(encodeSrgb(toneMap(lit.diffuse + lit.specular + emitted)), 1.0) * opacity;
}
