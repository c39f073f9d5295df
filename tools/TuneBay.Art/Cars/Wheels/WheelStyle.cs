namespace TuneBay.Art.Cars.Wheels;

/// <summary>Everything that tells one wheel from another.</summary>
/// <remarks>With the whole car in view a pixel is about 9 mm, and spokes much under 14 mm wide break up into sparkle.</remarks>
internal sealed record WheelStyle(RimStyle Rim, TyreStyle Tyre, Vector3 CaliperColour)
{
    /// <summary>Five swept blades, each with a slim companion, machined bright on black.</summary>
    public static WheelStyle Sport { get; } = new(
        new RimStyle
        {
            Colour = new(.80f, .81f, .83f),
            Repeats = 5,
            Spokes =
            [
                new(new((.06, .004), (.15, .016), (.25, .056)), new((.06, .046), (.12, .033), (.19, .040), (.25, .060))),
                new(new((.06, -.012), (.15, -.032), (.25, -.040)), new((.06, .028), (.12, .017), (.25, .018))),
            ],
            Dish = .026f,
            FlankShade = .035f,
        },
        TyreStyle.Road,
        CaliperColour: new(.62f, .015f, .01f));

    /// <summary>Seven forks in bright silver, deeply dished.</summary>
    public static WheelStyle Luxury { get; } = new(
        new RimStyle
        {
            Colour = new(.78f, .79f, .81f),
            Repeats = 7,
            Spokes =
            [
                new(new((.06, .005), (.11, .006), (.16, .016), (.25, .047)), new((.06, .030), (.10, .017), (.16, .014), (.25, .014)))
                {
                    IsPaired = true,
                },
            ],
            Dish = .042f,
            FlankShade = .42f,
        },
        TyreStyle.Road,
        CaliperColour: new(.80f, .42f, .01f));

    /// <summary>Six broad twin spokes with a dark web between each pair.</summary>
    public static WheelStyle Rugged { get; } = new(
        new RimStyle
        {
            Colour = new(.72f, .71f, .68f),
            Repeats = 6,
            Spokes =
            [
                new(new((.06, .014), (.14, .021), (.25, .042)), new((.06, .032), (.11, .023), (.18, .024), (.25, .032)))
                {
                    IsPaired = true,
                },
                new(new((.06, 0), (.25, 0)), new((.06, .02), (.14, .028), (.25, .06))) { Sunk = .011f },
            ],
            Dish = .02f,
            FlankShade = .07f,
        },
        TyreStyle.AllSeason,
        CaliperColour: new(.62f, .17f, .02f));
}
