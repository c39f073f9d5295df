/*
 * Draws lettering and side graphics in plain white, as vinyl cut to shape. All sets the number,
 * size and drawing function of each, and the function receives the area to draw in. Some methods
 * measure from that area and stretch with it; others use fixed coordinates about 1000 units wide,
 * so a new size in All means new numbers there. Gaps are left open, by Minus, by Cut or by not
 * drawing, so that the paint shows through.
 */
using SkiaSharp;
using TuneBay.Art.Stickers.Ink;
using static TuneBay.Art.Stickers.Ink.Motifs;
using static TuneBay.Art.Stickers.Ink.Shapes2D;

namespace TuneBay.Art.Stickers.Designs;

/// <summary>Cut white vinyl: lettering and side graphics, each at the size it is sold in.</summary>
internal static class WhiteStickerDesigns
{
    private static readonly SKColor Ink = SKColors.White;

    public static IReadOnlyList<Sticker> All { get; } =
    [
        new(1, new(.6f, .2f, .5f), (canvas, area) => Drift(canvas, area)),
        new(2, new(.8f, .12f, .5f), (canvas, area) => Spaced(canvas, area, "STREET SPEC")),
        new(3, new(1.2f, .15f, .5f), (canvas, area) => BreakingStripe(canvas, area)),
        new(4, new(.4f, .4f, .5f), (canvas, area) => NumberPlate(canvas, area, "08")),
        new(5, new(.6f, .18f, .5f), (canvas, area) => LowAndSlow(canvas, area)),
        new(6, new(.5f, .25f, .5f), (canvas, area) => Pinstripe(canvas, area)),
        new(7, new(.9f, .12f, .5f), (canvas, area) => FadingChequer(canvas, area)),
        new(8, new(.5f, .2f, .5f), (canvas, area) => Tuned(canvas, area)),
        new(9, new(1, .3f, .5f), (canvas, area) => SideBolt(canvas, area)),
        new(10, new(.5f, .3f, .5f), (canvas, area) => OffRoad(canvas, area)),
        new(11, new(.5f, .16f, .5f), (canvas, area) => Powered(canvas, area)),
        new(12, new(.8f, .3f, .5f), (canvas, area) => OutlinedFlames(canvas, area)),
    ];

    private static void Drift(SKCanvas canvas, SKRect area)
    {
        canvas.Fill(Lettering.Path("DRIFT", new SKRect(230, 40, 980, 290), Face.HeavySlanted, tracking: .02f, slant: .12f), Ink);
        for (int i = 0; i < 4; i++)
        {
            // The lines sit at 70, 128, 186 and 244 and start 30 further right each time, but they
            // share an end at 215, just short of the lettering's box at 230. They thicken towards
            // that end.
            float y = 70 + i * 58;
            canvas.Fill(Sweep(along => new Vector2(Lerp(20 + 30 * i, 215, along), y), along => Lerp(4, 16, along), 8), Ink);
        }

        canvas.Fill(Polygon(new(260, 300), new(990, 300), new(985, 318), new(255, 318)), Ink);
    }

    private static void Spaced(SKCanvas canvas, SKRect area, string words)
    {
        canvas.Fill(Lettering.Path(words, new SKRect(20, 22, area.Right - 20, area.Bottom - 22), Face.Heavy, tracking: .35f), Ink);
    }

    /// <summary>A solid band that breaks up into ever smaller blocks, as if it were going too fast to keep together.</summary>
    private static void BreakingStripe(SKCanvas canvas, SKRect area)
    {
        float height = area.Height - 20;
        canvas.Fill(Polygon(new(10, 10), new(470, 10), new(470 - .3f * height, 10 + height), new(10, 10 + height)), Ink);
        float x = 490;
        // Steps shrink geometrically, so x can climb no further than 490 + 70 / .18 + 26 / .1,
        // about 1139. The loop ends only while area.Right - 20 is below that; check this before
        // widening the area or making the factors smaller.
        for (int i = 0; x < area.Right - 20; i++)
        {
            float width = 70 * Pow(.82f, i);
            // Half the lost height comes off the top and half off the bottom, which keeps the
            // blocks centred on the band. Block 0 keeps 90% of the height and block 1 keeps 81%.
            float shrink = height * (1 - Pow(.9f, i + 1)) / 2;
            float top = 10 + shrink;
            float bottom = 10 + height - shrink;
            // Taken from the block's own height rather than the band's, so every block keeps the
            // band's slope of .3.
            float lean = .3f * (bottom - top);
            canvas.Fill(Polygon(new(x + lean, top), new(x + lean + width, top), new(x + width, bottom), new(x, bottom)), Ink);
            x += width + 26 * Pow(.9f, i);
        }
    }

    private static void NumberPlate(SKCanvas canvas, SKRect area, string number)
    {
        // Subtracting the inner rectangle leaves a frame 45 units thick with bare paint behind the
        // number.
        canvas.Fill(Minus(Rounded(new SKRect(30, 30, 970, 970), 150), Rounded(new SKRect(75, 75, 925, 925), 110)), Ink);
        canvas.Fill(Lettering.Path(number, new SKRect(150, 190, 850, 810), Face.Heavy, tracking: .05f), Ink);
    }

    private static void LowAndSlow(SKCanvas canvas, SKRect area)
    {
        canvas.Fill(Lettering.Path("LOW & SLOW", new SKRect(30, 40, 970, 220), Face.HeavySlanted, tracking: .06f), Ink);
        // One full wave, 12 units either way about y = 268, so the underline starts and ends at
        // the same height.
        canvas.Fill(Sweep(along => new Vector2(Lerp(60, 940, along), 268 + 12 * Sin(2 * PI * along)), along => 14 * Hump(along, .3f)), Ink);
    }

    /// <summary>Mirrored sweeps of a brush line that swell in the middle and end in tight curls, as hand pinstriping does.</summary>
    private static void Pinstripe(SKCanvas canvas, SKRect area)
    {
        // Spirals inward through 1.1 turns to a quarter of its radius. It starts at centre +
        // (radius, 0), and direction 1 sets off down the page, -1 up it.
        SKPath Curl(Vector2 centre, float radius, float direction) => Sweep(along =>
        {
            float angle = direction * 2 * PI * 1.1f * along;
            return centre + radius * (1 - .75f * along) * new Vector2(Cos(angle), Sin(angle));
        }, along => Lerp(3.5f, 2, along), 64);

        SKPath Line(Vector2 from, Vector2 first, Vector2 second, Vector2 to, float weight) =>
            Sweep(along => Cubic(from, first, second, to, along), along => 3 + weight * Hump(along, .8f));

        // Each curl continues the line before it. The first line ends at (930, 200) heading down,
        // which is where a curl about (880, 200) with radius 50 and direction 1 begins; the second
        // ends at (860, 340) heading up, to meet radius 40 and direction -1. Move a line's end and
        // its curl must follow.
        SKPath right = Union(
            Line(new(535, 240), new(650, 60), new(930, 40), new(930, 200), 10),
            Curl(new(880, 200), 50, 1),
            Line(new(535, 262), new(650, 440), new(860, 460), new(860, 340), 8),
            Curl(new(820, 340), 40, -1));
        SKPath diamond = Polygon(new(500, 195), new(535, 250), new(500, 305), new(465, 250));
        // The diamond is fixed about x = 500 while the mirror uses area.MidX, so the two agree
        // only in an area whose middle is 500.
        canvas.Fill(Union(right, Mirrored(right, area.MidX), diamond), Ink);
    }

    private static void FadingChequer(SKCanvas canvas, SKRect area)
    {
        const int Columns = 30;
        const int Rows = 3;
        const float Margin = 8;
        float side = (area.Height - 2 * Margin) / Rows;
        for (int column = 0; column < Columns; column++)
        {
            // The cast keeps the division fractional. Starting at 1.05 makes the first squares a
            // little larger than their cells, so neighbours overlap at the corners instead of
            // leaving a hairline. The last column is at 29 / 30, just short of the end of the
            // fade.
            float scale = Fade(1.05f, 0, (float)column / Columns);
            for (int row = 0; row < Rows; row++)
            {
                if ((column + row) % 2 != 0)
                    continue;

                var centre = new Vector2(Margin + (column + .5f) * side, Margin + (row + .5f) * side);
                // Measured from the cell's centre, so a square shrinks in place and the grid keeps
                // its spacing as it fades.
                float half = side / 2 * scale;
                canvas.Fill(Polygon(centre + new Vector2(-half, -half), centre + new Vector2(half, -half), centre + new Vector2(half, half),
                    centre + new Vector2(-half, half)), Ink);
            }
        }
    }

    private static void Tuned(SKCanvas canvas, SKRect area)
    {
        canvas.Fill(Lettering.Path("TUNED", new SKRect(60, 30, 940, 270), Face.HeavySlanted, tracking: .05f), Ink);
        // The control point lifts the stroke to about y = 292 at mid curve, against 350 and 320 at
        // its ends, so that it arches up under the lettering.
        canvas.Fill(Sweep(along => Quadratic(new(40, 350), new(500, 250), new(980, 320), along), along => 26 * Hump(Pow(along, .7f), .5f)), Ink);
    }

    /// <summary>A bolt that strikes along the door from front to back.</summary>
    private static void SideBolt(SKCanvas canvas, SKRect area)
    {
        SKRect box = new(15, 15, area.Right - 15, area.Bottom - 15);
        // Corners are given as fractions of the box, so the bolt stretches with the area. The jogs
        // at .55 and .4 across make the kink, and the tip is at the right edge, .8 of the way
        // down.
        canvas.Fill(Polygon(In(box, 0, .42f), In(box, .55f, .92f), In(box, .55f, .62f), In(box, 1, .8f), In(box, .4f, .08f), In(box, .4f, .4f),
            In(box, 0, .1f)), Ink);
    }

    private static void OffRoad(SKCanvas canvas, SKRect area)
    {
        SKPath peaks = Polygon(new(40, 380), new(250, 120), new(330, 200), new(480, 30), new(640, 230), new(730, 150), new(960, 380));
        SKPath snowline = Polygon(new(380, 145), new(430, 175), new(480, 140), new(530, 180), new(580, 155), new(590, 170), new(530, 205),
            new(480, 165), new(430, 200), new(370, 160));
        // The zigzag is cut to fit the tallest peak from slope to slope: at x = 580 that slope is
        // at y = 155, the very corner used here. Moving the peak means moving the snowline too.
        canvas.Fill(Minus(peaks, snowline), Ink);
        canvas.Fill(Lettering.Path("OFF ROAD", new SKRect(60, 440, 940, 570), Face.Heavy, tracking: .25f), Ink);
    }

    private static void Powered(SKCanvas canvas, SKRect area)
    {
        canvas.Fill(Minus(Rounded(new SKRect(8, 8, 992, 312), 40), Rounded(new SKRect(24, 24, 976, 296), 28)), Ink);
        canvas.Fill(Rounded(new SKRect(44, 44, 300, 276), 20), Ink);
        // Has to follow the fill of the block it is cut from, so that the paint shows through as
        // the letters.
        canvas.Cut(Lettering.Path("V8", new SKRect(80, 84, 264, 236), Face.Heavy));
        canvas.Fill(Lettering.Path("POWERED", new SKRect(340, 100, 950, 220), Face.Heavy, tracking: .12f), Ink);
    }

    /// <summary>Flames in pinstripe: only their outline, so that the paint shows through.</summary>
    private static void OutlinedFlames(SKCanvas canvas, SKRect area)
    {
        using SKPath flames = Flames(new SKRect(40, 60, 970, 340), [.8f, 1, .66f, .9f], wave: .8f);
        // Taking the flames from a copy grown by 10 leaves a line lying wholly outside the shape,
        // so the drawing reaches up to 10 units beyond the box given to Flames.
        canvas.Fill(Minus(Grow(flames, 10), flames), Ink);
    }
}
