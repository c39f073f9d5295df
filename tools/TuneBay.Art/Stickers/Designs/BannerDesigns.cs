/*
 * Holds the list of banner stickers and the code that draws them. Each entry in All pairs its
 * numbers with a lambda, which hands the canvas and area to one of the private methods below.
 * Those build paths from lettering and simple shapes and fill them in order, later ink over
 * earlier. They share nothing but the colours, so one design can change without affecting another.
 * Most positions are measured from the edges or middle of the area, with fixed margins in canvas
 * units.
 */
using SkiaSharp;
using TuneBay.Art.Stickers.Ink;
using static TuneBay.Art.Stickers.Ink.Motifs;
using static TuneBay.Art.Stickers.Ink.Shapes2D;

namespace TuneBay.Art.Stickers.Designs;

/// <summary>
/// Banners across the top of the windscreen, a little narrower than the glass. They are JPEG, their ink laid on black, so every colour here has a channel at full
/// strength: a darker one would let the glass show through it.
/// </summary>
internal static class BannerDesigns
{
    private static readonly SKColor White = SKColors.White;
    private static readonly SKColor Yellow = new(255, 220, 0);
    private static readonly SKColor Orange = new(255, 110, 0);
    private static readonly SKColor Red = new(255, 28, 36);
    private static readonly SKColor Cyan = new(0, 230, 255);
    private static readonly SKColor Violet = new(140, 70, 255);
    private static readonly SKColor Magenta = new(255, 0, 200);

    /// <summary>
    /// Building the list draws nothing; a design is drawn when its lambda is called.
    /// </summary>
    public static IReadOnlyList<Sticker> All { get; } =
    [
        new(1, new(1.1f, .15f, .3f), (canvas, area) => Ruled(canvas, area, "BUILT NOT BOUGHT")),
        new(2, new(1.05f, .17f, .3f), (canvas, area) => StayLow(canvas, area)),
        new(3, new(1.1f, .165f, .3f), (canvas, area) => RacingTeam(canvas, area)),
        new(4, new(1.1f, .17f, .3f), (canvas, area) => NightRun(canvas, area)),
        new(5, new(1.1f, .15f, .3f), (canvas, area) => CutOut(canvas, area, "SPEED SHOP")),
        new(6, new(1.1f, .18f, .3f), (canvas, area) => HotRod(canvas, area)),
    ];

    private static void Ruled(SKCanvas canvas, SKRect area, string words)
    {
        // The margin of 110 leaves room for the bars, which span 20 to 80 from either end, and a
        // gap of 30 beside them.
        canvas.Fill(Lettering.Path(words, new SKRect(110, 30, area.Right - 110, area.Bottom - 30), Face.Heavy, tracking: .3f), White);
        foreach (float x in new[] { 20f, area.Right - 80 })
            canvas.Fill(Rounded(new SKRect(x, area.MidY - 5, x + 60, area.MidY + 5), 5), White);
    }

    private static void StayLow(SKCanvas canvas, SKRect area)
    {
        using SKPath words = Lettering.Path("STAY LOW", new SKRect(200, 18, 800, area.Bottom - 18), Face.HeavySlanted, tracking: .1f);
        // Both gradient points have the same x, so the colour runs straight down, from yellow at
        // the top of the lettering box to orange at its bottom.
        canvas.Fill(words, new(0, 18), new(0, area.Bottom - 18), Yellow, Orange);
        for (int i = 0; i < 3; i++)
        {
            float y = 50 + i * 30;
            // Both sets of lines run inwards from the ends of the glass, their width function
            // rising from 2 to 7 towards the words. The right set sits 10 lower, and mirrors the
            // left one's 20 to 180 only if the area is 1000 wide, as the fixed 800 and 820 expect.
            canvas.Fill(Sweep(along => new Vector2(Lerp(20, 180, along), y), along => Lerp(2, 7, along), 6), Yellow);
            canvas.Fill(Sweep(along => new Vector2(Lerp(area.Right - 20, 820, along), y + 10), along => Lerp(2, 7, along), 6), Orange);
        }
    }

    /// <summary>Words between two chequers, whose squares shrink away towards the ends of the glass.</summary>
    private static void RacingTeam(SKCanvas canvas, SKRect area)
    {
        const int Rows = 3;
        const float Margin = 10;
        float side = (area.Height - 2 * Margin) / Rows;
        float wordsHalf = 230;
        // The cast drops any part column, so the chequer stays within the margin. With a middle of
        // 500 and squares of 40, 260 / 40 = 6.5 gives 6 columns.
        int columns = (int)((area.MidX - wordsHalf - Margin) / side);
        foreach (float direction in new[] { -1f, 1f })
        {
            for (int column = 0; column < columns; column++)
            {
                // The factor of .8 keeps even the outermost squares above a fifth of full size.
                float scale = 1 - Fade(0, columns, column) * .8f;
                for (int row = 0; row < Rows; row++)
                {
                    // Squares with an even sum are drawn: rows 0 and 2 in the column next to the
                    // words, row 1 in the next. Counting columns outwards on both sides makes the
                    // two chequers mirror images.
                    if ((column + row) % 2 != 0)
                        continue;

                    // Centres keep the full spacing whatever the scale, so shrinking squares draw
                    // apart instead of closing up.
                    var centre = new Vector2(area.MidX + direction * (wordsHalf + (column + .5f) * side), Margin + (row + .5f) * side);
                    float half = side / 2 * scale;
                    canvas.Fill(Polygon(centre + new Vector2(-half, -half), centre + new Vector2(half, -half), centre + new Vector2(half, half),
                        centre + new Vector2(-half, half)), White);
                }
            }
        }

        canvas.Fill(Lettering.Path("RACING TEAM", new SKRect(area.MidX - wordsHalf + 25, 45, area.MidX + wordsHalf - 25, area.Bottom - 45),
            Face.HeavySlanted, tracking: .08f), Red);
    }

    /// <summary>Letters in a neon fade with a horizon of lines beneath, as on a night drive in an old film.</summary>
    private static void NightRun(SKCanvas canvas, SKRect area)
    {
        using SKPath words = Lettering.Path("NIGHT RUN", new SKRect(230, 16, area.Right - 230, area.Bottom - 52), Face.Heavy, tracking: .2f);
        // The gradient spans the lettering box, not the whole area, so the words use the full
        // range from cyan to magenta.
        canvas.Fill(words, new(230, 0), new(area.Right - 230, 0), Cyan, Violet, Magenta);
        for (int i = 0; i < 4; i++)
        {
            // The lines start 40, 31, 22 and 13 above the bottom and are 3 to 6 thick, so the last
            // ends 7 short of the edge. The first begins 12 below the lettering box; a change to
            // either offset must keep them apart.
            float y = area.Bottom - 40 + i * 9;
            float inset = 60 + 40 * i;
            canvas.Fill(Polygon(new(inset, y), new(area.Right - inset, y), new(area.Right - inset, y + 3 + i), new(inset, y + 3 + i)),
                i % 2 == 0 ? Magenta : Cyan);
        }
    }

    /// <summary>A solid band with the words left clear, so that they are read through the glass.</summary>
    private static void CutOut(SKCanvas canvas, SKRect area, string words)
    {
        // The top edge is shifted 20 to the right of the bottom one, so the band leans the same
        // way as its slanted letters.
        canvas.Fill(Polygon(new(30, 10), new(area.Right - 10, 10), new(area.Right - 30, area.Bottom - 10), new(10, area.Bottom - 10)), Red);
        // Has to come after the fill, because it takes away ink that is already there.
        canvas.Cut(Lettering.Path(words, new SKRect(90, 34, area.Right - 90, area.Bottom - 34), Face.HeavySlanted, tracking: .25f));
    }

    private static void HotRod(SKCanvas canvas, SKRect area)
    {
        float[] lengths = [.88f, 1, .8f];
        using SKPath right = Flames(new SKRect(area.MidX + 125, 8, area.Right - 8, area.Bottom - 8), lengths, wave: .45f);
        using SKPath left = Mirrored(right, area.MidX);
        // Yellow starts at the flames' roots beside the words and red lies at the outer ends. The
        // left gradient runs the opposite way to match the mirrored path.
        canvas.Fill(right, new(area.MidX + 125, 0), new(area.Right, 0), Yellow, Orange, Red);
        canvas.Fill(left, new(area.MidX - 125, 0), new(0, 0), Yellow, Orange, Red);
        // The words reach at most 115 from the middle and the flames begin at 125, which leaves 10
        // clear on either side.
        canvas.Fill(Lettering.Path("HOT ROD", new SKRect(area.MidX - 115, 45, area.MidX + 115, area.Bottom - 45), Face.HeavySlanted, tracking: .05f), White);
    }
}
