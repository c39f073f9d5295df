// From linear light to the screen and back. The sRGB curves are close fits that need no pow().

vec3 decodeSrgb(vec3 encoded)
{
    return max(encoded * (encoded * (encoded * 0.3053060 + 0.6821711) + 0.0125229), encoded * min(encoded * 2.0 + 0.04, 0.0774));
}

vec3 encodeSrgb(vec3 light)
{
    return min(light * 12.92, 1.13005 * sqrt(max(light, 0.0031308) - 0.00228) - 0.13448 * light + 0.005719);
}

float brightest(vec3 colour)
{
    return max(colour.r, max(colour.g, colour.b));
}

float dimmest(vec3 colour)
{
    return min(colour.r, min(colour.g, colour.b));
}

// The upper half of the Khronos PBR Neutral tone curve: what is too bright is eased towards white.
vec3 compressHighlights(vec3 light)
{
    const float Start = 0.76;
    const float Room = 1.0 - Start;
    const float Desaturation = 0.15;

    float peak = max(brightest(light), Start);
    float newPeak = 1.0 - Room * Room / (peak + Room - Start);
    return mix(vec3(newPeak), light * (newPeak / peak), 1.0 / (Desaturation * (peak - newPeak) + 1.0));
}

// Khronos PBR Neutral. It takes away the sheen that every surface has, so that a picked colour shows as that colour.
vec3 toneMap(vec3 light)
{
    float least = min(dimmest(light), 0.08);
    return compressHighlights(light - (least - 6.25 * least * least));
}

// The sheen that toneMap would take from a colour although the surface reflects none, as lacquer that faces the dark does.
// Unless it is added first, mid-tones come out darker and more saturated than they were picked.
float missingSheen(vec3 colour, vec3 reflected)
{
    float least = clamp(dimmest(colour), 0.0, 0.04);
    return (0.4 * sqrt(least) - least) * max(1.0 - dimmest(reflected) / 0.08, 0.0);
}

// Noise of less than one 8-bit step, which hides the bands in dark gradients.
float dither()
{
    return (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) * (0.98 / 255.0);
}
