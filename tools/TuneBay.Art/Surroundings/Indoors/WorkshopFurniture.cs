/*
 * Assembles the larger furniture from boxes, rods, lathed shapes and bent sheets, stacking each
 * part on the height where the one beneath ends. Detail such as drawers, doors and hand tools is
 * only painted on the fronts: the painting functions fold a spot's place into one repeating cell
 * and measure signed distances there, negative within a shape. Cabinets and Bench also call on
 * Goods.Row to put stock on their surfaces. Each method stands alone and keeps no state, apart
 * from the worktop height that the two share.
 */
using TuneBay.Art.Surroundings.Baking;
using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Indoors.Coatings;
using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Surroundings.Indoors;

/// <summary>What the mechanics work at. Each piece is built with the middle of its back at the site.</summary>
internal static class WorkshopFurniture
{
    private const float WorktopHeight = .95f;

    public static void ToolChest(Site site, float width, Vector3 colour)
    {
        var body = Coating.Plain(colour, gloss: .1f);
        // The heights add up: feet to .14, body to 1, mat to 1.04, upper box to 1.46, and the lid
        // leans back from there. Changing one shifts all those above it.
        site.At(0, .14f, .1f).Box(width, .86f, .6f, body, front: Drawers(colour, rows: 5));
        site.At(0, 1, .08f).Box(width + .04f, .04f, .64f, Rubber);
        site.At(0, 1.04f, .1f).Box(width - .1f, .42f, .45f, body, front: Drawers(colour, rows: 3));
        site.At(0, 1.46f, .1f).Tipped(-8).Box(width - .1f, .34f, .04f, body, front: Sign("TB", .13f, Cream, colour * .6f));
        foreach (float x in Spread(.12f - width / 2, width / 2 - .12f, 1))
            site.At(x, 0, .55f).Box(.06f, .14f, .12f, Rubber);
    }

    public static void Cabinets(Site site, float width)
    {
        site.At(0, .02f, 0).Box(width - .06f, .08f, .55f, Rubber);
        site.At(0, .1f, 0).Box(width, WorktopHeight - .16f, .65f, DarkSteel, front: Drawers(Charcoal * 1.3f, rows: 4));
        site.At(0, WorktopHeight - .06f, 0).Box(width + .06f, .06f, .72f, Timber);
        // Both rows are shorter than 1.5 for any cabinet up to 6 wide, so Goods.Row puts only tins
        // here.
        Goods.Row(site.At(width * .3f, WorktopHeight, .15f), width * .25f, seed: 3);
        Goods.Row(site.At(-width * .33f, WorktopHeight, .15f), width * .15f, seed: 8);
    }

    public static void Bench(Site site, float width)
    {
        site.At(0, WorktopHeight - .08f, 0).Box(width, .08f, .8f, Timber);
        site.At(0, .2f, 0).Box(width - .1f, .05f, .7f, DarkSteel);
        foreach (float x in Spread(.1f - width / 2, width / 2 - .1f, 2))
            site.At(x, 0, .66f).Box(.08f, WorktopHeight - .08f, .08f, DarkSteel);

        // At 3.6 long for a bench of 4, this row may hold cartons. The tallest reaches .25 + .48 =
        // .73, under the worktop's lower face at .87.
        Goods.Row(site.At(0, .25f, .2f), width - .4f, seed: 21);
        Goods.Row(site.At(width * .25f, WorktopHeight, .15f), width * .3f, seed: 5);
        var vice = site.At(-width * .36f, WorktopHeight, .55f);
        vice.Box(.16f, .1f, .18f, DarkSteel);
        vice.At(0, .1f, 0).Box(.36f, .13f, .16f, Coating.Plain(Rgb(0x2F6FB0), gloss: .2f));
    }

    public static void Lockers(Site site, int doors, Vector3 colour)
    {
        const float Door = .5f;
        site.At(0, .04f, 0).Box(doors * Door, 2.05f, .55f, Coating.Plain(colour), front: Coating.Painted(spot =>
        {
            // Adding half a door puts zero in the middle of each door: .25 along the front gives
            // .25 + .25 = .5, which repeats to 0.
            var place = new Vector2(Repeat(spot.Share.X * spot.Size.X + Door / 2, Door), spot.FromCentre.Y);
            float gap = Line(Rectangle(place, new(Door / 2 - .02f, .98f)), .018f);
            // Taking the height without its sign paints the same vents at the top and the bottom
            // of the door.
            float vents = Inside(Rectangle(place with { Y = Abs(place.Y) - .72f }, new(.13f, .11f))) * Line(Repeat(place.Y, .06f), .025f);
            return Mix(colour * (1 - .8f * Max(gap, vents)), Chrome, Inside(Rectangle(place - new Vector2(.16f, 0), new(.014f, .1f))));
        }));
    }

    /// <summary>Spanners in order of size, and screwdrivers below them.</summary>
    public static void ToolBoard(Site site, float width) => site.Box(width, 1, .04f, DarkSteel, Coating.Painted(texelsPerMetre: 90, spot =>
    {
        var fromHole = new Vector2(Repeat(spot.Place.X, .07f), Repeat(spot.Place.Y, .07f));
        var board = Rgb(0x4A4F55) * (1 - .6f * Inside(fromHole.Length() - .008f));
        if (Abs(spot.Place.X) > spot.Size.X / 2 - .15f)
            return board;

        // The shadow is the spanner pattern moved .01 sideways and .03 down. It must go on before
        // the metal, which then covers all but its edge.
        board *= 1 - .6f * Inside(Spanner(spot.Place + new Vector2(-.01f, .03f)), .025f);
        var withSpanners = Mix(board, Chrome, Inside(Spanner(spot.Place), .008f));
        var hook = new Vector2(Repeat(spot.Place.X, .12f), spot.Place.Y);
        // Rounding by the same .12 as the hook's repeat gives one value for a whole screwdriver.
        // It leaves about three hooks in ten empty and sets how far the shaft hangs down.
        float hung = Noise.Hash((int)Round(spot.Place.X / .12f), 4);
        if (hung < .3f)
            return withSpanners;

        var withShafts = Mix(withSpanners, Chrome, Inside(FromStroke(hook, new(0, .3f), new(0, .2f - .13f * hung)) - .005f, .008f));
        return Mix(withShafts, spot.Place.X < 0 ? Red : Amber, Inside(FromStroke(hook, new(0, .27f), new(0, .36f)) - .02f));
    }));

    public static void Sofa(Site site)
    {
        var leather = Coating.Plain(Rgb(0x8A4B26), gloss: .15f);
        site.At(0, .1f, .1f).Box(2.1f, .2f, .85f, leather);
        foreach (float x in Spread(-.64f, .64f, 2))
        {
            // Cushions .66 wide stand .64 apart, so they overlap slightly and leave no gap.
            Cushion(site.At(x, .38f, .65f), new(.33f, .11f, .36f), leather);
            Cushion(site.At(x, .7f, .28f).Tipped(-12), new(.33f, .27f, .14f), leather);
        }

        foreach (float x in Spread(-1.06f, 1.06f, 1))
            Cushion(site.At(x, .37f, .55f), new(.14f, .33f, .48f), leather);
    }

    public static void Compressor(Site site)
    {
        var tank = site.At(0, 0, .5f);
        var enamel = Coating.Plain(Red * .55f, gloss: .12f);
        tank.Lathe(12, enamel, (.15f, .1f), (.33f, .2f), (.35f, .32f), (.35f, 1.2f), (.28f, 1.35f), (0, 1.42f));
        // Stands at the tank's full radius, just in front of its flat sides, which with twelve of
        // them lie at .35 * cos(15°) = .338.
        tank.At(0, .75f, .35f).Panel(.26f, .2f, Hazard);
        tank.Lathe(8, DarkSteel, (.3f, 0), (.26f, .18f));
        tank.At(-.1f, 1.4f, -.2f).Box(.36f, .34f, .36f, DarkSteel);
        tank.Rod(new(.08f, 1.53f, 0), new(.4f, 1.53f, 0), .13f, BrightSteel, sides: 8);
        // Rises to 4.2, past the red pipe that Hall.Wall runs along at 4.08, so that the two meet.
        site.Rod(new(0, 1.7f, .08f), new(0, 4.2f, .08f), .025f, BrightSteel);
    }

    /// <summary>A ball pushed most of the way out into the corners of its box.</summary>
    private static void Cushion(Site centre, Vector3 halfSize, Coating coating) => centre.Sheet(12, 4, coating, share =>
    {
        var round = Orbit.Direction(share.X * 360, (share.Y - .5f) * 180);
        // Divides by the sixth root of the summed sixth powers. Straight along an axis that is 1
        // and the surface reaches the full half size; towards a corner it reaches .83 of it on
        // each axis, where a ball would reach .58.
        return halfSize * round / Pow(Vector3.Sum(round * round * round * round * round * round), 1f / 6);
    });

    /// <summary>
    /// Signed distance to the nearest spanner, negative within the metal.
    /// </summary>
    private static float Spanner(Vector2 place)
    {
        const float Pitch = .13f;
        // Sizes climb over nine spanners, from .06 to .94, and then start again. Rounding by the
        // pitch keeps the size the same across one spanner.
        float size = Repeat(Round(place.X / Pitch), 9) / 9 + .5f;
        var local = new Vector2(Repeat(place.X, Pitch), place.Y - .88f);
        var tail = new Vector2(0, -.17f - .22f * size);
        float head = .026f + .016f * size;
        float ends = Min(local.Length() - head, Vector2.Distance(local, tail) - head * .8f);
        float body = Min(FromStroke(local, Vector2.Zero, tail) - .012f, ends);
        // Taking the larger of the shape and the negated distance to a short stroke cuts the open
        // jaw out of the head.
        return Max(body, head * .4f - FromStroke(local, Vector2.Zero, new(.02f, .06f)));
    }

    private static Coating Drawers(Vector3 colour, int rows) => Coating.Painted(spot =>
    {
        // Drawers come out about .8 wide, in a whole number of columns: 4.8 gives six, 1.45 gives
        // two. Max keeps at least one on a narrow front, where rounding to none would divide by
        // zero.
        var drawer = spot.Size / new Vector2(Max(1, Round(spot.Size.X / .8f)), rows);
        var corner = spot.Share * spot.Size + drawer / 2;
        var place = new Vector2(Repeat(corner.X, drawer.X), Repeat(corner.Y, drawer.Y));
        float gap = Line(Rectangle(place, drawer / 2 - new Vector2(.03f, 0)), .018f);
        float pull = Inside(Rectangle(place - new Vector2(0, drawer.Y * .22f), new(drawer.X * .38f, .011f)));
        return Mix(colour * (1 - .8f * gap), Chrome, pull);
    });
}
