// Smooths the steps along the edges of a picture drawn with one sample a pixel, for the price of nine reads. The brightness of
// the four corners tells which way an edge runs; the picture is then averaged along it, over a reach that grows as the edge
// turns towards a row or a column, whose steps are the longest. The glow in the alpha is carried along.

#include "filter.glsl"

// Jumps of brightness smaller than this are no edge, and are left as they are.
const float LeastContrast = 0.05;

// Keeps the reach of faint or noisy edges short, so that texture and grain are not smeared.
const float FaintEdgeShare = 1.0 / 8.0;
const float FaintestEdge = 1.0 / 128.0;

// The longest reach along an edge, in pixels, each way.
const float LongestReach = 8.0;

float brightness(vec3 colour)
{
    return dot(colour, vec3(0.299, 0.587, 0.114));
}

void main()
{
    vec4 centre = texture(source, place);

    // Each corner read falls between four pixels, and so is their average.
    float nw = brightness(texture(source, place + vec2(-0.5, 0.5) * texel).rgb);
    float ne = brightness(texture(source, place + vec2(0.5, 0.5) * texel).rgb);
    float sw = brightness(texture(source, place + vec2(-0.5, -0.5) * texel).rgb);
    float se = brightness(texture(source, place + vec2(0.5, -0.5) * texel).rgb);
    float m = brightness(centre.rgb);
    float darkest = min(m, min(min(nw, ne), min(sw, se)));
    float brightest = max(m, max(max(nw, ne), max(sw, se)));
    if (brightest - darkest < LeastContrast)
    {
        result = centre;
        return;
    }

    // Across the change of brightness, turned a quarter: the way the edge runs.
    vec2 along = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
    float faint = max((nw + ne + sw + se) * 0.25 * FaintEdgeShare, FaintestEdge);
    float steepness = 1.0 / (min(abs(along.x), abs(along.y)) + faint);
    along = clamp(along * steepness, -LongestReach, LongestReach) * texel;

    vec4 near = 0.5 * (texture(source, place - along / 6.0) + texture(source, place + along / 6.0));
    vec4 far = 0.5 * near + 0.25 * (texture(source, place - along * 0.5) + texture(source, place + along * 0.5));

    // Reaching too far crosses another edge, which shows as a brightness that none of the nearby pixels has.
    float farBrightness = brightness(far.rgb);
    result = farBrightness < darkest || farBrightness > brightest ? near : far;
}
