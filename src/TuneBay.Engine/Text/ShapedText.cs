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
        Runs = [.. block.Lines.SelectMany(line => RunsOf(line, new SKPoint((Size.X - line.Width) * style.Align, 0)))];
        Blob = BuildBlob(style.Size);
    }

    public Vector2 Size { get; }

    public IReadOnlyList<GlyphRun> Runs { get; }

    /// <summary>All the runs, ready to draw from the top left corner; null for a text with nothing to draw.</summary>
    public SKTextBlob? Blob { get; }

    public void Dispose() => Blob?.Dispose();

    private static IEnumerable<GlyphRun> RunsOf(TextLine line, SKPoint indent) => line.Runs
        .Where(run => run.RunKind != FontRunKind.TrailingWhitespace)
        .Select(run => new GlyphRun(run.Typeface, run.Glyphs.ToArray(), [.. run.GlyphPositions.Select(position => position + indent)]));

    private SKTextBlob? BuildBlob(float fontSize)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (GlyphRun run in Runs)
        {
            using var font = new SKFont(run.Typeface, fontSize) { Subpixel = true, Hinting = SKFontHinting.None };
            builder.AddPositionedRun(run.Glyphs, font, run.Positions);
        }

        return builder.Build();
    }
}

/// <summary>Glyphs of one font and one direction.</summary>
public sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Positions);
