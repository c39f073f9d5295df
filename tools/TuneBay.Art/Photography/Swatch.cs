/*
 * Tells what colour, opacity and glow a material has at a point of a surface. Both pictures are
 * decoded once, when the swatch is made, into lookups from a texture coordinate to linear light.
 * ColourAt and EmissionAt then only multiply what they find by the material's own values.
 */
using SkiaSharp;

namespace TuneBay.Art.Photography;

/// <summary>A material with its pictures decoded.</summary>
internal sealed class Swatch(Material material)
{
    /// <summary>
    /// Indexed by a texel's byte, so it must have an entry for each value from 0 to 255. Alpha
    /// doesn't go through it, being a plain share.
    /// </summary>
    private static readonly float[] Linear = [.. Spread(0, 1, byte.MaxValue).Select(Srgb.Decode)];

    private readonly Func<Vector2, Vector4> colourPicture = Decode(material.ColourPicture, material.Tiles);
    private readonly Func<Vector2, Vector4> emissionPicture = Decode(material.EmissionPicture, material.Tiles);

    public Material Material => material;

    /// <summary>The base colour, and how much of what lies behind it is hidden.</summary>
    public Vector4 ColourAt(in Vertex point)
    {
        var colour = new Vector4(material.Colour, material.Alpha) * point.Colour * colourPicture(point.Uv);
        return material.Transparency switch
        {
            Transparency.Opaque => colour with { W = 1 },
            Transparency.Mask => colour with { W = Round(colour.W) },
            _ => colour,
        };
    }

    public Vector3 EmissionAt(in Vertex point) => material.Emission * emissionPicture(point.Uv).AsVector3();

    /// <summary>The nearest texel will do, because every pixel is the mean of several rays.</summary>
    private static Func<Vector2, Vector4> Decode(byte[]? file, bool tiles)
    {
        // Multiplying by one leaves the material's own colour or emission as it is.
        if (file is null)
            return _ => Vector4.One;

        using var bitmap = SKBitmap.Decode(file);
        var (width, height, texels) = (bitmap.Width, bitmap.Height, bitmap.Pixels);
        // Tiled, -.25 wraps to .75, which is texel 3 of 4. Untiled, a share of 1 would give 4, one
        // past the end, so it's held at 3.
        int Index(float share, int count) => Math.Clamp((int)((tiles ? share - Floor(share) : share) * count), 0, count - 1);
        return uv =>
        {
            var texel = texels[Index(uv.Y, height) * width + Index(uv.X, width)];
            return new(Linear[texel.Red], Linear[texel.Green], Linear[texel.Blue], texel.Alpha / (float)byte.MaxValue);
        };
    }
}
