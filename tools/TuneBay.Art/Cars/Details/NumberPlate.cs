/*
 * Builds the plate as a flat lettered face just in front of a slightly larger plastic box, both
 * stood on one place of the chart at x = 0, and draws the face's picture anew at each call of
 * Apply.
 */
using SkiaSharp;
using TuneBay.Art.Cars.Body;

namespace TuneBay.Art.Cars.Details;

/// <summary>A registration plate in a black holder, upright on the centre line.</summary>
internal sealed record NumberPlate(string Text, float Y, float Relief) : Detail
{
    private const int PictureWidth = 512;
    private const int PictureHeight = 116;

    /// <summary>
    /// In the same proportions as the picture, as 512 / 116 and .225 / .051 both come to about
    /// 4.41. Change one without the other and the lettering stretches.
    /// </summary>
    private static readonly Vector2 HalfSize = new(.225f, .051f);

    public override void Apply(Panel panel, Chart chart)
    {
        var centre = new Vector2(0, Y);
        var place = new Vertex(chart.Point(centre, Relief), chart.Outwards(centre));
        var face = Shapes.Quad(new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)).Scale(HalfSize.X, HalfSize.Y, 1);
        // The box is .02 deep each way and moves back .022, so its front stays .002 behind the
        // face and cannot cover it.
        var holder = Shapes.Box(new(HalfSize + new Vector2(.006f), .02f)).Move(0, 0, -.022f);
        var material = new Material("Plate") { ColourPicture = Pictures.Draw(PictureWidth, PictureHeight, Draw), Roughness = .4f };
        panel.Singles.Add(Finishes.Plastic, holder.StandOn(place)).Add(material, face.StandOn(place));
    }

    private void Draw(SKCanvas canvas)
    {
        const float BandWidth = 46;
        canvas.Clear(new SKColor(0xE2, 0xE3, 0xE0));
        using var paint = Pens.Fill(new(0xE8, 0x6A, 0x14));
        canvas.DrawRect(0, 0, BandWidth, PictureHeight, paint);
        paint.Color = new SKColor(0x14, 0x15, 0x18);
        Typeface.Fill(canvas, Text, new SKRect(BandWidth + 24, 22, PictureWidth - 24, PictureHeight - 22), paint);
    }
}
