using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Town;

/// <summary>The sky over the town: a dome drawn as it is, and the same sky as a panorama of light.</summary>
internal static class TownSky
{
    /// <summary>Near enough that the whole dome lies inside the camera's range from anywhere in the town.</summary>
    public const float DomeRadius = 275;

    private const float Lowest = -8;
    private const float Deepest = -40;
    private static readonly Vector3 Zenith = Rgb(0x3F7BC8);
    private static readonly Vector3 Horizon = Rgb(0xC4D8EA);

    /// <summary>What a clear sky with a few fair-weather clouds shows in a direction, on the scale of the baked scenery.</summary>
    public static Vector3 Radiance(Vector3 direction)
    {
        float elevation = float.RadiansToDegrees(Asin(Math.Clamp(direction.Y, -1, 1)));
        float fromSun = Vector3.Distance(direction, Daylight.ToSun);
        var air = Mix(Horizon, Zenith, Pow(Fade(-2, 75, elevation), .7f));
        air += new Vector3(1, .9f, .72f) * (.35f * Bloom(fromSun, .12f) + .15f * Bloom(fromSun, .5f));

        var place = new Vector2(direction.X, direction.Z) / (Max(direction.Y, 0) + .06f) * .9f + new Vector2(7, 3);
        float density = Noise.Fractal(place, 6);
        float cover = Fade(.52f, .72f, density) * Fade(1, 9, elevation);
        float beyond = Noise.Fractal(place + new Vector2(Daylight.ToSun.X, Daylight.ToSun.Z) * .12f, 5);
        float lit = Clamp01(.6f + 4 * (density - beyond));
        var cloud = Mix(Rgb(0x9AA6B6), Rgb(0xFAF8F2), lit);
        var sky = Mix(air, cloud, cover * .95f) + new Vector3(3) * Inside((fromSun - .01f) * 100, .3f);
        return Mix(sky, Mountains(direction, elevation), Inside(elevation - RidgeAt(direction), .08f));
    }

    /// <summary>The elevation of a far range of mountains, in degrees, which peeps over the hills.</summary>
    private static float RidgeAt(Vector3 direction)
    {
        float round = Atan2(direction.X, direction.Z) / Tau * 64;
        return 1.2f + 5.5f * Pow(Noise.Fractal(new Vector2(round, 3), 4, period: 64), 2) + .25f * Noise.Smooth(new Vector2(round * 4, 9));
    }

    /// <summary>Blue with distance, paler towards their feet, with the sunlit side of each ridge a little warmer.</summary>
    private static Vector3 Mountains(Vector3 direction, float elevation)
    {
        float lit = Noise.Fractal(new Vector2(Atan2(direction.X, direction.Z) * 40, elevation * .8f), 3);
        return Mix(Rgb(0x8CA2B8), Horizon, Fade(3, -1, elevation) * .6f) * Lerp(.92f, 1.06f, lit);
    }

    public static Layer Dome()
    {
        const int Columns = 48;
        const int Rows = 14;
        var picture = Pictures.Shade(2048, 512, uv =>
        {
            var direction = Direction(uv.X, Lerp(90, Lowest, uv.Y));
            return new(Vector3.Min(Radiance(direction), Vector3.One), 1);
        });
        var layer = new Layer(new Material("Sky") { Unlit = true, ColourPicture = picture }, Horizon, IsLit: false);

        // The first row hangs well below the picture, which its edge continues, to close the view from high above the town.
        layer.Add(Shapes.Grid(Columns, Rows + 1, (column, row) =>
        {
            float elevation = row == 0 ? Deepest : Lerp(Lowest, 90, (row - 1) / (float)Rows);
            var direction = Direction(column / (float)Columns, elevation);
            return new(direction * DomeRadius, -direction, new(column / (float)Columns, Clamp01((90 - elevation) / (90 - Lowest))));
        }));
        return layer;
    }

    /// <summary>From a share of the way round, starting at +Z and turning towards +X, and an elevation in degrees.</summary>
    public static Vector3 Direction(float round, float elevation)
    {
        var (east, north) = SinCos(round * Tau);
        var (up, level) = SinCos(float.DegreesToRadians(elevation));
        return new(east * level, up, north * level);
    }
}
