namespace TuneBay.Art.Cars.Wheels;

/// <summary>Everything that tells one wheel from another.</summary>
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
                new(new((.06, .004), (.15, .016), (.25, .056)), new((.06, .040), (.12, .024), (.19, .028), (.25, .044))),
                new(new((.06, -.010), (.15, -.026), (.25, -.034)), new((.06, .024), (.12, .012), (.25, .011))),
            ],
            Dish = .026f,
            FlankShade = .035f,
        },
        TyreStyle.Road,
        CaliperColour: new(.62f, .015f, .01f));

    /// <summary>Ten slender forks in bright silver, deeply dished.</summary>
    public static WheelStyle Luxury { get; } = new(
        new RimStyle
        {
            Colour = new(.78f, .79f, .81f),
            Repeats = 10,
            Spokes =
            [
                new(new((.06, .003), (.11, .003), (.16, .010), (.25, .033)), new((.06, .020), (.10, .009), (.16, .007), (.25, .007)))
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
                new(new((.06, .014), (.14, .018), (.25, .038)), new((.06, .030), (.11, .017), (.18, .016), (.25, .022)))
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
