/*
 * Builds a design's grilles from a backing finish, a pattern such as slats or louvres, and either
 * a surround, lamps or nothing more. The patterns' sizes are chosen car by car, while the diamond
 * mesh is common to the lists.
 */
using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Details;
using TuneBay.Art.Cars.Parts;
using static TuneBay.Art.Cars.Finishes;

namespace TuneBay.Art.Catalogue.Lines;

/// <summary>Every grille keeps its middle below the skin, where the badge stands.</summary>
internal static class Grilles
{
    public static Product[] For(Design design)
    {
        var opening = design.Layout.Grille;
        // The surround runs along the opening's edge from the design's own layout, so the same
        // call fits each car, and only width and finish vary.
        Bar Surround(float width, Finish finish) => new(opening.Edge, width, .008f, -.01f, finish);
        var wire = new Lattice(new(.056f, .042f), .006f, Satin);
        // Built once ahead of the switch, it stands fourth in each list, with the same mesh size
        // whatever the opening.
        Product diamond = new("Diamond mesh", new Grille(PianoBlack, wire, Surround(.016f, Chrome)));
        return design.Name switch
        {
            "Brisa" =>
            [
                new("Honeycomb"),
                new("Chrome teeth", new Grille(PianoBlack, new Slats(.05f, .015f, Chrome), Surround(.012f, Chrome))),
                new("Red blade", new Grille(PianoBlack, new Louvres(1, .022f, RaceRed), Surround(.012f, RaceRed))),
                diamond,
                new("Rally lamps", WithLamps(y: .605f, radius: .052f, .215f, .33f)),
            ],
            "Meridan" =>
            [
                new("Chrome slats"),
                new("Black honeycomb", new Grille(PianoBlack, new Honeycomb(.085f, .05f, Graphite), Surround(.022f, PianoBlack))),
                new("Level blades", new Grille(design.Paint, new Louvres(4, .026f, design.Paint))),
                diamond,
                new("Driving lamps", WithLamps(y: .585f, radius: .078f, .27f)),
            ],
            _ =>
            [
                new("Three bars"),
                new("Chrome teeth", new Grille(PianoBlack, new Slats(.078f, .026f, Chrome), Surround(.02f, Chrome))),
                new("Painted bars", new Grille(design.Paint, new Louvres(2, .056f, design.Paint))),
                diamond,
                new("Driving lamps", WithLamps(y: .835f, radius: .082f, .28f)),
            ],
        };
    }

    /// <summary>
    /// Each place is the x of one lamp, and all share the height y: .215 and .33 at y .605 give
    /// Brisa two mounted lamps, while a single .27 gives Meridan one.
    /// </summary>
    private static Grille WithLamps(float y, float radius, params float[] places)
    {
        var lamp = SpotLamps.Round(radius, SpotLamps.CoolWhite, PianoBlack);
        var lamps = places.Select(x => new Mounted(new(x, y), .045f, lamp));
        // The lamps fill the argument where other grilles pass their surround, so a lamp grille
        // has none.
        return new(PianoBlack, new Slats(.032f, .008f, Graphite), [.. lamps]);
    }
}
