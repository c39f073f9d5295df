using SkiaSharp;

namespace TuneBay.Art.Models;

/// <summary>Smooth-edged paints for drawing pictures. The caller disposes of them.</summary>
internal static class Pens
{
    public static SKPaint Fill(SKColor colour) => new() { Color = colour, IsAntialias = true };

    public static SKPaint Stroke(SKColor colour, float width) => new()
    {
        Color = colour,
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
