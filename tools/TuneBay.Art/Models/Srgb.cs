namespace TuneBay.Art.Models;

/// <summary>Converts a channel between linear light and the scale that pictures are stored in. Both run from 0 to 1.</summary>
internal static class Srgb
{
    public static float Encode(float linear) => linear <= .0031308f ? 12.92f * linear : 1.055f * Pow(linear, 1 / 2.4f) - .055f;

    public static float Decode(float stored) => stored <= .04045f ? stored / 12.92f : Pow((stored + .055f) / 1.055f, 2.4f);
}
