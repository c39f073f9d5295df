using TuneBay.Art.Cars.Wheels;

namespace TuneBay.Art.Content;

/// <summary>A rim that is downloaded, as the rim of the standard wheel, so that it fits any car.</summary>
/// <param name="Name">What it is called where people talk about it; the game shows only its picture and code.</param>
internal sealed record RimDesign(string Code, string Name, RimStyle Style);

/// <summary>A folder of rims: the game shows each category in a list of its own.</summary>
internal sealed record RimCategory(string Folder, string Kind, IReadOnlyList<RimDesign> Designs);

/// <summary>The rims on offer. Codes are four digits, so that their order as text is their order as numbers.</summary>
internal static class RimRange
{
    private static readonly Vector3 Silver = new(.78f, .79f, .81f);
    private static readonly Vector3 Gunmetal = new(.24f, .25f, .27f);
    private static readonly Vector3 Black = new(.035f, .036f, .04f);
    private static readonly Vector3 Bronze = new(.42f, .29f, .14f);
    private static readonly Vector3 Gold = new(.72f, .55f, .24f);
    private static readonly Vector3 White = new(.86f, .87f, .88f);

    /// <summary>Painted plastic is flatter than alloy, so it needs less colour to look as bright.</summary>
    private static readonly Vector3 Plastic = new(.58f, .59f, .61f);

    public static IReadOnlyList<RimCategory> All { get; } =
    [
        new("RimIrani", "five-spoke", [
            new("2101", "Classic five", Style(Silver, 5, .03f, .45f, Straight(.05, .068))),
            new("2102", "Split five", Style(Gunmetal, 5, .026f, .5f, Twin(.011, .03, .022, .026))),
            new("2103", "Star five", Style(White, 5, .022f, 1, new Spoke(new((.06, 0), (.25, 0)), new((.06, .064), (.16, .036), (.25, .026))))),
            new("2104", "Swept five", Style(Bronze, 5, .03f, .3f, new Spoke(new((.06, 0), (.15, .02), (.25, .06)), new((.06, .044), (.25, .052))))),
        ]),
        new("RimVossen", "concave", [
            new("2201", "Deep ten", Style(Silver, 5, .068f, .4f, Twin(.012, .026, .02, .024))),
            new("2202", "Concave six", Style(Gunmetal, 6, .07f, .35f, Straight(.032, .05))),
            new("2203", "Concave sweep", Style(Black, 5, .062f, 1, Twin(.008, .04, .022, .03, lead: .02))),
            new("2204", "Concave seven", Style(Silver, 7, .074f, .04f, Straight(.02, .07))),
        ]),
        new("RimBBS", "mesh", [
            new("2301", "Cross mesh", Style(Gold, 10, .03f, .55f, Crossing(-.012, .034, .015, .018))),
            new("2302", "Fine mesh", Style(Silver, 12, .028f, .5f, Crossing(-.008, .028, .014, .016))),
            new("2303", "Lattice", Style(Gunmetal, 8, .034f, .45f, Crossing(-.016, .044, .016, .02), Straight(.016, .02))),
            new("2304", "Machined mesh", Style(Black, 10, .03f, .05f, Crossing(-.012, .034, .016, .02))),
        ]),
        new("Ghalpagh", "hubcap", [
            new("2401", "Slotted cover", Cover(Plastic, 12, Straight(.042, .05), new(.2f, .09f, .014f))),
            new("2402", "Turbine cover", Cover(Plastic, 16, new Spoke(new((.06, 0), (.25, .05)), new((.06, .026), (.25, .034))), new(.205f, .085f, .018f))),
            new("2403", "Dished cover", Cover(Plastic * 1.15f, 8, Straight(.05, .07), new(.19f, .1f, .01f))),
            new("2404", "Sport cover", Cover(Gunmetal, 6, Twin(.016, .04, .022, .03), new(.215f, .08f, .02f))),
        ]),
    ];

    private static RimStyle Style(Vector3 colour, int repeats, float dish, float flankShade, params Spoke[] spokes) =>
        new() { Colour = colour, Repeats = repeats, Dish = dish, FlankShade = flankShade, Spokes = spokes };

    /// <summary>Plastic over a steel wheel: shallow, in one colour, with dark slots between its ribs.</summary>
    private static RimStyle Cover(Vector3 colour, int ribs, Spoke rib, Cover cover) =>
        Style(colour, ribs, .012f, .6f, rib) with { Cover = cover };

    private static Spoke Straight(double atHub, double atLip) => new(new((.06, 0), (.25, 0)), new((.06, atHub), (.25, atLip)));

    /// <summary>A pair that opens from the hub towards the lip.</summary>
    private static Spoke Twin(double hubOffset, double lipOffset, double atHub, double atLip, double lead = 0) =>
        new(new((.06, hubOffset), (.16, (hubOffset + lipOffset) / 2 + lead), (.25, lipOffset)), new((.06, atHub), (.25, atLip)))
        {
            IsPaired = true,
        };

    /// <summary>A pair whose halves cross on the way out, so that neighbouring pairs weave a mesh.</summary>
    private static Spoke Crossing(double hubOffset, double lipOffset, double atHub, double atLip) =>
        new(new((.06, hubOffset), (.25, lipOffset)), new((.06, atHub), (.25, atLip))) { IsPaired = true };
}
