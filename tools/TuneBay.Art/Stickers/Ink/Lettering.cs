using SkiaSharp;

namespace TuneBay.Art.Stickers.Ink;

internal enum Face
{
    Heavy,
    HeavySlanted,
    Medium,
}

/// <summary>Words as outlines, fitted to a box, so that they can be filled, stroked, cut out of a badge or shaded.</summary>
internal static class Lettering
{
    private static readonly Lazy<SKTypeface> Heavy = new(() => Load("Roboto-Black.ttf"));
    private static readonly Lazy<SKTypeface> HeavySlanted = new(() => Load("Roboto-BlackItalic.ttf"));
    private static readonly Lazy<SKTypeface> Medium = new(() => Load("Roboto-Medium.ttf"));

    /// <summary>
    /// The text's ink as tall as the box and centred in it, narrowed where it would be too wide.
    /// </summary>
    /// <param name="tracking">Extra space between letters, as a share of the letters' height.</param>
    /// <param name="slant">How far the tops lean forward, as a share of the height.</param>
    public static SKPath Path(string text, SKRect box, Face face = Face.HeavySlanted, float tracking = 0, float slant = 0)
    {
        using var font = new SKFont(TypefaceOf(face), 100) { Hinting = SKFontHinting.None, Subpixel = true };
        using var builder = new SKPathBuilder();
        float x = 0;
        foreach (string letter in text.Select(character => character.ToString()))
        {
            using SKPath glyph = font.GetTextPath(letter, new SKPoint(x, 0));
            builder.AddPath(glyph);
            x += font.MeasureText(letter) + tracking * 72;
        }

        SKPath path = builder.Detach();
        if (slant != 0)
            path.Transform(SKMatrix.CreateSkew(-slant, 0));

        Fit(path, box);
        return path;
    }

    /// <summary>Scales a path evenly to the box's height and centres it, squeezing it across only if it would overhang.</summary>
    public static void Fit(SKPath path, SKRect box)
    {
        SKRect ink = path.TightBounds;
        float scale = box.Height / ink.Height;
        float across = Min(scale, box.Width / ink.Width);
        var matrix = SKMatrix.CreateTranslation(-ink.MidX, -ink.MidY)
            .PostConcat(SKMatrix.CreateScale(across, scale))
            .PostConcat(SKMatrix.CreateTranslation(box.MidX, box.MidY));
        path.Transform(matrix);
    }

    private static SKTypeface TypefaceOf(Face face) => face switch
    {
        Face.Heavy => Heavy.Value,
        Face.HeavySlanted => HeavySlanted.Value,
        _ => Medium.Value,
    };

    private static SKTypeface Load(string resource)
    {
        using var stream = typeof(Lettering).Assembly.GetManifestResourceStream(resource)!;
        return SKTypeface.FromStream(stream);
    }
}
