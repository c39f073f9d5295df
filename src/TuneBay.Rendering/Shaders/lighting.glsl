// A metal-rough base under an optional clear coat, lit by the surroundings and by a few lights.

#include "shadow.glsl"

const float DielectricReflectance = 0.04;

// Lights have no size, so on a perfect polish their highlights would be single sparkling pixels.
const float NarrowestHighlight = 0.035;

// How much a surface's curving within one pixel widens its reflections. It keeps creases and spokes from glittering.
const float CurvatureBlur = 0.12;

uniform vec3 eye;

uniform sampler2D reflections;
uniform vec3 matte[9];
uniform float surroundingsIntensity;

#if LightCount > 0
uniform vec4 lightPlaces[LightCount];
uniform vec4 lightColours[LightCount];
uniform vec4 lightCones[LightCount];
#endif

struct Point
{
    vec3 position;
    vec3 normal;
    vec3 colour;
    float occlusion;
    float metallic;
    float roughness;
    float coat;
    float coatRoughness;
};

struct Shade
{
    vec3 diffuse;
    vec3 specular;

    // The share of light that bounces off the outside, and so cannot come through from behind.
    float mirrored;
};

float fifthPower(float value)
{
    float squared = value * value;
    return squared * squared * value;
}

vec3 matteLight(vec3 n)
{
#ifdef Surroundings
    vec3 light = matte[0] + matte[1] * n.x + matte[2] * n.y + matte[3] * n.z
        + matte[4] * (n.x * n.y) + matte[5] * (n.y * n.z) + matte[6] * (n.z * n.x)
        + matte[7] * (3.0 * n.y * n.y - 1.0) + matte[8] * (n.x * n.x - n.z * n.z);
    return max(light, 0.0) * surroundingsIntensity;
#else
    return vec3(0.0);
#endif
}

vec3 reflectedLight(vec3 direction, float lobe)
{
#ifdef Surroundings
    vec2 onDisc = direction.xz * inversesqrt(max(2.0 * direction.y + 2.0, 1e-4));
    return textureLod(reflections, onDisc * 0.5 + 0.5, log2(1.0 + lobe / LobeStep)).rgb * surroundingsIntensity;
#else
    return vec3(0.0);
#endif
}

// The share of the surroundings that a GGX surface reflects, as a scale and an offset for its head-on reflectance (Karis's fit).
vec2 reflectedShare(float roughness, float facing)
{
    vec4 fit = roughness * vec4(-1.0, -0.0275, -0.572, 0.022) + vec4(1.0, 0.0425, 1.04, -0.04);
    float grazing = min(fit.x * fit.x, fifthPower(1.0 - facing)) * fit.x + fit.y;
    return vec2(-1.04, 1.04) * grazing + fit.zw;
}

// The GGX distribution, times pi.
float highlight(float lobe, float alignment)
{
    float spread = lobe / (alignment * alignment * (lobe * lobe - 1.0) + 1.0);
    return spread * spread;
}

#if LightCount > 0
// The light that arrives from one lamp, and the way towards it.
vec3 incoming(int index, vec3 position, out vec3 towards)
{
#ifdef LocalLights
    vec3 offset = lightPlaces[index].xyz - position * lightPlaces[index].w;
    float distanceSquared = max(dot(offset, offset), 1e-4);
    towards = offset * inversesqrt(distanceSquared);
    float reach = distanceSquared * lightColours[index].w;
    float cone = clamp(dot(lightCones[index], vec4(towards, 1.0)), 0.0, 1.0);
    return lightColours[index].rgb * (max(1.0 - reach * reach, 0.0) * cone * cone / distanceSquared);
#else
    towards = lightPlaces[index].xyz;
    return lightColours[index].rgb;
#endif
}
#endif

Shade shade(Point point)
{
    vec3 normal = point.normal;
    vec3 view = normalize(eye - point.position);
    float facing = clamp(dot(normal, view), 1e-3, 1.0);
    vec3 mirror = reflect(-view, normal);

    vec3 bendX = dFdx(normal);
    vec3 bendY = dFdy(normal);
    float curving = min(CurvatureBlur * (dot(bendX, bendX) + dot(bendY, bendY)), 0.04);
    float squared = point.roughness * point.roughness;
    float lobe = min(sqrt(squared * squared + curving), 1.0);

    // Baked occlusion also stands in for the shadows of lights that have no map.
    float exposure = smoothstep(0.0, 0.85, point.occlusion);
    vec3 reflectance = mix(vec3(DielectricReflectance), point.colour, point.metallic);
    vec2 share = reflectedShare(point.roughness, facing);
#ifdef ClearCoat
    float coatSquared = point.coatRoughness * point.coatRoughness;
    float coatLobe = sqrt(coatSquared * coatSquared + curving);
    vec2 coatShare = reflectedShare(point.coatRoughness, facing);
    float coatMirrors = (DielectricReflectance * coatShare.x + coatShare.y) * point.coat;
    vec3 coatLight = reflectedLight(mirror, coatLobe) * coatMirrors;

    // Under lacquer the base meets no air, so it loses its own white sheen and keeps only a metal's coloured one.
    reflectance = mix(reflectance, point.colour * point.metallic, point.coat);
    share = mix(share, vec2(share.x + share.y, 0.0), point.coat);
#endif

    vec3 baseMirrors = reflectance * share.x + max(share.y, 0.0);
    vec3 diffuse = matteLight(normal) * point.occlusion;
    vec3 specular = reflectedLight(normalize(mix(mirror, normal, squared * squared)), lobe) * baseMirrors;

#if LightCount > 0
    for (int i = 0; i < LightCount; i++)
    {
        vec3 towards;
        vec3 light = incoming(i, point.position, towards);
        float slant = max(dot(normal, towards), 0.0);
        light *= slant;
#ifdef Shadowed
        if (i == 0)
            light *= keyLightAt(point.position + normal * (2.0 * shadowTexelWidth));
#endif
        vec3 halfway = normalize(towards + view);
        float alignment = max(dot(normal, halfway), 0.0);
        float incidence = max(dot(towards, halfway), 0.1);
        float visibility = 0.5 / mix(2.0 * slant * facing + 1e-3, slant + facing, lobe);
        diffuse += light * exposure;
        specular += light * reflectance * (highlight(max(lobe, NarrowestHighlight), alignment) * visibility);
#ifdef ClearCoat
        float coatVisibility = 0.25 / (incidence * incidence);
        float coatFresnel = mix(DielectricReflectance, 1.0, fifthPower(1.0 - incidence)) * point.coat;
        coatLight += light * (highlight(max(coatLobe, NarrowestHighlight), alignment) * coatVisibility * coatFresnel);
#endif
    }
#endif

    diffuse *= point.colour * (1.0 - point.metallic);
#ifdef ClearCoat
    return Shade(diffuse * (1.0 - coatMirrors), (specular * (1.0 - coatMirrors) + coatLight) * exposure, coatMirrors);
#else
    return Shade(diffuse * (1.0 - baseMirrors), specular * exposure, baseMirrors.g);
#endif
}
