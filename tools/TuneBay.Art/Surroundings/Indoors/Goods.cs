/*
 * Builds the loose stock along the workshop's walls from boxes and lathed profiles, coloured by
 * functions that work out the paint spot by spot. Rack puts up posts and shelves and calls back
 * once for each tier; Shelves and TyreRack use that callback to fill a shelf through Row or Tyres,
 * and Row in turn chooses between Carton and Tin. Nothing is kept between calls: variety comes
 * from hashing seeds and indices, so the same arguments give the same goods.
 */
using TuneBay.Art.Surroundings.Baking;
using TuneBay.Art.Surroundings.Painting;
using static TuneBay.Art.Surroundings.Indoors.Coatings;
using static TuneBay.Art.Surroundings.Painting.Marks;

namespace TuneBay.Art.Surroundings.Indoors;

/// <summary>The workshop's stock, and the racks that hold it.</summary>
internal static class Goods
{
    private const float TyreRadius = .34f;
    private const float TyreWidth = .25f;
    private static readonly Vector3[] TinColours = [Red, Amber, Cream, Rgb(0x2F6FB0), Chrome, Rgb(0x3C8A5A), Charcoal];

    /// <summary>Cartons and tins side by side, centred on the site.</summary>
    public static void Row(Site site, float length, int seed)
    {
        const float WidestItem = .55f;
        float left = -length / 2;
        // Runs while more than .2 is left, which is the widest a tin can be, so the last item
        // cannot pass the end. A length of .2 or less places nothing.
        for (int item = 0; left < length / 2 - .2f; item++)
        {
            float size = Noise.Hash(item, seed);
            // One value settles several things: whether the item may be a carton, that carton's
            // tone and label, or the tin's colour. A kind of .625 makes a tin with colour 62 % 7 =
            // 6, Charcoal.
            float kind = Noise.Hash(seed, item + 50);
            bool isCarton = kind < .55f && length / 2 - left > WidestItem && length > 1.5f;
            float width = isCarton ? Lerp(.3f, WidestItem, size) : Lerp(.1f, .2f, size);
            if (isCarton)
                Carton(site.At(left + width / 2, 0, 0), width, Lerp(.22f, .48f, Noise.Hash(item, seed + 9)), kind);
            else
                Tin(site.At(left + width / 2, 0, .3f), width / 2, TinColours[(int)(kind * 100) % TinColours.Length]);

            left += width + .03f + .14f * Square(size);
        }
    }

    /// <summary>
    /// Each tier takes its own seed, from seed to seed + 3, so racks that should differ need seeds
    /// at least four apart.
    /// </summary>
    public static void Shelves(Site site, int seed) =>
        Rack(site, width: 2.5f, tiers: 4, tierHeight: .68f, Petrol * 1.6f, (shelf, tier) => Row(shelf.At(0, 0, .15f), 2.3f, seed + tier));

    public static void TyreRack(Site site, int seed) => Rack(site, width: 2.6f, tiers: 3, tierHeight: .92f, Amber, (shelf, tier) =>
    {
        // Gives seven to nine tyres. Nine take 9 * .25 = 2.25, so the row that starts at -1.2
        // still ends inside the rack's posts.
        int count = 9 - (int)(3 * Noise.Hash(tier, seed));
        Tyres(shelf.At(-1.2f, TyreRadius - .04f, .38f).Turned(90).Tipped(90), count);
    });

    /// <summary>Tyres lying one upon another.</summary>
    public static void Tyres(Site site, int count)
    {
        var tread = Coating.Painted(texelsPerMetre: 48, spot =>
        {
            // Signed distance from the middle of the tyre's tread. With four tyres, a share of
            // .125 gives .125 * 4 + .5 = 1, which repeats to 0: halfway up a tyre.
            float across = Repeat(spot.Share.Y * count + .5f, 1) * TyreWidth;
            float grooves = Line(Repeat(across + .03f, .06f), .016f) * Inside(Abs(across) - .07f);
            float label = Line(across - .01f, .02f) * (Noise.Hash((int)(spot.Share.Y * count), count) > .6f ? .35f : 0);
            return Mix(Black * 3.2f * (1 - .7f * grooves) * Fade(.14f, .075f, Abs(across)), Amber, label);
        });
        // Three steps to a tyre, with the radius drawn in by .045 at each whole number, so that a
        // notch parts one tyre from the next.
        var profile = Spread(0, count, 3 * count)
            .Select((height, index) => (TyreRadius - (index % 3 == 0 ? .045f : 0), height * TyreWidth));
        site.Lathe(10, tread with { Gloss = .03f }, [.. profile]);
        // The hollows reach .3 down from the top and .3 up from the bottom, and stay clear of each
        // other from three tyres up (.75 against .6).
        site.At(0, count * TyreWidth, 0).Lathe(10, Rubber, (TyreRadius - .045f, 0), (.21f, .01f), (0, -.3f));
        site.Lathe(10, Rubber, (0, .3f), (.21f, -.01f), (TyreRadius - .045f, 0));
    }

    /// <summary>A wheel hung on a wall, with its hub at the site.</summary>
    public static void ShowWheel(Site site, int spokes, Vector3 colour)
    {
        const float RimRadius = .3f;
        var face = Coating.Painted(texelsPerMetre: 170, spot =>
        {
            float radius = (1 - spot.Share.Y) * RimRadius;
            // The angle to the nearest spoke times the radius gives a length, so a spoke keeps its
            // width from hub to rim.
            float fromSpoke = Abs(Repeat(spot.Share.X * Tau, Tau / spokes)) * radius;
            // Up to seven spokes, each is a pair of bars that spread apart with the radius, .027
            // either side at the rim.
            float spoke = spokes > 7 ? fromSpoke - .012f : Abs(fromSpoke - .09f * radius) - .012f;
            // Min joins the spokes, the hub within .06 and the rim beyond .272 into one shape; the
            // second factor cuts the centre hole out of it.
            float metal = Inside(Min(spoke, Min(radius - .06f, RimRadius - .028f - radius)), .007f) * Inside(.022f - radius, .007f);
            return Mix(Black * .5f, colour * (1 + .35f * Cos(2 * Tau * spot.Share.X + 1)), metal);
        });
        var hub = site.Tipped(90);
        hub.Lathe(16, Rubber, (.38f, 0), (.375f, .23f), (RimRadius, .22f));
        hub.Lathe(16, face, (RimRadius, .22f), (RimRadius / 2, .22f), (0, .22f));
    }

    public static void Drum(Site site, Vector3 colour)
    {
        var paint = Coating.Painted(spot =>
            Mix(colour, Cream, Line(spot.Place.Y - .45f, .2f)) * (1 - .6f * Line(Repeat(spot.Place.Y, .3f), .025f)));
        site.Lathe(12, paint with { Gloss = .25f }, (.3f, .02f), (.3f, .9f));
        site.Lathe(12, Rubber, (0, .02f), (.3f, .02f));
        site.Lathe(12, Coating.Plain(colour * .7f), (.3f, .9f), (0, .9f));
    }

    private static void Rack(Site site, float width, int tiers, float tierHeight, Vector3 beams, Action<Site, int> fill)
    {
        const float Depth = .7f;
        foreach (float x in Spread(-width / 2, width / 2, 1))
        {
            foreach (float z in Spread(0, Depth, 1))
                site.At(x, 0, z).Box(.07f, tiers * tierHeight + .15f, .06f, DarkSteel);
        }

        for (int tier = 0; tier < tiers; tier++)
        {
            site.At(0, .12f + tier * tierHeight, 0).Box(width, .07f, Depth + .04f, Coating.Plain(beams));
            // The site handed over lies on top of the shelf: .12 for its underside and .07 for its
            // thickness.
            fill(site.At(0, .19f + tier * tierHeight, 0), tier);
        }
    }

    /// <summary>
    /// Chance is the kind drawn in Row, so it stays below .55; under .12 the carton is cream with a
    /// red label.
    /// </summary>
    private static void Carton(Site site, float width, float height, float chance)
    {
        var card = chance < .12f ? Cream * .8f : Rgb(0xB08A5C) * (.6f + chance);
        site.Box(width, height, .45f, Coating.Plain(card), front: Coating.Painted(spot =>
        {
            var taped = card * (1 - .35f * Line(spot.Place.X, .05f) * Inside(-spot.FromCentre.Y));
            return Mix(taped, chance < .12f ? Red : Cream, Inside(Rectangle(spot.Place - spot.Size * .27f, new(.055f, .035f))));
        }));
    }

    private static void Tin(Site site, float radius, Vector3 colour) =>
        site.Lathe(6, Coating.Plain(colour, gloss: .2f), (radius, 0), (radius, .32f - radius), (radius * .2f, .36f - radius));
}
