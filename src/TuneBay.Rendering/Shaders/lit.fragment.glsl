#include "colour.glsl"
#include "lighting.glsl"

// The light at which a pixel begins to glow, and at which it glows fully.
const float GlowFrom = 1.2;
const float GlowTo = 6.0;

in vec3 position;
in vec4 normalAndOcclusion;
in vec2 coordinates;
in vec4 vertexColour;
out vec4 result;

uniform sampler2D mainMap;
uniform sampler2D emissionMap;
uniform sampler2D occlusionMap;
uniform vec4 materialColour;
uniform vec4 finish;
uniform vec3 emission;
uniform float alphaCutoff;
uniform float glowGain;

vec4 surfaceColour()
{
    // With multisampling a sliver is shaded outside itself, where its vertex values run wild.
    vec4 colour = materialColour * clamp(vertexColour, 0.0, 1.0);
#ifdef MainMap
    vec4 texel = texture(mainMap, coordinates);
#if defined(SeeThrough) || defined(Cutout)
    texel.rgb /= max(texel.a, 1e-3);
#endif
    colour *= vec4(decodeSrgb(texel.rgb), texel.a);
#endif
    return colour;
}

void main()
{
    vec4 colour = surfaceColour();
    vec3 normal = normalize(gl_FrontFacing ? normalAndOcclusion.xyz : -normalAndOcclusion.xyz);
    float occlusion = clamp(normalAndOcclusion.w, 0.0, 1.0);
#ifdef OcclusionMap
    occlusion *= texture(occlusionMap, coordinates).r;
#endif
    vec3 emitted = emission;
#ifdef EmissionMap
    emitted *= decodeSrgb(texture(emissionMap, coordinates).rgb);
#endif

    Shade lit = shade(Point(position, normal, colour.rgb, occlusion, finish.x, finish.y, finish.z, finish.w));
#ifdef Cutout
    if (colour.a < alphaCutoff)
        discard;
#endif

#ifdef SeeThrough
    // Opacity weighs only the body of the glass: its reflections are there at any tint. The target blends in linear light.
    vec3 light = (lit.diffuse + emitted) * colour.a + lit.specular;
    result = vec4(compressHighlights(light), mix(colour.a, 1.0, lit.mirrored));
#else
    vec3 light = lit.diffuse + lit.specular + emitted;
    float glow = clamp((brightest(light) - GlowFrom) / (GlowTo - GlowFrom), 0.0, 1.0);
    result = vec4(encodeSrgb(toneMap(light)) + dither(), 1.0 - glow * glowGain);
#endif
}
