using SkiaSharp;

namespace TuneBay.Art.Cars.Wheels;

/// <summary>A band of colour round a tyre's wall, or words in the place of that band.</summary>
/// <param name="Top">How far below the tread it begins.</param>
/// <param name="Bottom">How far below the tread it ends.</param>
internal sealed record WallMark(SKColor Colour, float Top, float Bottom)
{
    /// <summary>They are written twice, on opposite sides of the hub.</summary>
    public string? Words { get; init; }

    /// <summary>The share of half the way round that the words take.</summary>
    public float Span { get; init; }

    /// <summary>How much thicker than the typeface's own each stroke is.</summary>
    public float Boldness { get; init; }
}
