// A metal-rough base under an optional clear coat, lit by the surroundings and by a few lights. Include colour.glsl first.

#include "matte.glsl"
#include "shadow.glsl"

const float DielectricReflectance = 0.04;

// Lights have no size, so on a perfect polish their highlights would be single sparkling pixels.
const float NarrowestHighlight = 0.035;

// How much a surface's curving within one pixel widens its reflections. It keeps creases and spokes from glittering.
const float CurvatureBlur = 0.5;
const float WidestCurvatureBlur = 0.14;

// Curving blurs nothing below this many levels, so that most of a panel reads one mipmap and not two.
const float UnnoticedBlur = 0.35;

// Seen at a slant, pigment lies under more lacquer and darkens, which is what gives paint its depth.
const float PigmentEdgeOn = 0.5;
const float PigmentFaceOn = 1.1;

// No pigment gives all the light back. Without this, white paint would burn out and lose its shape.
const float PigmentLoss = 0.24;

// A screen has no room above white for the lacquer's reflections, so over pale pigment the lacquer mirrors this much more.
// Without it, white gloss would look matte.
const float PaleLacquerGain = 0.16;

// No polished metal is black. Without this floor, black gloss, black metallic and black chrome would be one and the same.
const float DarkestMetal = 0.13;

in vec3 fromEye;
in vec4 normalAndOcclusion;
in vec3 frontMatteLight;

uniform sampler2D reflections;
uniform float reflectionIntensity;

#if LightCount > 0
uniform vec4 lightPlaces[LightCount];
uniform vec4 lightColours[LightCount];
uniform vec4 lightCones[LightCount];
#endif

struct Layer
{
    float roughness;

    // The mipmap of the reflections that is as rough.
    float level;
};

struct Point
{
    vec3 colour;
    float occlusion;
    float metallic;
    Layer base;
    float coatStrength;
    Layer coat;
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

// 1 for a mirror, and 0 for a layer too rough to show any shape.
float polish(Layer layer)
{
    return max(1.0 - 2.0 * layer.roughness, 0.0);
}

// Dark colours are lightened, and keep their hue and a wrap's pattern. A trace of grey gives black something to lighten.
vec3 metalColour(Point point)
{
    vec3 hue = max(point.colour, 0.003);
    return mix(point.colour, hue / brightest(hue), DarkestMetal * polish(point.base));
}

vec3 surfaceNormal()
{
#ifdef DoubleSided
    return normalize(gl_FrontFacing ? normalAndOcclusion.xyz : -normalAndOcclusion.xyz);
#else
    return normalize(normalAndOcclusion.xyz);
#endif
}

vec3 reflectedLight(vec3 direction, float level)
{
    vec2 onDisc = direction.xz * inversesqrt(max(2.0 * direction.y + 2.0, 1e-4));
    return textureLod(reflections, onDisc * 0.5 + 0.5, level).rgb * reflectionIntensity;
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
vec3 incoming(int index, out vec3 towards)
{
#ifdef LocalLights
    vec3 offset = lightPlaces[index].xyz - fromEye * lightPlaces[index].w;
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
    vec3 normal = surfaceNormal();
    vec3 view = -normalize(fromEye);
    vec3 mirror = reflect(-view, normal);

    vec3 bendX = dFdx(normal);
    vec3 bendY = dFdy(normal);
    float curving = min(CurvatureBlur * sqrt(dot(bendX, bendX) + dot(bendY, bendY)), WidestCurvatureBlur);
    float curvingLevel = log2(1.0 + curving / LobeStep) - UnnoticedBlur;

    // A surface is edge-on for only a sliver of its outline's pixels, so the full mirror of that angle would draw a dotted white rim.
    float facing = clamp(dot(normal, view), 0.03 + 2.0 * curving, 1.0);

#ifdef DoubleSided
    vec3 ambient = matteLight(normal);
#else
    vec3 ambient = max(frontMatteLight, 0.0);
#endif
#ifdef Rough
    vec3 surroundings = ambient;
#else
    vec3 surroundings = reflectedLight(mirror, max(point.base.level, curvingLevel));
#endif

    vec3 reflectance = mix(vec3(DielectricReflectance), point.colour, point.metallic);
    vec2 share = reflectedShare(point.base.roughness, facing);
#ifdef ClearCoat
    vec2 coatShare = reflectedShare(point.coat.roughness, facing);
    float paleness = dimmest(point.colour) * (1.0 - point.metallic);
    float coatReflectance = DielectricReflectance + PaleLacquerGain * paleness * polish(point.coat);
    float coatMirrors = (coatReflectance * coatShare.x + coatShare.y) * point.coatStrength;
    vec3 coatLight = reflectedLight(mirror, max(point.coat.level, curvingLevel)) * coatMirrors;

    // Under lacquer the base meets no air, so it loses its own white sheen and keeps only a metal's coloured one.
    reflectance = mix(reflectance, metalColour(point) * point.metallic, point.coatStrength);
    share = mix(share, vec2(share.x + share.y, 0.0), point.coatStrength);
#endif

    // Baked occlusion also stands in for the shadows of lights that have no map.
    float occlusion = point.occlusion * clamp(normalAndOcclusion.w, 0.0, 1.0);
    float exposure = smoothstep(0.0, 0.85, occlusion);
    vec3 baseMirrors = reflectance * share.x + max(share.y, 0.0);
    vec3 diffuse = ambient * occlusion;
    vec3 specular = surroundings * baseMirrors;

#if LightCount > 0
    float narrowest = max(curving, NarrowestHighlight);
    float lobe = max(point.base.roughness * point.base.roughness, narrowest);
    for (int i = 0; i < LightCount; i++)
    {
        vec3 towards;
        vec3 light = incoming(i, towards);
        float slant = max(dot(normal, towards), 0.0);
        light *= slant;
#ifdef Shadowed
        if (i == 0)
            light *= keyLightAt(fromEye + normal * (2.0 * shadowTexelWidth));
#endif
        vec3 halfway = normalize(towards + view);
        float alignment = max(dot(normal, halfway), 0.0);
        float visibility = 0.5 / mix(2.0 * slant * facing + 1e-3, slant + facing, lobe);
        diffuse += light * exposure;
        specular += light * reflectance * (highlight(lobe, alignment) * visibility);
#ifdef ClearCoat
        float incidence = max(dot(towards, halfway), 0.1);
        float coatLobe = max(point.coat.roughness * point.coat.roughness, narrowest);
        float coatFresnel = mix(DielectricReflectance, 1.0, fifthPower(1.0 - incidence)) * point.coatStrength;
        coatLight += light * (highlight(coatLobe, alignment) * coatFresnel * 0.25 / (incidence * incidence));
#endif
    }
#endif

    diffuse *= point.colour * (1.0 - point.metallic);
#ifdef ClearCoat
    diffuse *= mix(PigmentEdgeOn, PigmentFaceOn, facing) * (1.0 - PigmentLoss * brightest(point.colour));
    diffuse += missingSheen(diffuse + specular * exposure, coatLight * exposure);
    return Shade(diffuse * (1.0 - coatMirrors), (specular * (1.0 - coatMirrors) + coatLight) * exposure, coatMirrors);
#else
    return Shade(diffuse * (1.0 - baseMirrors), specular * exposure, baseMirrors.g);
#endif
}
