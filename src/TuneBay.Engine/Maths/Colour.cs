namespace TuneBay.Engine.Maths;

/// <summary>A colour as a person picks it: sRGB channels from 0 to 1, with straight (not premultiplied) alpha.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Colour FromRgb(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour FromLinear(Vector4 linear) => new(Encode(linear.X), Encode(linear.Y), Encode(linear.Z), linear.W);

    public static Colour Lerp(Colour from, Colour to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    /// <summary>The colour in linear light, as shading needs it.</summary>
    public Vector4 ToLinear() => new(Decode(R), Decode(G), Decode(B), A);

    private static float Decode(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);

    private static float Encode(float value) => value <= 0.0031308f ? value * 12.92f : 1.055f * MathF.Pow(value, 1 / 2.4f) - 0.055f;
}
