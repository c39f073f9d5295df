using SkiaSharp;

namespace TuneBay.Art.Cars.Wheels;

/// <summary>A tyre unrolled: the tread from its middle outwards at the top, the side wall below. It is drawn in metres.</summary>
internal static class TyrePicture
{
    public const int Repeats = 2;

    /// <summary>Where the tread ends and the wall begins.</summary>
    public const float Shoulder = .098f;

    public const float Height = .19f;

    private const float Length = Tau * (Wheel.Radius - .04f) / Repeats;
    private const int PixelsAlong = 1024;
    private const int PixelsDown = 256;

    private static readonly SKColor TreadColour = new(54, 54, 55);
    private static readonly SKColor WallColour = new(46, 46, 47);
    private static readonly SKColor RaisedColour = new(92, 92, 94);
    private static readonly SKColor CutColour = new(6, 6, 6);

    public static byte[] Draw(TyreStyle style) => Pictures.Draw(PixelsAlong, PixelsDown, canvas =>
    {
        canvas.Clear(WallColour);
        canvas.Scale(PixelsAlong / Length, PixelsDown / Height);
        Ring(canvas, Shoulder / 2, Shoulder + .016f, TreadColour);
        DrawBlocks(canvas, style);
        foreach (float groove in style.Grooves)
            Ring(canvas, groove, .011f, CutColour);

        Ring(canvas, Shoulder + .029f, .0015f, CutColour);
        Ring(canvas, Shoulder + .069f, .002f, TreadColour);

        // Text is laid out in millimetres, because a font cannot be made a fraction of a unit tall.
        using var raised = Pens.Fill(RaisedColour);
        canvas.Scale(.001f);
        canvas.Skew(-.2f, 0);
        Typeface.Fill(canvas, "TUNEBAY", SKRect.Create(300, 1000 * Shoulder + 38, 190, 23), raised);
    });

    private static void Ring(SKCanvas canvas, float down, float width, SKColor colour)
    {
        using var pen = Pens.Stroke(colour, width);
        canvas.DrawLine(0, down, Length, down, pen);
    }

    private static void DrawBlocks(SKCanvas canvas, TyreStyle style)
    {
        float pitch = Length * Repeats / style.Blocks;
        float outerGroove = style.Grooves[^1];
        using var cut = Pens.Stroke(CutColour, pitch * style.CutWidth);
        using var sipe = Pens.Stroke(CutColour, pitch * style.CutWidth / 2);
        for (int block = -2; block <= style.Blocks / Repeats; block++)
        {
            float start = block * pitch;
            canvas.DrawLine(start, 0, start + pitch * .8f, outerGroove, sipe);
            canvas.DrawLine(start, outerGroove, start + pitch * .4f, Shoulder, cut);
            canvas.DrawLine(start + pitch * .4f, Shoulder, start + pitch * .5f, Shoulder + .02f, cut);
        }
    }
}
