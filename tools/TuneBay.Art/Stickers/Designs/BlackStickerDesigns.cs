/*
 * Draws single-colour stickers in white on a square of about 1000 units, with y running down the
 * page. All pairs a number with a drawing function: some fill one path from the shape helpers,
 * others call a method that lays several. Paths are joined with Union and Mirrored, and holes come
 * either from Minus before a fill or from Cut after one. The canvas is the only state the methods
 * share, so order matters within a drawing but not between them. Tribal also serves the colour
 * stickers.
 */
using SkiaSharp;
using TuneBay.Art.Stickers.Ink;
using static TuneBay.Art.Stickers.Ink.Motifs;
using static TuneBay.Art.Stickers.Ink.Shapes2D;

namespace TuneBay.Art.Stickers.Designs;

/// <summary>
/// Silhouettes in white ink, which the decal's colour preset dyes: any colour, black or the hologram foil. Each is square,
/// since the game lays them 0.5 m square until they are resized.
/// </summary>
internal static class BlackStickerDesigns
{
    private static readonly SKColor Ink = SKColors.White;

    public static IReadOnlyList<Sticker> All { get; } =
    [
        new(1, (canvas, _) => canvas.Fill(Flames(new SKRect(30, 240, 970, 770), [.78f, 1, .62f, .94f, .7f]), Ink)),
        new(2, (canvas, _) => canvas.Fill(Tribal(), Ink)),
        new(3, (canvas, _) => ChequeredFlag(canvas)),
        new(4, (canvas, _) => Roundel(canvas, "27")),
        new(5, (canvas, _) => HashMarks(canvas)),
        new(6, (canvas, _) => canvas.Fill(Bolt(new SKRect(190, 60, 810, 940)), Ink)),
        new(7, (canvas, _) => StarRing(canvas)),
        new(8, (canvas, _) => WingedWheel(canvas)),
        new(9, (canvas, _) => Swoosh(canvas)),
        new(10, (canvas, _) => CrossedFlags(canvas)),
        new(11, (canvas, _) => TurboBar(canvas)),
        new(12, (canvas, _) => ClawMarks(canvas)),
    ];

    /// <summary>Hooked blades that sweep out of a spine and taper to sharp points, mirrored left and right.</summary>
    public static SKPath Tribal()
    {
        // The (1 - along) factor falls to 0 at the tip, so a blade ends in a point whatever the
        // hump adds on the way.
        SKPath Blade(Vector2 root, Vector2 first, Vector2 second, Vector2 tip, float width) =>
            Sweep(along => Cubic(root, first, second, tip, along), along => width / 2 * Pow(1 - along, 1.25f) * (1 + .6f * Hump(Pow(along, .5f))));

        // Blades are rooted at x = 500, the line they are mirrored about below, so the two halves
        // meet under the spine without a gap.
        SKPath right = Union(
            Blade(new(500, 430), new(690, 250), new(900, 220), new(965, 400), 130),
            Blade(new(500, 540), new(700, 500), new(860, 580), new(870, 790), 110),
            Blade(new(500, 640), new(600, 700), new(640, 830), new(720, 930), 80),
            Blade(new(500, 350), new(560, 250), new(640, 190), new(700, 90), 70));
        SKPath spine = Sweep(along => new Vector2(500, Lerp(30, 980, along)), along => 75 * Hump(along, .8f));
        SKPath whole = Union(right, Mirrored(right, 500), spine);
        // The diamond, 80 wide and 150 high, is cut last because the blades and the spine overlap
        // there; cut from one of them alone, the others would fill it again.
        return Minus(whole, Polygon(new(500, 440), new(540, 515), new(500, 590), new(460, 515)));
    }

    private static void ChequeredFlag(SKCanvas canvas)
    {
        SKRect cloth = new(210, 150, 890, 610);
        // Both terms are scaled by along, so the edge beside the pole stays still and the far edge
        // moves most: at along = 1 it drops 46 * sin(2.2π) + 40, about 67 units.
        Vector2 Wave(Vector2 place)
        {
            float along = (place.X - cloth.Left) / cloth.Width;
            return place + new Vector2(0, 46 * Sin(2.2f * PI * along) * along + 40 * along);
        }

        canvas.Fill(Chequer(cloth, 7, 5, Wave), Ink);
        // With one ink the light squares must stay open, so they are drawn only as what remains
        // after subtracting the same squares from a cloth 14 units smaller on each side. Both go
        // through the same Wave, which keeps the border even along the folds.
        canvas.Fill(Minus(Union(Chequer(cloth, 7, 5, Wave, firstDark: false)), Chequer(Inset(cloth, 14), 7, 5, Wave, firstDark: false)), Ink);
        canvas.Fill(Rounded(new SKRect(150, 110, 196, 930), 23), Ink);
        canvas.Fill(Circle(new(173, 100), 42), Ink);
    }

    /// <summary>
    /// Expects by to be under half the shorter side; beyond that the edges cross and the rectangle
    /// turns inside out.
    /// </summary>
    private static SKRect Inset(SKRect box, float by) => new(box.Left + by, box.Top + by, box.Right - by, box.Bottom - by);

    /// <summary>
    /// The disc has to be filled before the two cuts, since they take the thin ring (radius 395 to
    /// 420) and the number out of ink already laid.
    /// </summary>
    public static void Roundel(SKCanvas canvas, string number)
    {
        canvas.Fill(Circle(new(500, 500), 470), Ink);
        canvas.Cut(Minus(Circle(new(500, 500), 420), Circle(new(500, 500), 395)));
        canvas.Cut(Lettering.Path(number, new SKRect(190, 270, 810, 730), Face.Heavy, tracking: .04f));
    }

    private static void HashMarks(SKCanvas canvas)
    {
        for (int i = 0; i < 4; i++)
        {
            float left = 60 + i * 200;
            canvas.Fill(Polygon(new(left + 210, 180), new(left + 340, 180), new(left + 130, 820), new(left, 820)), Ink);
        }
    }

    private static void StarRing(SKCanvas canvas)
    {
        canvas.Fill(Minus(Circle(new(500, 500), 470), Circle(new(500, 500), 405)), Ink);
        canvas.Fill(Minus(Circle(new(500, 500), 380), Circle(new(500, 500), 362)), Ink);
        // Centred 20 below the rings: a point is at most 330 + 20 = 350 from their centre, still
        // clear of the inner ring at 362.
        canvas.Fill(Star(new(500, 520), 330, 132), Ink);
    }

    private static void WingedWheel(SKCanvas canvas)
    {
        var middle = new Vector2(500, 520);
        SKPath wheel = Minus(Circle(middle, 170), Circle(middle, 128));
        var spokes = new List<SKPath> { wheel, Circle(middle, 42) };
        // Spokes are 72 degrees apart, the first straight up, because (sin, -cos) of 0 is (0, -1).
        // They run from 30 to 140, starting inside the hub (42) and ending inside the rim (128 to
        // 170), so Union joins them into one piece.
        for (int i = 0; i < 5; i++)
        {
            float angle = 2 * PI * i / 5;
            var direction = new Vector2(Sin(angle), -Cos(angle));
            spokes.Add(Sweep(along => middle + direction * Lerp(30, 140, along), along => Lerp(20, 11, along), 8));
        }

        SKPath wing = Wing(new SKRect(650, 300, 980, 620), 4);
        canvas.Fill(Union([.. spokes, wing, Mirrored(wing, 500)]), Ink);
    }

    private static void Swoosh(SKCanvas canvas)
    {
        // Starts rise by 130 a stroke but ends by only 78, so the three strokes draw together
        // towards the right while thinning from 50 to 40 to 30.
        for (int i = 0; i < 3; i++)
        {
            float lift = i * 130;
            Vector2 start = new(70 + 60 * i, 780 - lift);
            Vector2 end = new(950, 300 - lift * .6f);
            canvas.Fill(Sweep(along => Cubic(start, new(380, 860 - lift), new(620, 560 - lift), end, along),
                along => (50 - 10 * i) * Hump(Pow(along, .6f), .7f)), Ink);
        }
    }

    private static void CrossedFlags(SKCanvas canvas)
    {
        foreach (float turn in new[] { -27f, 27f })
        {
            canvas.Save();
            canvas.RotateDegrees(turn, 500, 640);
            SKRect cloth = new(518, 150, 838, 400);
            if (turn < 0)
            {
                // Applied to the drawing before the turn, this flips the flag about its pole, so
                // the left-leaning flag flies outward to the left instead of across its partner.
                // The pole is centred on 500 and is unchanged by the flip.
                canvas.Scale(-1, 1, 500, 0);
            }

            Vector2 Wave(Vector2 place) => place + new Vector2(0, 26 * Sin(2 * PI * (place.X - cloth.Left) / cloth.Width));
            canvas.Fill(Chequer(cloth, 5, 4, Wave), Ink);
            canvas.Fill(Minus(Union(Chequer(cloth, 5, 4, Wave, firstDark: false)), Chequer(Inset(cloth, 10), 5, 4, Wave, firstDark: false)), Ink);
            canvas.Fill(Rounded(new SKRect(482, 110, 518, 900), 18), Ink);
            canvas.Fill(Circle(new(500, 100), 32), Ink);
            canvas.Restore();
        }
    }

    private static void TurboBar(SKCanvas canvas)
    {
        SKPath bar = Polygon(new(210, 380), new(960, 380), new(900, 620), new(150, 620));
        canvas.Fill(bar, Ink);
        canvas.Cut(Lettering.Path("TURBO", new SKRect(250, 430, 860, 570), Face.HeavySlanted, tracking: .06f));
        // The dashes shorten from 140 to 85 to 30 and lean 10 units over 40, the same slope as the
        // bar's left end.
        for (int i = 0; i < 3; i++)
        {
            float top = 400 + i * 80;
            canvas.Fill(Polygon(new(40 + 40 * i, top), new(180 - i * 15, top), new(170 - i * 15, top + 40), new(30 + 40 * i, top + 40)), Ink);
        }
    }

    private static void ClawMarks(SKCanvas canvas)
    {
        for (int i = 0; i < 3; i++)
        {
            Vector2 from = new(180 + 190 * i, 90 + 40 * i);
            Vector2 to = new(400 + 190 * i, 920 - 30 * i);
            // Pulling the control point 70 left bows the scratch by half that, 35 units, at its
            // middle.
            Vector2 bend = (from + to) / 2 + new Vector2(-70, 0);
            canvas.Fill(Sweep(along => Quadratic(from, bend, to, along), along => 62 * Hump(along, .55f) * (1 - .3f * along)), Ink);
        }
    }
}
