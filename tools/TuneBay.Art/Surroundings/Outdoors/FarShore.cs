/*
 * Draws the whole shoreline once, in the constructor, and then answers colour lookups from the
 * bitmap. Shapes are painted from far to near: hazy hills, towers, low hills that cover the
 * towers' feet, shore lights and bridges. The colour channels carry amounts of light, haze and
 * beacon, which Over turns into colours and lays on a given sky. One paint and one random sequence
 * are shared by all the drawing methods. Lookups need the bitmap, so they must be done before
 * Dispose.
 */
using SkiaSharp;
using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Surroundings.Outdoors;

/// <summary>
/// The hills, towers and bridges across the bay, drawn in degrees: x is the bearing and y the elevation.
/// The drawing holds no colours. Its red is the light of windows, its green is haze and its blue is warning lamps.
/// </summary>
internal sealed class FarShore : IDisposable
{
    /// <summary>
    /// Must be a whole number, as the bitmap's height is cast from it, and must clear the tallest
    /// mast: a tower of at most 5.64 with its crown, mast and lamp ends near 6.8.
    /// </summary>
    private const float Top = 8;

    /// <summary>
    /// The canvas clips at bearings 0 and 360 and does not wrap, so a district has to fit between
    /// them. These span 23 to 333, plus the width of a last tower.
    /// </summary>
    private static readonly (float Bearing, float HalfWidth, float Height)[] Districts =
    [
        (226, 11, 5.2f), (262, 13, 2.4f), (318, 15, 4), (40, 17, 4.8f), (92, 12, 2.6f), (138, 13, 4.2f),
    ];

    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;
    private readonly SKPaint paint = new() { IsAntialias = true };
    /// <summary>
    /// The fixed seed gives the same town on every run. One more or one fewer draw changes whatever
    /// is drawn at random after it.
    /// </summary>
    private readonly Random random = new(7);
    private readonly int pixelsPerDegree;

    public FarShore(int pixelsPerDegree)
    {
        this.pixelsPerDegree = pixelsPerDegree;
        bitmap = new(360 * pixelsPerDegree, (int)Top * pixelsPerDegree, SKColorType.Rgba8888, SKAlphaType.Premul);
        canvas = new(bitmap);
        canvas.Clear();
        // Points pass through the later Translate first, then the Scale. At 20 pixels per degree,
        // elevation 8 lands on row 0 and elevation 0 on row 160.
        canvas.Scale(pixelsPerDegree, -pixelsPerDegree);
        canvas.Translate(0, -Top);

        Hills(height: 4.4f, haze: .62f, seed: 3);
        Hills(height: 2.7f, haze: .36f, seed: 11);
        foreach (var district in Districts)
            District(district.Bearing, district.HalfWidth, district.Height);

        Hills(height: .55f, haze: .1f, seed: 23);
        ShoreLights();
        Bridge(from: 178, to: 206);
        Bridge(from: 333, to: 356);
    }

    /// <summary>Lays the shore over the sky behind it.</summary>
    public Vector3 Over(Vector3 sky, float bearing, float elevation)
    {
        if (elevation >= Top)
            return sky;

        // Elevation 0 falls one row past the end, so it is held to the last. Bearing 360 likewise
        // wraps to column 0 below; bearings must not be negative.
        int row = Math.Min((int)((Top - elevation) * pixelsPerDegree), bitmap.Height - 1);
        var pixel = bitmap.GetPixelSpan((int)(bearing * pixelsPerDegree) % bitmap.Width, row);
        var (windows, haze, beacons, cover) = (pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        var air = Mix(Sky.Air(bearing, 0) * .55f, new(.13f, .11f, .24f), .55f);
        var lights = new Vector3(1.9f, 1.15f, .48f) * windows + new Vector3(3, .1f, .06f) * beacons;
        // The bitmap is premultiplied, so haze and lights already contain the cover and only the
        // dark base is multiplied by it. A half-covered edge of haze .62 reads as .31.
        return sky * (1 - cover) + new Vector3(.006f, .008f, .018f) * cover + air * haze + lights;
    }

    public void Dispose()
    {
        // The canvas draws into the bitmap, so it goes first.
        paint.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
    }

    private float Between(float low, float high) => Lerp(low, high, random.NextSingle());

    /// <summary>
    /// Changes and returns the one shared paint, so use the result before the next call. The ink is
    /// opaque: a shape replaces all channels beneath it, which is why lit windows pass their
    /// tower's haze again.
    /// </summary>
    private SKPaint Ink(float haze = 0, float light = 0, float beacon = 0)
    {
        paint.ColorF = new(light, haze, beacon);
        return paint;
    }

    private void Hills(float height, float haze, int seed)
    {
        const int Peaks = 32;
        for (int column = 0; column < bitmap.Width; column++)
        {
            float bearing = column / (float)pixelsPerDegree;
            // The noise repeats after 32 peaks, which is one full circle, so the ridge joins up at
            // bearing 0. Peaks must stay a power of two.
            float ridge = Noise.Fractal(new(bearing / 360 * Peaks, seed), 6, period: Peaks);
            float gapForSun = Lerp(.42f, 1, Fade(0, 22, Abs(bearing - Sky.SunBearing)));
            canvas.DrawRect(bearing, 0, 1f / pixelsPerDegree, height * gapForSun * (.1f + 1.3f * Pow(ridge, 1.5f)), Ink(haze));
        }
    }

    private void District(float bearing, float halfWidth, float height)
    {
        foreach (float haze in (float[])[.34f, .2f, .09f])
        {
            for (float offset = -halfWidth; offset < halfWidth; offset += Between(.7f, 1.7f))
            {
                // Towers shrink from the middle of the district to its ends. The last factor is
                // 1.03 for the haziest row and .68 for the clearest, so the rows behind show above
                // those in front.
                float tallest = height * (.15f + .85f * Fade(halfWidth * 1.1f, 0, Abs(offset))) * (.55f + 1.4f * haze);
                Tower(bearing + offset, Between(.5f, 1.05f), .3f + tallest * Between(.3f, 1), haze);
            }
        }
    }

    private void Tower(float left, float width, float height, float haze)
    {
        const float Storey = .15f;
        canvas.DrawRect(left, 0, width, height, Ink(haze));
        canvas.DrawRect(left, 0, width * .3f, height, Ink(haze + .06f));
        float crown = Between(.05f, .12f) * height;
        canvas.DrawRect(left + width * .2f, height - .05f, width * Between(.3f, .65f), crown, Ink(haze));
        if (height > 3.2f)
        {
            canvas.DrawRect(left + width * .4f, height, .05f, crown + .45f, Ink(haze));
            canvas.DrawCircle(left + width * .4f + .025f, height + crown + .45f, .04f, Ink(beacon: 1));
        }

        for (float y = Storey; y < height - Storey; y += Storey)
        {
            // Squaring favours dark storeys: the chance of a lit window averages .27 and does not
            // pass .81.
            float occupied = Square(Between(0, .9f));
            for (float x = left + .07f; x < left + width - .1f; x += .12f)
            {
                if (random.NextSingle() < occupied)
                    canvas.DrawRect(x, y, .075f, .06f, Ink(haze, light: Between(.1f, .75f) * (1 - haze)));
            }
        }
    }

    private void ShoreLights()
    {
        for (int light = 0; light < 2200; light++)
        {
            float bearing = Between(0, 360);
            // Gathers the lights into settlements about 6 degrees wide, while the cube below keeps
            // most of them near the water.
            float settled = Noise.Smooth(new(bearing / 6, 0));
            canvas.DrawCircle(bearing, .06f + Cube(Between(0, 1)) * .6f * settled, Between(.015f, .04f), Ink(.1f, light: Between(.2f, 1)));
        }
    }

    /// <summary>A deck hung from two pylons by fans of cables.</summary>
    private void Bridge(float from, float to)
    {
        const float Deck = .7f;
        const float Approach = 3.5f;
        const float Pylon = 3.7f;
        // Keeps the two fans apart. From 178 to 206 the pylons stand at 185.6 and 198.4 and each
        // fan reaches 6.2 to either side.
        float fan = (to - from) * .22f;
        paint.StrokeWidth = .028f;
        foreach (float pylon in Spread(Lerp(from, to, .27f), Lerp(from, to, .73f), 1))
        {
            foreach (float reach in Spread(-1, 1, 16))
                canvas.DrawLine(pylon, Pylon - .15f - 1.1f * (1 - Abs(reach)), pylon + reach * fan, Deck, Ink(.12f, light: .04f));

            canvas.DrawRect(pylon - .11f, 0, .22f, Pylon, Ink(.08f));
            canvas.DrawCircle(pylon, Pylon, .05f, Ink(beacon: 1));
        }

        canvas.DrawRect(from, Deck - .16f, to - from, .16f, Ink(.06f));
        paint.StrokeWidth = .16f;
        // The deck's underside is at .54 and its top at .7, so a stroke .16 wide that ends at .62
        // meets it flush.
        canvas.DrawLine(from - Approach, 0, from, Deck - .08f, Ink(.06f));
        canvas.DrawLine(to + Approach, 0, to, Deck - .08f, Ink(.06f));
        foreach (float pier in Spread(from, to - .2f, 8))
            canvas.DrawRect(pier, 0, .16f, Deck, Ink(.06f));

        foreach (float lamp in Spread(from + .2f, to - .2f, 56))
            canvas.DrawCircle(lamp, Deck + .06f, .036f, Ink(light: 1));
    }
}
