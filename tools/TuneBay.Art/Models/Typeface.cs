using SkiaSharp;

namespace TuneBay.Art.Models;

/// <summary>Capitals for plates and tyres, from an embedded font so that every machine draws the same.</summary>
internal static class Typeface
{
    private const float CapitalHeight = .71f;

    /// <summary>Draws letters as tall as a box and spaced to span it, narrowed if they would not fit.</summary>
    public static void Fill(SKCanvas canvas, string text, SKRect box, SKPaint paint)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream("Roboto-Medium.ttf");
        using var typeface = SKTypeface.FromStream(stream);
        using var font = new SKFont(typeface, box.Height / CapitalHeight) { Hinting = SKFontHinting.None };
        font.ScaleX = Min(1, box.Width / font.MeasureText(text));
        float spacing = (box.Width - font.MeasureText(text)) / (text.Length - 1);
        float x = box.Left;
        foreach (string letter in text.Select(character => character.ToString()))
        {
            canvas.DrawText(letter, x, box.Bottom, SKTextAlign.Left, font, paint);
            x += font.MeasureText(letter) + spacing;
        }
    }
}
