/*
 * Assembles the evening scene about the origin, where the car park lies. Build sets up the painted
 * dome, the asphalt and two overall lights, then the palms, and last walks round the twelve sides
 * of the wall, giving each its promenade, one lamp post and, on some, a bench or a string of
 * bulbs. Each side is built in a frame of its own: x runs along the wall, the wall stands at z 0
 * and z grows towards the centre. Rig is separate from these lights and serves only the car.
 */
using TuneBay.Art.Surroundings.Baking;
using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Surroundings.Outdoors;

/// <summary>A round lookout over a bay at sunset, ringed by lamps and palms.</summary>
internal sealed class Dusk() : Surrounding("Dusk")
{
    private const int Sides = 12;
    private const float WallDistance = 14.4f;
    private const float KerbHeight = .13f;
    private const float LampHeight = 4.3f;

    /// <summary>
    /// The side of a twelve-sided figure whose flat faces, not its corners, lie at WallDistance:
    /// about 7.72.
    /// </summary>
    private static readonly float SideWidth = 2 * WallDistance * Tan(PI / Sides);
    private static readonly Vector3 Lamplight = new(1, .66f, .34f);
    private static readonly Coating Iron = Coating.Plain(Rgb(0x33363C), gloss: .08f);
    private static readonly Coating Coping = Coating.Plain(Rgb(0xA39C92));
    private static readonly Coating Teak = Coating.Plain(Rgb(0x9A6538));

    /// <summary>Bearings are measured from the best view, and leave the sun and the tallest towers clear.</summary>
    private static readonly (float Bearing, float Distance, float Height)[] Palms =
    [
        (-21, 17, 6.6f), (-33, 19, 5.4f), (29, 17, 6.2f), (58, 18, 7), (66, 16.5f, 5.2f), (112, 17, 6.6f), (146, 18, 5.6f),
        (154, 17, 7), (203, 17, 6.4f), (238, 18, 7), (246, 16.5f, 5.4f), (292, 17, 6.3f),
    ];

    protected override LightRig Rig { get; } = new(
        Key: new(new(1, .9f, .78f), 1.1f),
        TowardsKey: Orbit.Direction(20, elevation: 55),
        SceneryGain: 2.5f,
        Colour: new(1, .96f, .8f),
        HorizonGlow: 1.7f,
        Ambient: .08f,
        FloorBounce: .06f,
        SoftBoxes:
        [
            new(Centre: new(7, 5.4f, 0), Length: new(0, 0, 19), Width: 1.8f, Brightness: 4),
            new(Centre: new(0, 5.4f, 9), Length: new(9, 0, 0), Width: 3.4f, Brightness: 2.8f),
        ]);

    protected override void Build(Site site)
    {
        new Vista().Build(site);
        CarPark.Lay(site);
        // Shares its bearing with the disc painted by Sky but not its elevation, which is 2.3
        // there. Changing one height does not move the other.
        site.Light(Lamp.Sun(Orbit.Direction(Sky.SunBearing, elevation: 6), new(.6f, .26f, .1f)));
        site.Light(new(new(0, 9, 0), -Vector3.UnitY, new Vector3(1, .88f, .74f) * 88) { Focus = 8 });

        // Cut-outs are blended in the order in which they are added, so the furthest come first.
        var palm = Cutouts.Palm();
        // The picture is twice as tall as wide, hence the halved width. A palm of 7 gets a picture
        // 4 by 8 whose foot is sunk by .5, so it reaches up to 7.5.
        foreach (var (bearing, distance, height) in Palms.OrderByDescending(tree => tree.Distance))
            site.Facing(Orbit.BestBearing + bearing, distance).At(0, -.5f, 0).Cutout((height + 1) / 2, height + 1, palm);

        // These follow the palms because they hang at the wall, within 15 of the centre, while the
        // nearest palm stands at 16.5.
        var (festoon, halo) = (Cutouts.Festoon(), Cutouts.Halo());
        for (int index = 0; index < Sides; index++)
        {
            var side = site.Facing(Orbit.BestBearing + index * 360f / Sides, WallDistance);
            Promenade(side);
            // Sides 0, 3, 6 and 9 stay without bulbs; side 0 is the one that faces the best
            // bearing and the sun beside it.
            if (index % 3 != 0)
                side.At(0, LampHeight - 1.45f, 0).Cutout(SideWidth, 1.3f, festoon);
            if (index % 2 == 1)
                Bench(side.At(0, KerbHeight, .5f));

            // Only one end of each side gets a post, since the next side begins at the same
            // corner. Neighbours differ by 30 degrees, so a turn of 15 makes the post face the
            // centre.
            LampPost(side.At(SideWidth / 2, 0, 0).Turned(-180f / Sides), halo);
        }
    }

    private static void Promenade(Site side)
    {
        const float WallHeight = .62f;
        const float RailHeight = 1.15f;
        // The cosine turns the kerb's corner radius into the distance of its flat face: 12.6
        // becomes 12.17, which leaves a pavement 2.23 deep.
        float pavement = WallDistance - CarPark.Radius * Cos(PI / Sides);
        // Narrows in proportion to the distance from the centre, so that neighbouring pavements
        // meet edge to edge: 7.72 at the wall and 6.52 at the kerb.
        float WidthAt(float z) => SideWidth * (1 - z / WallDistance);
        side.Sheet(4, 1, Coating.Painted(texelsPerMetre: 32, Paving), share =>
            new((share.X - .5f) * WidthAt(pavement * (1 - share.Y)), KerbHeight, pavement * (1 - share.Y)));
        side.At(0, 0, pavement).Panel(WidthAt(pavement), KerbHeight, Coping);
        side.Panel(SideWidth, WallHeight, Coating.Painted(Masonry));
        side.At(0, WallHeight, -.3f).Box(SideWidth, .07f, .36f, Coping);
        side.Rod(new(-SideWidth / 2, RailHeight, -.1f), new(SideWidth / 2, RailHeight, -.1f), .035f, Iron);
        foreach (float x in Spread(-SideWidth / 3, SideWidth / 3, 4))
            side.Rod(new(x, WallHeight, -.1f), new(x, RailHeight, -.1f), .026f, Iron, sides: 4);

        foreach (float x in Spread(-SideWidth / 4, SideWidth / 4, 1))
        {
            side.At(x, WallHeight - .06f, 0).Box(.3f, .05f, .04f, Coating.Luminous(Lamplight * 8));
            side.Light(new(new(x, WallHeight - .05f, .22f), new(0, -1, 0), Lamplight * .42f) { Size = new(.25f, .02f, .25f), Focus = .6f });
        }
    }

    private static void LampPost(Site foot, Material halo)
    {
        const float Glare = 1.9f;
        foot.At(0, 0, -.25f).Box(.55f, .85f, .55f, Coping with { LightSpacing = .3f });
        foot.Lathe(6, Iron, (.1f, .85f), (.09f, 1.3f), (.055f, 1.4f), (.04f, LampHeight - .2f), (.11f, LampHeight - .14f));
        var lantern = foot.At(0, LampHeight, 0);
        lantern.Lathe(8, Coating.Luminous(Lamplight * 10), (.09f, -.15f), (.16f, .16f));
        lantern.Lathe(8, Iron, (0, .16f), (.27f, .16f), (.06f, .29f), (0, .4f));
        // Lowered by half its size to centre the glare on the lantern, and brought .3 forward to
        // clear the iron cap, whose radius is .27.
        lantern.At(0, -Glare / 2, .3f).Cutout(Glare, Glare, halo);
        lantern.Light(new(new(0, -.1f, .35f), new(0, -1, .6f), Lamplight * 30) { Focus = 6 });
    }

    /// <summary>
    /// The back stands at the larger z, on the car park's side, so whoever sits here looks out over
    /// the wall.
    /// </summary>
    private static void Bench(Site site)
    {
        site.At(0, .4f, 0).Box(1.9f, .06f, .5f, Teak);
        foreach (float y in Spread(.55f, .72f, 1))
            site.At(0, y, .5f).Box(1.9f, .12f, .04f, Teak);

        foreach (float x in Spread(-.75f, .75f, 1))
        {
            site.At(x, 0, .05f).Box(.07f, .4f, .45f, Iron);
            site.At(x, 0, .54f).Box(.07f, .84f, .04f, Iron);
        }
    }

    private static Shade Paving(Spot spot) => Rgb(0x8C8680) * Blocks(spot.Place, new(.8f, .55f));

    private static Shade Masonry(Spot spot) => Rgb(0x9C9184) * Blocks(spot.Place, new(.6f, .21f));

    private static float Blocks(Vector2 place, Vector2 block)
    {
        // Shifts every course by half a block more than the one below. Joints and Cell both use
        // the shifted place, so the tone changes exactly at a joint. Masonry at height .3 is in
        // course 1 and moves by .3, half its block.
        place.X += Floor(place.Y / block.Y) * block.X / 2;
        float joints = Max(Line(Repeat(place.X, block.X), .02f), Line(Repeat(place.Y, block.Y), .02f));
        return Noise.Vary(Noise.Cell(place / block), .25f) * Noise.Vary(Noise.Fractal(place * 6, 3), .2f) * (1 - .55f * joints);
    }
}
