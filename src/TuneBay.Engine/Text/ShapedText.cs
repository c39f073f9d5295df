using SkiaSharp;
using Topten.RichTextKit;

namespace TuneBay.Engine.Text;

/// <summary>Text turned into positioned glyphs: joined, ordered and broken into lines. Main thread only.</summary>
public sealed class ShapedText : IDisposable
{
    /// <param name="isRightToLeft">The direction of the paragraph. Words of the other direction inside it keep their own.</param>
    public ShapedText(string text, TextStyle style, bool isRightToLeft, float? maxWidth = null)
    {
        var block = new TextBlock
        {
            FontMapper = BundledFonts.Instance,
            BaseDirection = isRightToLeft ? TextDirection.RTL : TextDirection.LTR,
            Alignment = TextAlignment.Left,
            MaxWidth = maxWidth,
            MaxLines = style.MaxLines,
        };
        block.AddText(text, new Style
        {
            FontSize = style.Size,
            FontWeight = style.IsBold ? BundledFonts.BoldWeight : BundledFonts.RegularWeight,
            LetterSpacing = style.Tracking,
        });

        Size = new Vector2(block.MeasuredWidth, block.MeasuredHeight);
        using var builder = new SKTextBlobBuilder();
        foreach (TextLine line in block.Lines)
            AddLine(builder, line, style, new SKPoint((Size.X - line.Width) * style.Align, 0));

        Glyphs = builder.Build();
    }

    public Vector2 Size { get; }

    /// <summary>Positioned from the top left corner; null for a text with nothing to draw.</summary>
    public SKTextBlob? Glyphs { get; }

    public void Dispose() => Glyphs?.Dispose();

    private static void AddLine(SKTextBlobBuilder builder, TextLine line, TextStyle style, SKPoint indent)
    {
        foreach (FontRun run in line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace))
        {
            using var font = new SKFont(run.Typeface, style.Size) { Subpixel = true, Hinting = SKFontHinting.None };
            builder.AddPositionedRun(run.Glyphs.AsSpan(), font, [.. run.GlyphPositions.Select(position => position + indent)]);
        }
    }
}
