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

    /// <summary>TUNEBAY in single strokes, four units tall.</summary>
    private const string Lettering =
        "M0 0h6M3 0v4 M8 0v3l1 1h4l1-1V0 M16 4V0l6 4V0 M30 0h-6v4h6M24 2h5 M32 0v4h5l1-1-1-1h-5h5l1-1-1-1z M40 4l3-4 3 4M41.5 3h3 M47 0l3 2 3-2M50 2v2";

    private static readonly SKColor TreadColour = new(46, 46, 47);
    private static readonly SKColor WallColour = new(36, 36, 38);
    private static readonly SKColor RaisedColour = new(70, 70, 72);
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
        DrawLettering(canvas);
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

    private static void DrawLettering(SKCanvas canvas)
    {
        const float Unit = .0052f;
        using var letters = SKPath.ParseSvgPathData(Lettering);
        using var pen = Pens.Stroke(RaisedColour, .85f);
        canvas.Translate(Length / 3, Shoulder + .039f);
        canvas.Scale(Unit);
        canvas.Skew(-.2f, 0);
        canvas.DrawPath(letters, pen);
    }
}
