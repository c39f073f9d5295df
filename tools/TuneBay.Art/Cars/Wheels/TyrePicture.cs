/*
 * Paints the colour picture that wraps a tyre's carcass. Draw scales the canvas so that everything
 * is given in metres, with x running round the tyre and y from the middle of the tread to the
 * bead. Later strokes cover earlier ones: first the wall's colour, then a lug bed or a drawn
 * tread, then the marks.
 */
using SkiaSharp;

namespace TuneBay.Art.Cars.Wheels;

/// <summary>A tyre unrolled: the tread from its middle outwards at the top, the side wall below. It is drawn in metres.</summary>
internal static class TyrePicture
{
    public const int Repeats = 2;

    /// <summary>Where the tread ends and the wall begins.</summary>
    public const float Shoulder = .098f;

    /// <summary>
    /// The lowest point of the wall, at Wheel.BeadRadius - .002, maps to .098 + .087 = .185, just
    /// inside this.
    /// </summary>
    public const float Height = .19f;

    /// <summary>
    /// Half the way round at radius .31, between tread and bead: about .974 m.
    /// </summary>
    private const float Length = Tau * (Wheel.Radius - .04f) / Repeats;
    private const float LugStripe = .04f;
    private const int PixelsAlong = 1024;
    private const int PixelsDown = 256;

    private static readonly SKColor TreadColour = new(54, 54, 55);
    private static readonly SKColor WallColour = new(46, 46, 47);
    private static readonly SKColor LugColour = new(72, 71, 69);
    private static readonly SKColor BedColour = new(16, 16, 16);
    private static readonly SKColor CutColour = new(6, 6, 6);

    /// <summary>Where modelled lugs take their colour from: a stripe that the carcass's own tread does not reach.</summary>
    public static Vector2 LugSpot => new(0, LugStripe / Height);

    public static byte[] Draw(TyreStyle style) => Pictures.Draw(PixelsAlong, PixelsDown, canvas =>
    {
        canvas.Clear(WallColour);
        canvas.Scale(PixelsAlong / Length, PixelsDown / Height);
        if (style.HasLugs)
            DrawLugBed(canvas);
        else
            DrawTread(canvas, style);

        Ring(canvas, Shoulder + .069f, .002f, TreadColour);
        foreach (var mark in style.Marks)
        {
            if (mark.Words is null)
                Ring(canvas, Shoulder + (mark.Top + mark.Bottom) / 2, mark.Bottom - mark.Top, mark.Colour);
            else
                Write(canvas, mark.Words, mark);
        }
    });

    private static void DrawLugBed(SKCanvas canvas)
    {
        Ring(canvas, Shoulder / 2, Shoulder + .074f, BedColour);
        // The stripe spans .01 to .07. A carcass without grooves has tread points only at .086, so
        // it misses the stripe.
        Ring(canvas, LugStripe, .06f, LugColour);
    }

    private static void DrawTread(SKCanvas canvas, TyreStyle style)
    {
        Ring(canvas, Shoulder / 2, Shoulder + .016f, TreadColour);
        DrawBlocks(canvas, style);
        // Grooves on the inner half have negative positions and fall off the canvas; one at 0
        // shows half its width.
        foreach (float groove in style.Grooves)
            Ring(canvas, groove, .011f, CutColour);

        Ring(canvas, Shoulder + .029f, .0015f, CutColour);
    }

    /// <summary>Text is laid out in millimetres, because a font cannot be made a fraction of a unit tall.</summary>
    private static void Write(SKCanvas canvas, string words, WallMark mark)
    {
        const float Millimetres = 1000;
        using var pen = Pens.Stroke(mark.Colour, mark.Boldness * Millimetres);
        pen.Style = SKPaintStyle.StrokeAndFill;
        var size = new Vector2(Length * mark.Span, mark.Bottom - mark.Top) * Millimetres;
        // Puts the canvas back in metres for the next mark.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Length / 2, Shoulder + mark.Top);
        canvas.Scale(1 / Millimetres);
        canvas.Skew(-.2f, 0);
        Typeface.Fill(canvas, words, SKRect.Create(-size.X / 2, 0, size.X, size.Y), pen);
    }

    private static void Ring(SKCanvas canvas, float down, float width, SKColor colour)
    {
        using var pen = Pens.Stroke(colour, width);
        canvas.DrawLine(0, down, Length, down, pen);
    }

    private static void DrawBlocks(SKCanvas canvas, TyreStyle style)
    {
        // Blocks / Repeats must be whole, or the cuts would not meet where the picture joins
        // itself: 64 blocks give 32, each about 30 mm long.
        float pitch = Length * Repeats / style.Blocks;
        float outerGroove = style.Grooves[^1];
        using var cut = Pens.Stroke(CutColour, pitch * style.CutWidth);
        using var sipe = Pens.Stroke(CutColour, pitch * style.CutWidth / 2);
        // Starts before the left edge because strokes slant by up to .8 of a pitch, and those
        // begun outside must still run in.
        for (int block = -2; block <= style.Blocks / Repeats; block++)
        {
            float start = block * pitch;
            canvas.DrawLine(start, 0, start + pitch * .8f, outerGroove, sipe);
            canvas.DrawLine(start, outerGroove, start + pitch * .4f, Shoulder, cut);
            canvas.DrawLine(start + pitch * .4f, Shoulder, start + pitch * .5f, Shoulder + .02f, cut);
        }
    }
}
