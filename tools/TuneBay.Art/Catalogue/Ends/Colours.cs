using TuneBay.Art.Cars;
using static TuneBay.Art.Cars.Finishes;

namespace TuneBay.Art.Catalogue.Ends;

/// <summary>Finishes that no car leaves the factory with.</summary>
internal static class Colours
{
    public static Finish Carbon => Matte(new(.03f, .031f, .034f));

    public static Finish Graphite => Matte(new(.07f, .072f, .078f));

    public static Finish Aluminium => Matte(new(.5f, .51f, .53f));

    public static Finish Stainless => Metal(new(.62f));

    public static Finish RaceRed => Matte(new(.62f, .015f, .012f));

    public static Finish SignalYellow => Matte(new(.95f, .6f, .02f));

    public static Finish Gold => Matte(new(.78f, .5f, .13f));

    public static Finish DeepBlue => Matte(new(.01f, .05f, .3f));

    /// <summary>What picks out the edges of a car's sporting parts.</summary>
    public static Finish Accent(Design design) => design.Name switch
    {
        "Brisa" => RaceRed,
        "Meridan" => Satin,
        _ => Matte(new(.9f, .22f, .01f)),
    };
}
