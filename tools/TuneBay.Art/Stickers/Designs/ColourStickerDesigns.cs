/*
 * Draws full-colour stickers on a square of about 1000 units by painting from back to front. Most
 * methods build a path, fill a grown copy of it in a dark or contrasting colour as an outline,
 * then fill the path itself with a flat colour or a gradient on top. Later fills cover earlier
 * ones, so the order of calls is part of the design. All lists the stickers by number, and paths
 * held in a using declaration are disposed when their drawing ends.
 */
using SkiaSharp;
using TuneBay.Art.Stickers.Ink;
using static TuneBay.Art.Stickers.Ink.Motifs;
using static TuneBay.Art.Stickers.Ink.Shapes2D;

namespace TuneBay.Art.Stickers.Designs;

/// <summary>Printed stickers in full colour. Each is square, since the game lays them 0.5 m square until they are resized.</summary>
internal static class ColourStickerDesigns
{
    /// <summary>
    /// Near black: the outline under most shapes, and also the ink for digits and dark squares that
    /// sit on white.
    /// </summary>
    private static readonly SKColor Edge = new(18, 18, 22);
    private static readonly SKColor Red = new(222, 32, 38);
    private static readonly SKColor DeepRed = new(150, 12, 18);
    private static readonly SKColor Orange = new(255, 128, 0);
    private static readonly SKColor Yellow = new(255, 212, 0);
    private static readonly SKColor Blue = new(20, 96, 220);
    private static readonly SKColor Navy = new(14, 28, 66);
    private static readonly SKColor Sky = new(40, 170, 255);
    private static readonly SKColor Teal = new(0, 178, 164);
    private static readonly SKColor Gold = new(236, 186, 62);
    private static readonly SKColor White = SKColors.White;

    public static IReadOnlyList<Sticker> All { get; } =
    [
        new(1, (canvas, _) => HotRodFlames(canvas)),
        new(2, (canvas, _) => RaceNumber(canvas, "44")),
        new(3, (canvas, _) => FinishFlag(canvas)),
        new(4, (canvas, _) => Sunset(canvas)),
        new(5, (canvas, _) => GarageCrest(canvas)),
        new(6, (canvas, _) => YellowBolt(canvas)),
        new(7, (canvas, _) => StarRoundel(canvas)),
        new(8, (canvas, _) => Chevrons(canvas)),
        new(9, (canvas, _) => TwoToneTribal(canvas)),
        new(10, (canvas, _) => Wrenches(canvas)),
        new(11, (canvas, _) => BoostGauge(canvas)),
        new(12, (canvas, _) => EightBall(canvas)),
    ];

    /// <summary>Yellow to red, pinstriped in blue as a hot rod's flames are.</summary>
    private static void HotRodFlames(SKCanvas canvas)
    {
        using SKPath flames = Flames(new SKRect(50, 220, 950, 780), [.78f, 1, .62f, .94f, .72f]);
        // The three grown copies must go from widest to narrowest, as only the difference between
        // neighbours stays visible: 8 units of dark, 9 of blue, then 5 of dark against the flames.
        canvas.Fill(Grow(flames, 22), Edge);
        canvas.Fill(Grow(flames, 14), Sky);
        canvas.Fill(Grow(flames, 5), Edge);
        canvas.Fill(flames, new(40, 0), new(940, 0), Yellow, Orange, Red, DeepRed);
    }

    private static void RaceNumber(SKCanvas canvas, string number)
    {
        var middle = new Vector2(500, 500);
        canvas.Fill(Circle(middle, 475), Edge);
        canvas.Fill(Circle(middle, 445), White);
        // The ring's inner radius of 380 leaves room for the digits: the corners of their box lie
        // about 369 from the middle.
        canvas.Fill(Minus(Circle(middle, 415), Circle(middle, 380)), Red);
        using SKPath digits = Lettering.Path(number, new SKRect(200, 285, 800, 715), Face.Heavy, tracking: .04f);
        canvas.Fill(digits, Edge);
    }

    private static void FinishFlag(SKCanvas canvas)
    {
        SKRect cloth = new(230, 170, 900, 630);
        // The shift grows with distance from the pole, so the cloth stays fixed there. A quarter
        // of the way along it is 46 * sin(99°) * .25 + 10, about 21 units down.
        Vector2 Wave(Vector2 place)
        {
            float along = (place.X - cloth.Left) / cloth.Width;
            return place + new Vector2(0, 46 * Sin(2.2f * PI * along) * along + 40 * along);
        }

        using SKPath all = Union(Chequer(cloth, 7, 5, Wave), Chequer(cloth, 7, 5, Wave, firstDark: false));
        // Dark and light squares are united first so that the outline follows the edge of the
        // whole cloth. White then covers the cloth, and only the dark squares need painting over
        // it.
        canvas.Fill(Grow(all, 14), Edge);
        canvas.Fill(all, White);
        canvas.Fill(Chequer(cloth, 7, 5, Wave), Edge);
        canvas.Fill(Grow(Rounded(new SKRect(170, 120, 214, 940), 22), 10), Edge);
        // The gradient runs across the pole's width, 170 to 214, with the lightest grey in the
        // middle, which makes the flat bar look round.
        canvas.Fill(Rounded(new SKRect(170, 120, 214, 940), 22), new(170, 0), new(214, 0), new(120, 124, 132), new(230, 232, 236), new(90, 94, 100));
        canvas.Fill(Circle(new(192, 108), 48), Edge);
        canvas.FillRadial(Circle(new(192, 108), 38), new(180, 94), 50, new(255, 236, 160), Gold, new(160, 110, 20));
    }

    /// <summary>A sun going down behind bands, in the colours of an old surf sticker.</summary>
    private static void Sunset(SKCanvas canvas)
    {
        var middle = new Vector2(500, 470);
        var bands = new List<SKPath>();
        // Bands thicken and spread towards the bottom: the first runs from 500 to 508, the second
        // from 565 to 578, the fifth from 796 to 824. The i * i term widens the step by 6 each
        // time.
        for (int i = 0; i < 6; i++)
        {
            float top = 500 + i * 62 + i * i * 3;
            bands.Add(Polygon(new(0, top), new(1000, top), new(1000, top + 8 + 5 * i), new(0, top + 8 + 5 * i)));
        }

        using SKPath sun = Minus(Circle(middle, 400), [.. bands]);
        // The slices are grown by 16 from both sides of a gap, which closes gaps up to 32 units.
        // Those in the sun are at most 28, so they show as navy rather than as holes; wider bands
        // would open again.
        canvas.Fill(Grow(sun, 16), Navy);
        canvas.Fill(sun, new(0, 80), new(0, 870), Yellow, Orange, new(240, 40, 110), new(140, 30, 160));
        // Painted last so that it covers the foot of the sun, which ends at 470 + 400 = 870.
        canvas.Fill(Rounded(new SKRect(40, 852, 960, 902), 25), Navy);
    }

    private static void GarageCrest(SKCanvas canvas)
    {
        using SKPath shield = Shield(new SKRect(170, 80, 830, 940));
        canvas.Fill(Grow(shield, 30), Edge);
        canvas.Fill(Grow(shield, 20), new(0, 80), new(0, 960), new(255, 226, 130), Gold, new(170, 120, 30));
        canvas.Fill(shield, Navy);
        // Cuts the band to the shield without a clip: the full square less the shield is
        // everything outside it, and taking that from the band leaves only the part inside. The
        // lettering's box, 350 to 430, sits within the band's 330 to 450.
        canvas.Fill(Minus(Polygon(new(170, 330), new(830, 330), new(830, 450), new(170, 450)), Minus(Rounded(SKRect.Create(0, 0, 1000, 1000), 0), shield)), Red);
        canvas.Fill(Lettering.Path("GARAGE", new SKRect(230, 350, 770, 430), Face.Heavy, tracking: .12f), White);
        canvas.Fill(Star(new(500, 215), 90, 36), Gold);
        canvas.Fill(Lettering.Path("27", new SKRect(360, 520, 640, 740), Face.Heavy), White);
    }

    private static void YellowBolt(SKCanvas canvas)
    {
        using SKPath bolt = Bolt(new SKRect(200, 70, 800, 930));
        canvas.Fill(Grow(bolt, 26), Edge);
        canvas.Fill(bolt, new(300, 100), new(700, 900), new(255, 240, 120), Yellow, Orange);
    }

    private static void StarRoundel(SKCanvas canvas)
    {
        var middle = new Vector2(500, 500);
        canvas.Fill(Circle(middle, 475), Navy);
        canvas.Fill(Minus(Circle(middle, 440), Circle(middle, 405)), White);
        // The light's centre is up and to the left of the disc's, about 144 away, so the far edge
        // lies 549 from it, past the radius of 520, and the disc ends in full navy at the lower
        // right.
        canvas.FillRadial(Circle(middle, 405), new(420, 380), 520, Sky, Blue, Navy);
        using SKPath star = Star(new(500, 520), 330, 132);
        canvas.Fill(Grow(star, 18), White);
        canvas.Fill(star, new(0, 190), new(0, 850), new(255, 236, 130), Gold, new(200, 130, 20));
    }

    private static void Chevrons(SKCanvas canvas)
    {
        SKColor[] colours = [Red, White, Blue];
        for (int i = 0; i < 3; i++)
        {
            // A step of 210 less an arm of 160 leaves 50 units between chevrons, enough for both
            // outlines of 14 without touching.
            float left = 140 + i * 210;
            SKPath chevron = Polygon(new(left, 160), new(left + 160, 160), new(left + 340, 500), new(left + 160, 840), new(left, 840), new(left + 180, 500));
            canvas.Fill(Grow(chevron, 14), Edge);
            canvas.Fill(chevron, colours[i]);
        }
    }

    /// <summary>
    /// Tribal builds its path on each call, so this method owns and disposes its own copy. A change
    /// to that shape alters this sticker as well as the single-colour one.
    /// </summary>
    private static void TwoToneTribal(SKCanvas canvas)
    {
        using SKPath tribal = BlackStickerDesigns.Tribal();
        canvas.Fill(Grow(tribal, 16), Edge);
        canvas.Fill(tribal, new(500, 40), new(500, 980), new(120, 240, 220), Teal, new(0, 90, 110));
        // White at 60 of 255, about a quarter opaque, lightens only the core; parts of the shape
        // thinner than about 68 units vanish when shrunk and get no highlight.
        canvas.Fill(Shrink(tribal, 34), new(255, 255, 255, 60));
    }

    private static void Wrenches(SKCanvas canvas)
    {
        var middle = new Vector2(500, 500);
        var teeth = new List<SKPath> { Circle(middle, 300) };
        for (int i = 0; i < 12; i++)
        {
            canvas.Save();
            float angle = 2 * PI * i / 12;
            var direction = new Vector2(Sin(angle), -Cos(angle));
            var side = new Vector2(direction.Y, -direction.X);
            // A tooth starts at 280, inside the disc of 300, so that the union leaves no seam, and
            // narrows from 96 to 72 wide at 370. For i = 0 its corners are (452, 220), (464, 130),
            // (536, 130) and (548, 220).
            teeth.Add(Polygon(middle + direction * 280 + side * 48, middle + direction * 370 + side * 36, middle + direction * 370 - side * 36,
                middle + direction * 280 - side * 48));
            canvas.Restore();
        }

        using SKPath gear = Minus(Union([.. teeth]), Circle(middle, 150));
        canvas.Fill(Grow(gear, 14), Edge);
        canvas.Fill(gear, new(0, 130), new(0, 870), Yellow, Orange, new(200, 80, 0));
        // Each turn is made about the centre between Save and Restore, so the second starts from
        // an upright canvas instead of adding to the first. The steel gradient turns with the
        // wrench because it is laid in the same turned coordinates.
        foreach (float turn in new[] { 45f, -45f })
        {
            canvas.Save();
            canvas.RotateDegrees(turn, 500, 500);
            using SKPath wrench = Wrench();
            canvas.Fill(Grow(wrench, 14), Edge);
            canvas.Fill(wrench, new(470, 0), new(530, 0), new(150, 156, 166), new(246, 248, 250), new(120, 126, 136));
            canvas.Restore();
        }
    }

    /// <summary>An open-ended spanner, upright, through the middle of the drawing.</summary>
    private static SKPath Wrench()
    {
        SKPath shaft = Rounded(new SKRect(462, 170, 538, 830), 30);
        // The slot starts above the head, so it breaks through the rim and opens the jaw. It stops
        // at the head's centre, y = 130, short of the shaft at 170, so the union does not fill it
        // again.
        SKPath top = Minus(Circle(new(500, 130), 92), Polygon(new(468, 0), new(532, 0), new(532, 130), new(468, 130)));
        SKPath bottom = Minus(Circle(new(500, 870), 92), Polygon(new(468, 1000), new(532, 1000), new(532, 870), new(468, 870)));
        return Union(shaft, top, bottom);
    }

    private static void BoostGauge(SKCanvas canvas)
    {
        var middle = new Vector2(500, 540);
        canvas.Fill(Circle(middle, 440), new(0, 80), new(0, 1000), new(210, 214, 222), new(90, 94, 104));
        canvas.FillRadial(Circle(middle, 405), new(500, 420), 500, new(52, 56, 66), new(16, 17, 22));
        for (int i = 0; i <= 20; i++)
        {
            // Spreads 21 marks from -2.3 to 2.3 radians, with 0 straight up, .23 apart. The
            // divisor must stay a float: whole-number division would give 0 for all but the last
            // mark.
            float angle = Lerp(-2.3f, 2.3f, i / 20f);
            var direction = new Vector2(Sin(angle), -Cos(angle));
            var side = new Vector2(direction.Y, -direction.X);
            float inner = i % 5 == 0 ? 290 : 330;
            float half = i % 5 == 0 ? 9 : 5;
            SKColor colour = i >= 16 ? Red : White;
            canvas.Fill(Polygon(middle + direction * inner + side * half, middle + direction * 375 + side * half, middle + direction * 375 - side * half,
                middle + direction * inner - side * half), colour);
        }

        canvas.Fill(Lettering.Path("BOOST", new SKRect(380, 700, 620, 760), Face.Heavy, tracking: .15f), White);
        // In radians on the same scale as the marks: (1.25 + 2.3) / .23 is about 15.4, so the
        // needle rests just short of mark 16, where red begins.
        float needle = 1.25f;
        var towards = new Vector2(Sin(needle), -Cos(needle));
        // Starting at -60 gives the needle a tail behind the pivot. The hub of radius 44 goes on
        // afterwards to cover the crossing, leaving 16 units of tail in view.
        canvas.Fill(Sweep(along => middle + towards * Lerp(-60, 350, along), along => Lerp(16, 4, along), 4), Orange);
        canvas.FillRadial(Circle(middle, 44), new(490, 525), 60, new(120, 124, 132), new(30, 32, 36));
    }

    private static void EightBall(SKCanvas canvas)
    {
        var middle = new Vector2(500, 500);
        canvas.FillRadial(Circle(middle, 460), new(380, 330), 700, new(110, 112, 120), new(24, 24, 28), new(4, 4, 6));
        // Off the ball's centre, towards the highlight, so that the ball looks turned. The digit's
        // box is centred on the same point, (470, 450), and the two must move together.
        canvas.Fill(Circle(new(470, 450), 200), White);
        canvas.Fill(Lettering.Path("8", new SKRect(400, 330, 540, 570), Face.Heavy), Edge);
        // The gradient reaches full transparency at 120, the circle's own radius, so the glow has
        // no visible rim.
        canvas.FillRadial(Circle(new(350, 300), 120), new(350, 300), 120, new(255, 255, 255, 110), new(255, 255, 255, 0));
    }
}
