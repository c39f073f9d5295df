/*
 * Draws car badges that look like metal and enamel, in the area handed to each method. All gives
 * every badge its number, size and drawing function, and that function stacks fills from back to
 * front: a dark edge, chrome through ChromeFill, then coloured enamel and chrome lettering.
 * Positions mix fixed numbers with offsets from the area's right, bottom and middle, so a change
 * of size in All calls for a check of the drawing. Paths in using declarations live until their
 * method returns.
 */
using SkiaSharp;
using TuneBay.Art.Stickers.Ink;
using static TuneBay.Art.Stickers.Ink.Motifs;
using static TuneBay.Art.Stickers.Ink.Shapes2D;

namespace TuneBay.Art.Stickers.Designs;

/// <summary>Badges for the boot lid, drawn as chrome and enamel, each at the size it is fitted.</summary>
internal static class LogoDesigns
{
    private static readonly SKColor Edge = new(16, 17, 20);
    private static readonly SKColor Red = new(210, 24, 34);
    private static readonly SKColor Blue = new(16, 84, 200);
    private static readonly SKColor Green = new(20, 150, 70);
    private static readonly SKColor White = SKColors.White;
    /// <summary>
    /// Listed from top to bottom of a shape. The dark stop between lighter ones is what makes a
    /// flat fill read as polished metal.
    /// </summary>
    private static readonly SKColor[] Chrome =
        [new(252, 252, 254), new(196, 200, 208), new(96, 100, 110), new(226, 230, 236), new(150, 154, 164)];

    public static IReadOnlyList<Sticker> All { get; } =
    [
        new(1, new(.3f, .1f, .3f), (canvas, area) => HexBadge(canvas, area, "TUNEBAY")),
        new(2, new(.28f, .08f, .3f), (canvas, area) => ChromeScript(canvas, area, "TURBO")),
        new(3, new(.3f, .09f, .3f), (canvas, area) => Striped(canvas, area, "SPORT")),
        new(4, new(.14f, .16f, .3f), (canvas, area) => Crest(canvas, area)),
        new(5, new(.3f, .12f, .3f), (canvas, area) => WingedBadge(canvas, area, "V8")),
        new(6, new(.22f, .1f, .3f), (canvas, area) => TrailBadge(canvas, area)),
    ];

    /// <summary>
    /// Stretches the chrome over the height of the path it is given, so letters, rims and bars show
    /// the full run of tones whatever their size. TightBounds measures the curve itself; plain
    /// bounds would take in control points and could push part of the gradient outside the shape.
    /// </summary>
    private static void ChromeFill(SKCanvas canvas, SKPath path)
    {
        SKRect bounds = path.TightBounds;
        canvas.Fill(path, new(0, bounds.Top), new(0, bounds.Bottom), Chrome);
    }

    /// <summary>A long hexagon in black enamel with a chrome rim and a red rule under chrome capitals.</summary>
    private static void HexBadge(SKCanvas canvas, SKRect area, string words)
    {
        // Half the height as the length of the point makes the slanted sides 45 degrees when the
        // area starts at 0: the corner is Height / 2 - 10 both across and up from the tip. The
        // area must be wider than it is high.
        float point = area.Height / 2;
        using SKPath hexagon = Polygon(new(10, area.MidY), new(point, 10), new(area.Right - point, 10), new(area.Right - 10, area.MidY),
            new(area.Right - point, area.Bottom - 10), new(point, area.Bottom - 10));
        canvas.Fill(hexagon, Edge);
        ChromeFill(canvas, Shrink(hexagon, 6));
        using SKPath inside = Shrink(hexagon, 22);
        canvas.Fill(inside, new(0, 30), new(0, area.Bottom - 30), new(58, 60, 68), new(22, 23, 28), new(8, 8, 10));
        // The rule stretches with the width but its height is fixed at 246 to 262, below the
        // lettering's box, which ends at 220. A badge of other proportions needs new heights for
        // both.
        canvas.Fill(Polygon(new(200, 246), new(area.Right - 200, 246), new(area.Right - 214, 262), new(214, 262)), Red);
        using SKPath letters = Lettering.Path(words, new SKRect(200, 80, area.Right - 200, 220), Face.Heavy, tracking: .2f);
        canvas.Fill(Grow(letters, 4), Edge);
        ChromeFill(canvas, letters);
    }

    private static void ChromeScript(SKCanvas canvas, SKRect area, string words)
    {
        using SKPath letters = Lettering.Path(words, new SKRect(40, 20, area.Right - 40, area.Bottom - 70), Face.HeavySlanted, tracking: .04f);
        using SKPath swoosh = Sweep(along => Quadratic(new(60, area.Bottom - 40), new(500, area.Bottom - 70), new(area.Right - 30, area.Bottom - 52), along),
            along => 16 * Hump(Pow(along, .6f), .6f));
        // One outline for both shapes is laid before either is coloured, so the dark edge of one
        // cannot fall across the fill of the other.
        canvas.Fill(Grow(Union(letters, swoosh), 9), Edge);
        canvas.Fill(swoosh, Red);
        ChromeFill(canvas, letters);
    }

    private static void Striped(SKCanvas canvas, SKRect area, string words)
    {
        SKColor[] stripes = [Red, White, Blue];
        for (int i = 0; i < 3; i++)
        {
            // Stripes are 44 wide and 62 apart, leaving 18 between them. That is more than an
            // outline of 8, so a later stripe's edge does not cover the colour before it.
            float left = 30 + i * 62;
            SKPath stripe = Polygon(new(left + 80, 20), new(left + 124, 20), new(left + 44, area.Bottom - 20), new(left, area.Bottom - 20));
            canvas.Fill(Grow(stripe, 8), Edge);
            canvas.Fill(stripe, stripes[i]);
        }

        using SKPath letters = Lettering.Path(words, new SKRect(250, 40, area.Right - 20, area.Bottom - 40), Face.HeavySlanted, tracking: .14f);
        canvas.Fill(Grow(letters, 8), Edge);
        ChromeFill(canvas, letters);
    }

    /// <summary>A racing crest: a red chief with a star over a chequered field, parted by a chrome bar.</summary>
    private static void Crest(SKCanvas canvas, SKRect area)
    {
        SKRect box = new(150, 60, area.Right - 150, area.Bottom - 40);
        using SKPath shield = Shield(box);
        canvas.Fill(Grow(shield, 16), Edge);
        ChromeFill(canvas, Grow(shield, 8));
        // Serves as the light squares of the field, since the chequer below paints only the dark
        // ones.
        canvas.Fill(shield, White);
        float bar = box.Top + .42f * box.Height;
        canvas.Save();
        // The chief and the chequer are drawn as plain rectangles and trimmed here to the shield's
        // curve. Without the clip their corners would stand out over the chrome rim.
        canvas.ClipPath(shield, antialias: true);
        canvas.Fill(Polygon(new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, bar), new(box.Left, bar)), new(0, box.Top), new(0, bar),
            new(240, 60, 60), Red);
        canvas.Fill(Chequer(new SKRect(box.Left, bar, box.Right, box.Bottom), 5, 6), Edge);
        // Must come before the bar, which reaches 30 units past the shield on both sides and would
        // lose its ends to the clip.
        canvas.Restore();
        using SKPath band = Rounded(new SKRect(box.Left - 30, bar - 34, box.Right + 30, bar + 34), 20);
        canvas.Fill(Grow(band, 8), Edge);
        ChromeFill(canvas, band);
        using SKPath star = Star(new(box.MidX, box.Top + 190), 120, 48);
        canvas.Fill(Grow(star, 8), Edge);
        ChromeFill(canvas, star);
    }

    private static void WingedBadge(SKCanvas canvas, SKRect area, string words)
    {
        using SKPath wing = Wing(new SKRect(area.MidX + 120, 30, area.Right - 20, area.Bottom - 60), 6);
        using SKPath wings = Union(wing, Mirrored(wing, area.MidX));
        // The wings start 120 from the middle and the plate reaches 150, so their inner ends lie
        // under it. The plate therefore has to be painted after them.
        canvas.Fill(Grow(wings, 8), Edge);
        ChromeFill(canvas, wings);
        using SKPath plate = Rounded(new SKRect(area.MidX - 150, 40, area.MidX + 150, area.Bottom - 40), 60);
        canvas.Fill(Grow(plate, 8), Edge);
        ChromeFill(canvas, plate);
        // Shrinking by 18 leaves that much of the chrome plate in view as its rim.
        canvas.Fill(Shrink(plate, 18), new(0, 60), new(0, area.Bottom - 60), new(240, 60, 60), Red, new(120, 8, 14));
        using SKPath letters = Lettering.Path(words, new SKRect(area.MidX - 90, 110, area.MidX + 90, area.Bottom - 110), Face.Heavy, tracking: .04f);
        canvas.Fill(Grow(letters, 5), Edge);
        ChromeFill(canvas, letters);
    }

    private static void TrailBadge(SKCanvas canvas, SKRect area)
    {
        using SKPath plate = Rounded(new SKRect(14, 14, area.Right - 14, area.Bottom - 14), 70);
        canvas.Fill(plate, Edge);
        // The chrome starts 8 units in and the enamel 24, which leaves a dark line of 8 and a
        // metal rim of 16.
        ChromeFill(canvas, Shrink(plate, 8));
        using SKPath inside = Shrink(plate, 24);
        canvas.Fill(inside, new(0, 40), new(0, area.Bottom - 40), new(60, 190, 100), Green, new(8, 70, 36));
        using SKPath peaks = Polygon(new(70, 250), new(190, 110), new(250, 170), new(330, 80), new(450, 250));
        // The peaks end at x = 450 and the lettering's box starts at 490, so their outlines of 5
        // and 6 stay apart.
        canvas.Fill(Grow(peaks, 5), Edge);
        ChromeFill(canvas, peaks);
        using SKPath letters = Lettering.Path("4X4", new SKRect(490, 100, area.Right - 70, area.Bottom - 100), Face.HeavySlanted, tracking: .05f);
        canvas.Fill(Grow(letters, 6), Edge);
        ChromeFill(canvas, letters);
    }
}
