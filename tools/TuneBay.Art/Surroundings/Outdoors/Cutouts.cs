/*
 * Paints three pictures with transparency and wraps each in an unlit, blended material. Halo and
 * Festoon work out every pixel from a formula, while Palm draws with strokes and discs on a
 * canvas. Each call paints its picture anew, so a caller should keep the material and use it for
 * all its copies, as Dusk does.
 */
using SkiaSharp;
using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Surroundings.Outdoors;

/// <summary>Things too fine or too soft for triangles, as see-through pictures.</summary>
internal static class Cutouts
{
    /// <summary>The glare round a lamp.</summary>
    public static Material Halo() => Blended("Halo", Pictures.Shade(128, 128, uv =>
    {
        float radius = 2 * Vector2.Distance(uv, new(.5f));
        // At the middle of a picture edge the radius is 1 and the bloom about .005, which the fade
        // cuts further, so the square does not show.
        return new(Mix(new(1, .55f, .2f), new(1, .95f, .8f), Bloom(radius, .2f)), 1.5f * Bloom(radius, .19f) * Fade(1.1f, .4f, radius));
    }));

    /// <summary>A string of bulbs that sags between the picture's top corners.</summary>
    public static Material Festoon() => Blended("Festoon", Pictures.Shade(512, 96, uv =>
    {
        const int Bulbs = 13;
        static float Wire(float u) => 4 + 58 * (1 - Square(2 * u - 1));
        float nearest = (Floor(uv.X * Bulbs) + .5f) / Bulbs;
        // Measured in pixels, since the picture is not square. The lowest bulb hangs at 62 + 7 =
        // 69 and its glow ends 20 further down, at 89 of 96, so the lower edge does not cut it.
        float fromBulb = Vector2.Distance(uv * new Vector2(512, 96), new(nearest * 512, Wire(nearest) + 7));
        float glow = Clamp01(Inside(fromBulb - 3, 1) + 1.3f * Bloom(fromBulb, 5) * Fade(20, 8, fromBulb));
        float cover = Lerp(Line(uv.Y * 96 - Wire(uv.X), 1.5f, .8f), 1, glow);
        var light = Mix(new(1, .55f, .18f), new(1, .95f, .75f), Inside(fromBulb - 3, 1.5f));
        // Cover is at least as large as glow, so the share stays within 0 and 1. A glow of .3 off
        // the wire gives pure light; on the wire, where cover is 1, it gives three tenths.
        return new(Mix(new(.01f), light, cover > 0 ? glow / cover : 0), cover);
    }));

    /// <summary>A palm against the light, in a picture twice as tall as it is wide.</summary>
    public static Material Palm() => Blended("Palm", Pictures.Draw(384, 768, canvas =>
    {
        const int Fronds = 24;
        var crown = new Vector2(200, 165);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        foreach (float height in Spread(0, 1, 90))
        {
            paint.Color = Shaded(new(0x3A, 0x29, 0x25), Lerp(1, .35f, height) * Noise.Vary(Noise.Hash((int)(height * 90)), .2f));
            canvas.DrawCircle(Lerp(170, crown.X, Sqrt(height + .02f)), Lerp(768, crown.Y, height), Lerp(12, 7.5f, height), paint);
        }

        for (int frond = 0; frond < Fronds; frond++)
        {
            paint.Color = Shaded(new(0x17, 0x19, 0x1A), Noise.Vary(Noise.Hash(frond, 1), .4f));
            // One frond falls at random within each of 24 equal slices, which avoids bunches and
            // bald gaps. Angle 0 points up, as y grows downwards here.
            float angle = Lerp(-2.3f, 2.3f, (frond + Noise.Hash(frond, 2)) / Fronds);
            Frond(canvas, paint, crown, new Vector2(Sin(angle), -Cos(angle)) * Lerp(125, 172, Noise.Hash(frond, 3)));
        }
    }));

    private static void Frond(SKCanvas canvas, SKPaint paint, Vector2 crown, Vector2 reach)
    {
        // The rib first rises by the linear term, then droops by the square. A reach of 150
        // sideways ends 51 pixels below its straight line.
        Vector2 Rib(float share) => crown + reach * share + new Vector2(0, (25 + .32f * Abs(reach.X)) * Square(share) - 22 * share);
        foreach (float share in Spread(0, 1, 30))
        {
            var (root, next) = (Rib(share), Rib(share + .04f));
            paint.StrokeWidth = 2.2f;
            canvas.DrawLine(root.X, root.Y, next.X, next.Y, paint);
            paint.StrokeWidth = 1.7f;
            var along = Vector2.Normalize(next - root);
            foreach (float side in Spread(-.6f, .6f, 1))
            {
                var leaflet = along * .6f + side * new Vector2(along.Y, -along.X) + new Vector2(0, .45f);
                var tip = root + leaflet * 25 * Sin(.2f + 2.6f * share);
                canvas.DrawLine(root.X, root.Y, tip.X, tip.Y, paint);
            }
        }
    }

    /// <summary>
    /// The casts do not clamp, so colour times light must stay within 255.
    /// </summary>
    private static SKColor Shaded(SKColor colour, float light) =>
        new((byte)(colour.Red * light), (byte)(colour.Green * light), (byte)(colour.Blue * light));

    private static Material Blended(string name, byte[] picture) =>
        new(name) { Unlit = true, Transparency = Transparency.Blend, ColourPicture = picture };
}
