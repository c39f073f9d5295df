using TuneBay.Engine.Maths;

namespace TuneBay.Game.Garage.Finish;

public static class Colours
{
    /// <summary>The hues round the colour wheel: red, yellow, green, cyan, blue and magenta.</summary>
    public const int Sectors = 6;

    /// <summary>A squared distance below which two colours count as the same.</summary>
    private const float Unnoticed = 9.9999994e-11f;

    /// <summary>What a hue slider stands for: white at 0, black at 1, and the whole colour wheel between them.</summary>
    public static Colour OfHueSlider(float value) => value switch
    {
        <= 0 => Colour.White,
        >= 1 => Colour.Black,
        _ => OfHue(value),
    };

    /// <summary>The brightest, most saturated colour at a share of the way round the wheel from red.</summary>
    public static Colour OfHue(float hue)
    {
        float sector = hue * Sectors;
        return new Colour(
            Math.Clamp(MathF.Abs(sector - 3) - 1, 0, 1),
            Math.Clamp(2 - MathF.Abs(sector - 2), 0, 1),
            Math.Clamp(2 - MathF.Abs(sector - 4), 0, 1));
    }

    public static bool Differ(Colour one, Colour other) => SquaredDistance(one, other) >= Unnoticed;

    public static float SquaredDistance(Colour one, Colour other) =>
        new Vector4(one.R - other.R, one.G - other.G, one.B - other.B, one.A - other.A).LengthSquared();
}
