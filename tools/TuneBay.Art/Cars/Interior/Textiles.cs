using SkiaSharp;

namespace TuneBay.Art.Cars.Interior;

/// <summary>The pictures on seats and mats.</summary>
internal static class Textiles
{
    /// <summary>One panel wide, and repeating along its length.</summary>
    public static byte[] SeatInsert(InteriorStyle style) => Pictures.Shade(128, 128, uv => new(
        style.Pattern switch
        {
            SeatPattern.Quilted => style.Inserts * Padded(uv.X * 4 + uv.Y * 3) * Padded(uv.X * 4 - uv.Y * 3),
            SeatPattern.Ribbed => style.Inserts * Padded(uv.Y * 5),
            _ => Vector3.Lerp(style.Inserts, style.Accent, Fade(.085f, .07f, Abs(uv.X - .5f))) * Padded(uv.Y * 3),
        },
        1));

    /// <summary>Ribbed pile with a heel pad and a coloured binding.</summary>
    public static byte[] Mat(InteriorStyle style) => Pictures.Draw(256, 256, canvas =>
    {
        canvas.Clear(Colour(style.Carpet * 4.5f));
        using var rib = Pens.Stroke(Colour(style.Carpet * 2.6f), 3);
        for (int y = 4; y < 256; y += 8)
            canvas.DrawLine(0, y, 256, y, rib);

        using var heelPad = Pens.Fill(Colour(style.Carpet));
        using var binding = Pens.Stroke(Colour(style.Accent), 18);
        canvas.DrawRoundRect(68, 70, 120, 96, 14, 14, heelPad);
        canvas.DrawRoundRect(3, 3, 250, 250, 26, 26, binding);
    });

    /// <summary>The shading of padding that is stitched down at every whole number.</summary>
    private static float Padded(float phase) => Lerp(.3f, 1, Pow(Abs(Sin(phase * PI)), .35f));

    private static SKColor Colour(Vector3 linear) =>
        (SKColor)new SKColorF(Srgb.Encode(linear.X), Srgb.Encode(linear.Y), Srgb.Encode(linear.Z));
}
