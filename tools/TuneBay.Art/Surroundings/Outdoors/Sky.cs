/*
 * Gives the colour of the sky for a bearing and an elevation in degrees. Air blends two ramps of
 * elevation, one for the sun's side and one for the side opposite, by Warmth. Radiance lays clouds
 * over that air and adds the glare and the sun's disc last, so clouds do not dim them. FarShore
 * takes its haze from Air, and Vista paints the dome with Radiance.
 */
using TuneBay.Art.Surroundings.Baking;
using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Surroundings.Outdoors;

/// <summary>A clouded sky in the last minutes of the sun.</summary>
internal static class Sky
{
    public const float SunBearing = Orbit.BestBearing - 6.5f;
    public const float SunElevation = 2.3f;
    private const float SunRadius = .55f;

    private static readonly Vector3 ToSun = Orbit.Direction(SunBearing, SunElevation);

    private static readonly (float, Vector3)[] Sunward =
    [
        (0, new(1.25f, .36f, .07f)), (2.5f, new(1.15f, .46f, .13f)), (6, new(.66f, .33f, .2f)), (11, new(.22f, .18f, .27f)),
        (20, new(.07f, .1f, .23f)), (45, new(.035f, .06f, .17f)), (90, new(.025f, .045f, .13f)),
    ];

    /// <summary>
    /// Stops must rise, as Ramp requires. Both tables end in the same colour at 90, because all
    /// bearings meet overhead and a difference would show as a pinwheel.
    /// </summary>
    private static readonly (float, Vector3)[] Opposite =
    [
        (0, new(.2f, .15f, .27f)), (2.5f, new(.46f, .22f, .27f)), (6, new(.3f, .19f, .32f)), (11, new(.12f, .13f, .29f)),
        (20, new(.05f, .08f, .22f)), (45, new(.03f, .05f, .15f)), (90, new(.025f, .045f, .13f)),
    ];

    /// <summary>The clear air alone, which is also the colour that distant land fades to.</summary>
    public static Vector3 Air(float bearing, float elevation) => Mix(Ramp(elevation, Opposite), Ramp(elevation, Sunward), Warmth(bearing));

    public static Vector3 Radiance(float bearing, float elevation)
    {
        var direction = Orbit.Direction(bearing, elevation);
        // A straight-line distance between unit vectors, read as an angle. It is close near the
        // sun, where it matters, and falls short further off: 60 degrees gives 57.3.
        float fromSun = float.RadiansToDegrees(Vector3.Distance(direction, ToSun));
        var clouded = WithClouds(Air(bearing, elevation), direction, Warmth(bearing), elevation);
        var glare = new Vector3(1, .5f, .14f) * (2.6f * Bloom(fromSun, 1) + .45f * Bloom(fromSun, 5));
        return clouded + glare + new Vector3(14, 10, 5) * Inside(fromSun - SunRadius, .08f);
    }

    /// <summary>
    /// 1 towards the sun, about .18 at right angles to it and 0 opposite. The cosine makes bearings
    /// wrap by themselves.
    /// </summary>
    private static float Warmth(float bearing) => Pow(.5f + .5f * Cos(float.DegreesToRadians(bearing - SunBearing)), 2.5f);

    /// <summary>One layer, seen in perspective. Where it thins towards the sun, its underside catches the light.</summary>
    private static Vector3 WithClouds(Vector3 air, Vector3 direction, float warmth, float elevation)
    {
        const int Layers = 6;
        // Dividing by height crowds the clouds together towards the horizon. The added .1 keeps
        // the result finite at elevation 0; directions more than about 5.7 degrees below it would
        // flip the sign.
        var place = new Vector2(direction.X, direction.Z) / (direction.Y + .1f) * 1.25f + new Vector2(31, 12);
        place += .45f * new Vector2(Noise.Smooth(place * 1.3f), Noise.Smooth(place * 1.3f + new Vector2(40)));
        float density = Noise.Fractal(place, Layers);
        float cover = Fade(.45f, .66f, density) * Fade(.5f, 5, elevation);
        if (cover == 0)
            return air;

        // Samples a little further out along the line of sight. Where the cloud is thinner there,
        // lit rises: density .6 and beyond .55 give about .6, or .35 once squared.
        float beyond = Noise.Fractal(place + .16f * new Vector2(direction.X, direction.Z), Layers - 1);
        float lit = Clamp01(.42f + 5.5f * (density - beyond) - 2 * (density - .55f));
        var glow = Mix(new(.66f, .27f, .3f), new(1.5f, .48f, .16f), warmth) * Lerp(1, .4f, Fade(5, 28, elevation));
        var shadow = Mix(new(.075f, .07f, .15f), new(.15f, .08f, .13f), warmth);
        return Mix(air, Mix(shadow, glow, lit * lit), cover * .92f);
    }
}
