/*
 * Builds a closed drum of a room, 13 m in radius and 11 m high, for the base class to bake and
 * photograph. Build lays the floor and ceiling, hangs a light, then has WallBand put up the wall
 * in two rings. FloorShade and WallGlow give the look of a spot in the room, while FloorDetail
 * paints one sector of a picture that goes 24 times round the floor. The wall's pattern depends on
 * bearing and height alone, so its sections and bands meet without seams.
 */
using TuneBay.Art.Surroundings.Baking;
using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Surroundings;

/// <summary>A dark round room: a pool of light on a turntable, and a fluted wall that floats above a glowing cove.</summary>
internal sealed class Studio() : Surrounding("Studio")
{
    private const float Radius = 13;
    private const float Height = 11;
    private const float DetailedHeight = 6.1f;
    private const float TurntableRadius = 3.25f;
    /// <summary>
    /// A whole number of flutes, 288 of about 28 cm, fills the circumference, so the pattern closes
    /// on itself.
    /// </summary>
    private const float FluteWidth = Tau * Radius / 288;
    private const int WallSections = 16;
    private const int FloorSectors = 24;

    /// <summary>Low, to leave the floor's picture room for the light in the turntable's rim.</summary>
    private const float FloorLevel = .185f;

    private static readonly Vector3 Graphite = new(.9f, .98f, 1.16f);
    private static readonly Vector3 CoolWhite = new(.8f, .92f, 1.12f);
    private static readonly SignWriting Wordmark = new("TUNEBAY", height: .4f);

    /// <summary>
    /// The soft boxes reach the panorama through the rig; Build hangs none of them in the room. The
    /// first and its twin make two strips overhead, 2.6 m apart between centres.
    /// </summary>
    protected override LightRig Rig { get; } = new(
        Key: new(Vector3.One, .9f),
        TowardsKey: Orbit.Direction(50, elevation: 66),
        SceneryGain: .4f,
        Colour: Vector3.One,
        HorizonGlow: 3.5f,
        Ambient: .15f,
        FloorBounce: .36f,
        SoftBoxes:
        [
            new(Centre: new(1.3f, 6, 0), Length: new(0, 0, 13), Width: 1, Brightness: 3),
            new(Centre: new(7, 5.4f, 0), Length: new(0, 0, 19), Width: 1.7f, Brightness: 5.4f),
            new(Centre: new(0, 5.4f, 9), Length: new(9, 0, 0), Width: 3.8f, Brightness: 3.6f),
        ]);

    protected override void Build(Site site)
    {
        var detail = Raster.OfPixels(2048, 384, uv => FloorLevel * FloorDetail(uv));
        var tile = new Tile("Floor", detail, FloorLevel, spot => new(RadiusOf(spot) / Radius, spot.Share.X * FloorSectors));
        var floor = new Coating(FloorShade) { Tile = tile, LightSpacing = 2 };
        site.Lathe(FloorSectors * 5, floor, [.. Spread(1, 0, 22).Select(share => ((Radius + .05f) * Pow(share, 1.2f), 0f))]);
        // Sixteen straight sides cut in to 14 × cos 11.25°, about 13.7 m, so the extra metre keeps
        // the ceiling's edge beyond the wall.
        site.Lathe(16, Coating.Luminous(Graphite * .004f), (0, Height), (Radius + 1, Height));
        site.Light(new(new(0, 8, 0), -Vector3.UnitY, new(48)) { Focus = 3 });

        // The fine drawing must stay in this lower band: the sweep, its highest line, rises to at
        // most 4.7 + .8 + .2 = 5.7 m, and the texels coarsen at 6.1 m.
        WallBand(site, bottom: 0, top: DetailedHeight, texelsPerMetre: 80);
        WallBand(site, bottom: DetailedHeight, top: Height, texelsPerMetre: 32);
    }

    private static void WallBand(Site site, float bottom, float top, float texelsPerMetre)
    {
        var wall = Coating.Luminous(WallGlow, texelsPerMetre) with { LightSpacing = .2f };
        for (int section = 0; section < WallSections; section++)
        {
            site.Sheet(9, 1, wall, share =>
                (Orbit.Direction(360f * (section - share.X) / WallSections) * Radius) with { Y = Lerp(bottom, top, share.Y) });
        }
    }

    private static float RadiusOf(Spot spot) => (spot.Position with { Y = 0 }).Length();

    private static Shade FloorShade(Spot spot)
    {
        float fromWall = Radius - RadiusOf(spot);
        return new(Graphite * .2f, Graphite * .12f * Bloom(fromWall, 2.2f));
    }

    /// <summary>One sector of the floor, with the radius running across the picture, so that its rings are true circles.</summary>
    private static Vector3 FloorDetail(Vector2 uv)
    {
        const float Crisp = .005f;
        float radius = uv.X * Radius;
        // Turns a share of the sector into metres, so that joints and ticks keep their width at
        // every radius: a sector spans .85 m at the turntable's edge and 3.4 m at the wall.
        float arc = radius * Tau / FloorSectors;
        float fromRing = radius - TurntableRadius;
        // The noise repeats after 128 steps, exactly one sector's worth, so neighbouring sectors
        // join.
        float grain = Noise.Vary(Noise.Fractal(uv * new Vector2(1024, 128), 2, period: 128), .15f);
        float brushed = Noise.Vary(Noise.Fractal(new(radius * 45, 0), 3), .09f) * Lerp(1.35f, 1, Fade(0, TurntableRadius + 1, radius));
        float surface = Lerp(Lerp(.5f, 1, Fade(6, Radius, radius)) * grain, brushed, Inside(fromRing, Crisp));

        float joints = Line(Repeat(uv.Y, 1) * arc, .012f, Crisp) + Line(Repeat(fromRing - .2f, 1.5f), .012f, Crisp);
        surface *= 1 - .5f * Clamp01(joints) * Inside(.2f - fromRing, Crisp);

        float ticks = Line(Repeat(uv.Y, .2f) * arc, .01f, Crisp) * Line(fromRing + .14f, .08f, Crisp);
        float longTicks = Line(Repeat(uv.Y, 1) * arc, .016f, Crisp) * Line(fromRing + .2f, .2f, Crisp);
        surface *= 1 - .6f * Max(ticks, longTicks);

        float bezel = Lerp(surface, .2f * brushed, Line(fromRing - .08f, .22f, Crisp));
        float light = 7 * Line(fromRing - .08f, .04f, Crisp) + .9f * Bloom(fromRing - .08f, .06f);
        return new Vector3(bezel) + CoolWhite * light;
    }

    private static Vector3 WallGlow(Spot spot)
    {
        // Zero is the bearing the thumbnail looks along, which puts the wordmark in its view. The
        // waves below multiply the turn by whole numbers so that they meet again half a turn away.
        float turn = float.DegreesToRadians(Repeat(Orbit.Angles(spot.Position).Bearing - Orbit.BestBearing, 360));
        var place = new Vector2(-turn * Radius, spot.Position.Y);
        float aboveHem = place.Y - (2.35f + .42f * Sin(-4 * turn) + .14f * Sin(7 * turn));
        float aboveSweep = place.Y - (4.7f + .8f * Sin(-4 * turn - .7f) + .2f * Sin(3 * turn));

        float cove = .008f + .125f * Bloom(place.Y, .6f) + .085f * Bloom(aboveHem, .3f);
        // Runs from -1 to 1 across a flute. The relief is .1 at both edges but .92 at -.5 and .58
        // at .5, so each flute looks lit from one side.
        float flute = Repeat(place.X, FluteWidth) / FluteWidth * 2;
        float relief = Sqrt(Max(0, 1 - Square(flute))) * (.75f - .4f * flute) + .1f;
        float fluted = .003f + relief * (.045f * Bloom(aboveHem, .8f) + .02f * Bloom(aboveSweep, .6f) + .012f * Bloom(aboveHem, 3));

        float sweepStrength = .25f + .75f * Fade(-.9f, .6f, Sin(5 * turn + 1));
        float strips = Strip(aboveHem, .05f) + sweepStrength * Strip(aboveSweep, .022f) * .25f;
        // Seven letters at a pitch of .57 m span about 4 m, well within these 6 m; more than ten
        // would lose their ends.
        float wordmark = Abs(place.X) < 3 ? Wordmark.Ink(place - new Vector2(0, 3.3f)) : 0;
        return Graphite * Lerp(fluted, cove, Inside(aboveHem)) + CoolWhite * (strips + .55f * wordmark);
    }

    private static float Strip(float distance, float width) => 2.2f * Line(distance, width) + 3 * width * Bloom(distance, .07f);
}
