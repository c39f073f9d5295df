using TuneBay.Art.Surroundings.Baking;
using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Surroundings.Outdoors;

/// <summary>The sky, the far shore and the water that mirrors them, painted on a dome.</summary>
internal sealed class Vista
{
    private const float DomeRadius = 300;
    private const int PixelsPerDegree = 20;
    private const int Sections = 8;

    /// <summary>Up to this elevation the view is worked out once and kept, since the water looks it up again and again.</summary>
    private const float KeptElevation = 12;

    /// <summary>The camera's usual height, so that the horizon lies where the eye expects it.</summary>
    private const float HorizonHeight = 2;

    /// <summary>Detail is spent near the horizon, where the camera looks.</summary>
    private static readonly (float From, float To, float PixelsPerDegree)[] Bands =
    [
        (-40, -12, 2), (-12, -5, 12), (-5, 8, PixelsPerDegree), (8, 24, 11), (24, 90, 2),
    ];

    private readonly Raster aboveWater;

    public Vista()
    {
        using var shore = new FarShore(PixelsPerDegree);
        aboveWater = Raster.OfPixels(360 * PixelsPerDegree, (int)KeptElevation * PixelsPerDegree, uv =>
            shore.Over(Sky.Radiance(uv.X * 360, uv.Y * KeptElevation), uv.X * 360, uv.Y * KeptElevation));
    }

    public void Build(Site site)
    {
        foreach (var (from, to, pixelsPerDegree) in Bands)
        {
            var paint = Coating.Luminous(RadianceAt, float.RadiansToDegrees(pixelsPerDegree) / DomeRadius);
            for (int section = 0; section < Sections; section++)
            {
                site.At(0, HorizonHeight, 0).Sheet(6, to - from > 20 ? 4 : 1, paint, share =>
                    Orbit.Direction((section - share.X) * 360 / Sections, Lerp(from, to, share.Y)) * DomeRadius);
            }
        }
    }

    private Vector3 RadianceAt(Spot spot)
    {
        var (bearing, elevation) = Orbit.Angles(spot.Position - new Vector3(0, HorizonHeight, 0));
        return elevation < 0 ? Water(bearing, -elevation) : Above(bearing, elevation);
    }

    private Vector3 Above(float bearing, float elevation) => elevation < KeptElevation
        ? aboveWater.Sample(new(bearing / 360, elevation / KeptElevation))
        : Sky.Radiance(bearing, elevation);

    /// <summary>Ripples tilt the mirror, which draws every light out into a broken streak.</summary>
    private Vector3 Water(float bearing, float depression)
    {
        const int Tilts = 8;
        var outwards = Orbit.Direction(bearing);
        var place = new Vector2(outwards.X, outwards.Z) * (60 + 260 / (depression + 1.6f));
        float ripple = Noise.Fractal(place * .6f + new Vector2(0, depression * 3), 3) - .5f;
        float sway = (Noise.Smooth(place) - .5f) * .16f * depression;
        var mirrored = Vector3.Zero;
        for (int tilt = 0; tilt < Tilts; tilt++)
        {
            float elevation = depression * (.25f + 1.5f * tilt / Tilts) * (1 + 1.3f * ripple);
            mirrored += Vector3.Min(Above(bearing + sway, Min(elevation, KeptElevation - .1f)), new(5));
        }

        float reflectance = (.14f + .5f * Bloom(depression, 5)) * (1 - .7f * ripple);
        return new Vector3(.008f, .018f, .04f) + mirrored / Tilts * reflectance;
    }
}
