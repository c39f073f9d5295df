/*
 * Builds the shell that encloses the scene: Roof is made once for the whole room, and Wall once
 * for each side, at a site whose X runs along the wall and whose Z points into the room. A wall is
 * stacked from brick, glazing and cladding between the heights held in the constants, so moving
 * one of these moves everything that meets there. StripLight, Pendant and RollerDoor are fittings
 * that the separate walls add for themselves. Truss serves both the roof and the walls.
 */
using TuneBay.Art.Surroundings.Baking;
using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Indoors.Coatings;
using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Surroundings.Indoors;

/// <summary>The workshop's building. It has eight sides, because each then fills an upright frame with a picture of its own.</summary>
internal static class Hall
{
    /// <summary>
    /// Must match the number of furnished walls in Workshop, which builds one wall for each entry
    /// but takes the angle between them from here.
    /// </summary>
    public const int Walls = 8;
    public const float WallDistance = 13.6f;
    private const float Sill = 4.3f;
    private const float Lintel = 5.6f;
    private const float Ceiling = 10.2f;
    private const int WindowsPerWall = 3;

    /// <summary>Clear of the highest camera.</summary>
    private const float TrussHeight = Orbit.Highest + .6f;

    /// <summary>
    /// The side of a regular polygon whose sides lie WallDistance from its middle: 2 * 13.6 *
    /// tan(22.5°), about 11.27.
    /// </summary>
    public static readonly float WallWidth = 2 * WallDistance * Tan(PI / Walls);
    private static readonly Coating Girder = Coating.Plain(Rgb(0x6A7078)) with { LightSpacing = 3 };

    public static void Roof(Site site)
    {
        // Tipping lays the upright panel flat, so starting at -15 it covers -15 to 15. The room's
        // corners are 13.6 / cos(22.5°) = 14.72 from the middle, just within that.
        site.At(0, Ceiling, -15).Tipped(90).Panel(30, 30, DarkSteel with { LightSpacing = 4 });
        foreach (float x in Spread(-9, 9, 3))
            Truss(site.At(x, TrussHeight, 0).Turned(90), span: 2 * WallDistance, depth: Ceiling - TrussHeight, bays: 8);
    }

    /// <param name="wall">At the middle of the wall's foot.</param>
    public static void Wall(Site wall)
    {
        wall.Panel(WallWidth, Sill, Brickwork);
        wall.At(0, Lintel, 0).Panel(WallWidth, Ceiling - Lintel, Cladding);
        wall.At(0, Sill - .1f, 0).Box(WallWidth, .12f, .14f, Girder);
        wall.At(0, Lintel - .02f, 0).Box(WallWidth, .14f, .1f, DarkSteel with { LightSpacing = 3 });
        float bay = WallWidth / WindowsPerWall;
        for (int window = 0; window < WindowsPerWall; window++)
        {
            var opening = wall.At((window + .5f) * bay - WallWidth / 2, Sill, -.05f);
            opening.Panel(bay, Lintel - Sill, Glazing);
            // Each bay brings only the post at its +X edge. The one at the wall's other end comes
            // from the neighbouring wall.
            opening.At(bay / 2, 0, 0).Box(.55f, Lintel - Sill, .13f, DarkSteel with { LightSpacing = 2 });
        }

        wall.Rod(new(-WallWidth / 2, Sill - .22f, .1f), new(WallWidth / 2, Sill - .22f, .1f), .035f, Coating.Plain(Red * .6f), sides: 4);
        // One column for each corner, as a wall builds only its +X end. Walls stand 45 degrees
        // apart, so half of that, 22.5, turns the column to face the middle of the room.
        Column(wall.At(WallWidth / 2, 0, 0).Turned(-180f / Walls));
        Truss(wall.At(0, 5.95f, .7f), WallWidth - .6f, depth: .7f, bays: 8);
        wall.Rod(new(-WallWidth / 2, 7.7f, .6f), new(WallWidth / 2, 7.7f, .6f), .3f, Ducting, sides: 10);
        foreach (float x in Spread(-bay / 2, bay / 2, 1))
            wall.Light(new(new(x, 5.8f, .5f), new(0, 1, -.1f), new Vector3(1, .7f, .42f) * 4) { Focus = 2 });
    }

    /// <summary>A fluorescent batten on brackets, which washes the wall and lights what stands beneath.</summary>
    public static void StripLight(Site site)
    {
        const float Reach = .42f;
        var warmWhite = new Vector3(1, .83f, .62f);
        site.At(0, .06f, 0).Box(1.6f, .05f, Reach + .1f, DarkSteel);
        site.At(0, 0, Reach).Box(1.5f, .06f, .07f, Coating.Luminous(warmWhite * 9));
        // Three lamps spread the light along the tube. They sit .54 from the wall, past the tube's
        // front at .49, and a little below it.
        foreach (float x in Spread(-.5f, .5f, 2))
            site.Light(new(new(x, -.06f, Reach + .12f), new(0, -1, .1f), warmWhite * 1.45f) { Size = new(.4f, .05f, .4f), Focus = .8f });
    }

    /// <summary>An enamel shade on a long flex.</summary>
    public static void Pendant(Site site)
    {
        // The site is the middle of the shade's rim, not the hook: the flex rises 3 from there, so
        // the caller's height is that of the lamp.
        var glow = new Vector3(1, .66f, .34f);
        site.Rod(new(0, .3f, 0), new(0, 3, 0), .014f, DarkSteel with { LightSpacing = 3 }, sides: 3);
        site.Lathe(12, Coating.Plain(Petrol, gloss: .3f), (.33f, 0), (.26f, .14f), (.08f, .23f), (.05f, .36f));
        site.Lathe(8, Coating.Luminous(glow * 12), (0, -.09f), (.11f, -.06f), (.15f, .01f));
        // At -.12 the lamp lies just under the bulb, whose lowest point is -.09, and so outside
        // its surface.
        site.Light(new(new(0, -.12f, 0), -Vector3.UnitY, glow * 5.5f) { Focus = 1.2f });
    }

    public static void RollerDoor(Site site, string name, Vector3 stripe)
    {
        const float Width = 4.6f;
        const float Height = 3.45f;
        var lettering = new SignWriting(name, .46f);
        site.Box(Width, Height, .06f, DarkSteel, front: Coating.Painted(spot => Slats(spot, lettering, stripe)));
        site.At(0, Height, 0).Box(Width + .6f, .5f, .5f, DarkSteel);
        foreach (int side in (int[])[-1, 1])
        {
            site.At(side * (Width / 2 + .1f), 0, 0).Box(.22f, Height, .2f, DarkSteel);
            site.At(side * (Width / 2 + .1f), 0, .2f).Box(.24f, 1.3f, .02f, DarkSteel, front: Hazard);
            Bollard(site.At(side * (Width / 2 + .55f), 0, .9f));
            site.Light(new(new(side * 1.2f, Height - .05f, .7f), -Vector3.UnitY, new(2.6f, 2.2f, 1.7f)));
            site.At(side * 1.2f, Height - .05f, .3f).Box(.6f, .06f, .24f, Coating.Luminous(new(8, 7, 6)));
        }
    }

    /// <summary>
    /// Paints the door from the back forwards: bare metal, stripe, black lettering and bottom edge,
    /// and then streaks and ribs over them all, so that the paint looks worn and folded with the
    /// metal.
    /// </summary>
    private static Shade Slats(Spot spot, SignWriting lettering, Vector3 stripe)
    {
        const float Slat = .15f;
        var place = spot.Place;
        float rib = Repeat(place.Y, Slat);
        // The stripe is three slats wide and centred on 5.5 slats, so its edges at .6 and 1.05
        // fall on the dark lines between slats.
        var paint = Mix(Rgb(0x8E969C), stripe, Line(place.Y - .825f, 3 * Slat));
        paint = Mix(paint, Black, Max(.9f * lettering.Ink(place - new Vector2(0, 2.2f)), Inside(place.Y - .09f)));
        // The noise is sampled ten times more finely across than upwards, which draws it out into
        // upright streaks.
        float streaks = Noise.Vary(Noise.Fractal(place * new Vector2(4, .4f), 4), .25f);
        // The rib runs from -.075 to .075, so each slat shades from about 1.17 down to .83 before
        // the next begins.
        return paint * streaks * (1 - 2.2f * rib) * (1 - .65f * Line(rib, .025f));
    }

    private static void Bollard(Site site) =>
        site.Lathe(8, Coating.Plain(Amber, gloss: .3f), (.09f, 0), (.09f, .95f), (.06f, 1.01f), (0, 1.02f));

    private static void Column(Site corner)
    {
        corner.Box(.5f, Ceiling, .42f, DarkSteel with { LightSpacing = 1 });
        corner.At(0, 0, .42f).Box(.52f, 1.25f, .02f, DarkSteel, front: Hazard);
        foreach (float x in Spread(-.23f, .23f, 1))
            corner.At(x, 1.25f, .42f).Box(.05f, Ceiling - 1.25f, .12f, Girder);
    }

    private static void Truss(Site site, float span, float depth, int bays)
    {
        // Spacing the light samples by half the span keeps these many thin bars cheap to light.
        var coarse = Girder with { LightSpacing = span / 2 };
        site.Box(span, .1f, .12f, coarse);
        site.At(0, depth, 0).Box(span, .1f, .12f, coarse);
        // Joints alternate between the middle of the lower beam and that of the upper. With eight
        // bays there are 17, joined by 16 rods, and since 2 * bays is even both ends rest on the
        // lower beam.
        Vector3 Joint(int index) => new(span * (index / (2f * bays) - .5f), .05f + index % 2 * depth, .06f);
        for (int joint = 0; joint < 2 * bays; joint++)
            site.Rod(Joint(joint), Joint(joint + 1), .04f, coarse, sides: 3);
    }
}
