/*
 * Puts the whole room together: Build lays the floor and the roof, then goes round the eight
 * sides, and at each makes the bare wall, its painted apron and one set of furnishings, all in
 * that wall's own space. The furnishing methods share a signature, so the order of their list
 * alone decides which stands where. They take X along the wall, from about -5.6 to 5.6, Y up from
 * the floor and Z into the room, and place ready-made pieces by hand; nothing checks for overlaps.
 * Lamps come both from these pieces and from Build itself.
 */
using TuneBay.Art.Surroundings.Baking;
using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Indoors.Coatings;
using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Surroundings.Indoors;

/// <summary>A brick tuning shop late in the day, with the last sun coming through its high windows.</summary>
internal sealed class Workshop() : Surrounding("Workshop")
{
    private static readonly Vector3 LampWhite = new(1.04f, .99f, .92f);

    /// <summary>From the wall behind the car in the first view, round to the left.</summary>
    private static readonly Action<Site>[] Furnishings =
    [
        SignWall,
        TyreWall,
        FirstDoorWall,
        BenchWall,
        LoungeWall,
        StoresWall,
        SecondDoorWall,
        WheelWall,
    ];

    protected override LightRig Rig { get; } = new(
        Key: new(LampWhite, .9f),
        TowardsKey: Orbit.Direction(60, elevation: 62),
        SceneryGain: 1.6f,
        Colour: new(1.04f, 1, .93f),
        HorizonGlow: 2.1f,
        Ambient: .12f,
        FloorBounce: .05f,
        SoftBoxes:
        [
            new(Centre: new(1.5f, 7, 0), Length: new(0, 0, 15), Width: .45f, Brightness: 7),
            new(Centre: new(4.6f, 6.4f, 0), Length: new(0, 0, 15), Width: .45f, Brightness: 7),
            new(Centre: new(8, 5.8f, 0), Length: new(0, 0, 21), Width: 1.7f, Brightness: 5),
            new(Centre: new(0, 5.4f, 9), Length: new(9, 0, 0), Width: 3.2f, Brightness: 3.4f),
        ]);

    protected override void Build(Site site)
    {
        WorkshopFloor.Lay(site);
        Hall.Roof(site);
        foreach (var (index, furnish) in Furnishings.Index())
        {
            // Each step turns 360 / 8 = 45 degrees, and the site comes out at the middle of the
            // wall's foot, as Hall.Wall expects.
            var wall = site.Facing(Orbit.BestBearing + index * 360f / Hall.Walls, Hall.WallDistance);
            Hall.Wall(wall);
            WorkshopFloor.Apron(wall);
            furnish(wall);
            // Hangs 6 into the room and shines back at the wall. Falling .8 for each 1 forwards,
            // the beam's middle meets the wall at 6.5 - 6 * .8 = 1.7, among the furniture.
            wall.Light(new(new(0, 6.5f, 6), new(0, -.8f, -1), LampWhite * 13) { Size = new(2), Focus = 3 });
        }

        site.Light(new(new(0, 8, 0), -Vector3.UnitY, LampWhite * 80) { Focus = 6.5f });
        // 140 degrees is only 5 off the line through two opposite walls, so the sun comes almost
        // squarely through the windows. At 5.5 degrees it sinks about 2.6 across the room's 27.2,
        // so light let in between 4.3 and 5.6 lands between about 1.7 and 3 on the far side.
        site.Light(Lamp.Sun(Orbit.Direction(Orbit.BestBearing + 140, elevation: 5.5f), new(1.15f, .68f, .33f)));
    }

    /// <summary>
    /// The pieces stand edge to edge with little to spare: the cabinets' worktop ends at 2.43, a
    /// tool chest takes 2.66 to 4.14, and the drum begins at 4.4. Widening one means moving those
    /// outside it.
    /// </summary>
    private static void SignWall(Site wall)
    {
        WorkshopFurniture.Cabinets(wall, 4.8f);
        WorkshopFurniture.ToolBoard(wall.At(0, 1.15f, 0), 4.6f);
        NeonSign(wall.At(0, 2.65f, 0), "TUNEBAY", .5f, new(1, .3f, .06f));
        foreach (int side in (int[])[-1, 1])
        {
            WorkshopFurniture.ToolChest(wall.At(side * 3.4f, 0, 0), 1.45f, Red);
            Hall.Pendant(wall.At(side * 3.9f, 3.1f, .7f));
            wall.Light(new(new(side * 1.2f, 2.4f, .8f), new(0, -1, -.4f), LampWhite * 1.6f));
        }

        Goods.Tyres(wall.At(-4.75f, 0, .6f), 4);
        Goods.Drum(wall.At(4.7f, 0, .5f), Amber);
    }

    private static void TyreWall(Site wall)
    {
        // Racks 2.6 wide stand 2.75 apart, which leaves .15 between them. The index as seed varies
        // how many tyres lie on each tier.
        foreach (var (index, x) in Spread(-2.75f, 2.75f, 2).Index())
        {
            Goods.TyreRack(wall.At(x, 0, 0), seed: index);
            Hall.Pendant(wall.At(x, 3.7f, 1.2f));
        }

        wall.At(-1.4f, 3.2f, 0).Box(1.9f, .55f, .04f, DarkSteel, front: Sign("TYRES", .22f, Black, Amber));
        wall.At(1.4f, 3.2f, 0).Box(1.98f, .54f, .02f, DarkSteel, front: Chequers(.18f));
        Goods.Tyres(wall.At(4.7f, 0, .7f), 3);
    }

    private static void FirstDoorWall(Site wall)
    {
        Hall.RollerDoor(wall, "BAY 1", Amber);
        Hall.StripLight(wall.At(-4.1f, 3.3f, 0));
        Hall.StripLight(wall.At(4.1f, 3.3f, 0));
        // The lockers and drums must stay outside the door's bollards, which stand 2.85 from the
        // middle; the nearest edges here are at 3.35 and 3.4.
        WorkshopFurniture.Lockers(wall.At(-4.1f, 0, 0), doors: 3, Rgb(0x9AA3A8));
        Goods.Drum(wall.At(3.7f, 0, .45f), Red);
        Goods.Drum(wall.At(4.4f, 0, .6f), Rgb(0x2F6FB0));
        wall.At(4.05f, 1.8f, 0).Box(1.3f, .55f, .03f, DarkSteel, front: Sign("SLOW", .18f, Red, Cream));
    }

    private static void SecondDoorWall(Site wall)
    {
        Hall.RollerDoor(wall, "BAY 2", Red);
        foreach (int side in (int[])[-1, 1])
            Hall.Pendant(wall.At(side * 4.1f, 3.3f, .8f));

        // The two stacks stand .8 apart along the wall, more than the .68 that a tyre measures
        // across.
        Goods.Tyres(wall.At(-3.65f, 0, .5f), 5);
        Goods.Tyres(wall.At(-4.45f, 0, .8f), 3);
        WorkshopFurniture.Compressor(wall.At(4.3f, 0, 0));
        wall.At(-4.1f, 1.6f, 0).Box(.9f, 1.2f, .03f, DarkSteel, front: Poster("RACE", Petrol, Amber));
    }

    private static void BenchWall(Site wall)
    {
        // The bench is off centre, from -2.9 to 1.1, to leave room for the tool chest from 1.5 and
        // the compressor beyond it. The tool board above shares its middle.
        WorkshopFurniture.Bench(wall.At(-.9f, 0, 0), 4);
        WorkshopFurniture.ToolBoard(wall.At(-.9f, 1.25f, 0), 3.8f);
        WorkshopFurniture.ToolChest(wall.At(2.3f, 0, 0), 1.6f, Rgb(0x2F6FB0));
        WorkshopFurniture.Compressor(wall.At(4.1f, 0, 0));
        WorkshopFurniture.Lockers(wall.At(-4.15f, 0, 0), doors: 3, Red);
        wall.At(0, 3.2f, 0).Box(4.2f, .75f, .04f, DarkSteel, front: Sign("SERVICE", .36f, Cream, Petrol));
        foreach (float x in Spread(-2, 2.4f, 2))
            Hall.StripLight(wall.At(x, 2.7f, 0));
    }

    private static void LoungeWall(Site wall)
    {
        NeonSign(wall.At(0, 2.95f, 0), "COFFEE", .36f, new(.08f, .7f, 1));
        wall.At(-1.3f, 1.5f, 0).Box(.9f, 1.2f, .03f, DarkSteel, front: Poster("TOUR", Petrol, Amber));
        wall.At(0, 1.5f, 0).Box(.9f, 1.2f, .03f, DarkSteel, front: Poster("RALLY", Red, Cream));
        wall.At(1.3f, 1.5f, 0).Box(.9f, 1.2f, .03f, DarkSteel, front: Poster("COAST", Charcoal, Red));
        WorkshopFurniture.Sofa(wall.At(-1.3f, 0, 0));
        WorkshopFurniture.Sofa(wall.At(1.3f, 0, 0));
        WorkshopFurniture.Cabinets(wall.At(4, 0, 0), 1.7f);
        // The rack ends at -2.65, just clear of the sofa's arm at -2.5. Seed 70 keeps its goods
        // unlike those on the stores wall, which use 30 to 47.
        Goods.Shelves(wall.At(-3.9f, 0, 0), seed: 70);
        foreach (float x in Spread(-2.7f, 2.7f, 1))
            Hall.Pendant(wall.At(x, 3.2f, 1.1f));
    }

    private static void StoresWall(Site wall)
    {
        foreach (var (index, x) in Spread(-2.65f, 2.65f, 2).Index())
        {
            // Each rack uses four seeds, one for each tier, so steps of 7 keep the racks from
            // repeating each other's rows.
            Goods.Shelves(wall.At(x, 0, 0), seed: 30 + 7 * index);
            Hall.Pendant(wall.At(x, 3.7f, 1.2f));
        }

        wall.At(1.35f, 3.2f, 0).Box(1.9f, .55f, .04f, DarkSteel, front: Sign("PARTS", .22f, Cream, Red));
        Goods.Drum(wall.At(-4.65f, 0, .5f), Petrol * 2);
    }

    private static void WheelWall(Site wall)
    {
        Vector3[] finishes = [Chrome, Rgb(0xC9A04A), Cream, Rgb(0xA86A3C), Chrome * .6f];
        int[] spokes = [5, 10, 6, 14, 7, 12];
        wall.At(0, 1.05f, 0).Box(7, 2.2f, .06f, DarkSteel, front: Planks);
        for (int wheel = 0; wheel < 12; wheel++)
        {
            // The whole-number division gives six columns and the remainder two rows. Wheel 3
            // hangs in column 1, at 1.12 * (1 - 2.5) = -1.68, in the upper row at 2.65.
            var hub = wall.At(1.12f * (wheel / 2 - 2.5f), 1.65f + wheel % 2, .06f);
            // Stepping by two and a half deals each of the six spoke counts to exactly two of the
            // twelve wheels: wheel 3 takes 15 / 2 = 7, and 7 % 6 = 1, so ten spokes. The finishes
            // go round in fives, so the two wheels with the same spokes differ in finish.
            Goods.ShowWheel(hub, spokes[wheel * 5 / 2 % spokes.Length], finishes[wheel % finishes.Length]);
        }

        foreach (float x in Spread(-2.3f, 2.3f, 2))
            Hall.StripLight(wall.At(x, 3.75f, 0));

        Goods.Tyres(wall.At(4.4f, 0, .6f), 5);
        WorkshopFurniture.ToolChest(wall.At(-4.4f, 0, 0), 1.1f, Charcoal);
    }

    /// <summary>
    /// The site is the middle of the sign's lower edge.
    /// </summary>
    private static void NeonSign(Site site, string text, float letterHeight, Vector3 colour)
    {
        var lettering = new SignWriting(text, letterHeight);
        // The board grows with the text. Seven letters of .5 need (1.44 * 7 + .9) * .5 = 5.49 by
        // 1.1, so a longer word has to be checked against the wall's width.
        var size = new Vector2(1.44f * text.Length + .9f, 2.2f) * letterHeight;
        site.Box(size.X, size.Y, .1f, DarkSteel, front: Coating.Painted(spot =>
        {
            float fromTube = lettering.DistanceFrom(spot.FromCentre);
            float fromFrame = Rectangle(spot.FromCentre, spot.Size / 2 - new Vector2(.09f), .12f);
            // Three layers make the tube: a bright core whose thickness follows the letter height,
            // a tight halo round it, and a faint wide one that spills over the board.
            float letters = 9 * Inside(fromTube - .04f * letterHeight) + 1.1f * Bloom(fromTube, .04f) + .16f * Bloom(fromTube, .22f);
            return new(Black, colour * letters + LampWhite * (1.2f * Line(fromFrame, .02f) + .07f * Bloom(fromFrame, .05f)));
        }));
        // The lamps in front carry the sign's colour into the room, spread over the middle four
        // fifths of its width so that a long sign does not light from a single point.
        foreach (float x in Spread(-size.X * .4f, size.X * .4f, 3))
            site.Light(new(new(x, size.Y / 2, .7f), Vector3.UnitZ, colour * .9f) { Focus = 0, Size = new(.6f) });
    }
}
