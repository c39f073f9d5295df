/*
 * Picks a design's spoilers from three lists, the last of which serves any name but Brisa and
 * Meridan.
 */
using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Parts.Spoilers;

namespace TuneBay.Art.Catalogue.Lines;

internal static class Spoilers
{
    /// <summary>
    /// The lists share the ducktail, hoop and rally parts, and the numbers fit each to its car: the
    /// ducktail overhangs by .15 on Brisa but .045 on Meridan. The last list has chase lights where
    /// the others have a swan-neck wing.
    /// </summary>
    public static Product[] For(Design design) => design.Name switch
    {
        "Brisa" =>
        [
            new("Roof spoiler"),
            new("Ducktail", new Ducktail(Height: .115f, Overhang: .15f)),
            new("Hoop wing", new HoopWing(Height: .135f, Sweep: .3f)),
            new("Swan-neck wing", new SwanNeckWing(HalfSpan: .68f, Height: .13f, SetBack: .17f)),
            new("Rally double deck", new RallyWing(Gap: .14f)),
        ],
        "Meridan" =>
        [
            new("Boot lip"),
            new("Ducktail", new Ducktail(Height: .1f, Overhang: .045f)),
            new("Hoop wing", new HoopWing(Height: .16f, Sweep: .19f)),
            new("Swan-neck wing", new SwanNeckWing(HalfSpan: .8f, Height: .23f, SetBack: .14f)),
            new("Touring car wing", new RallyWing(Gap: .16f)),
        ],
        _ =>
        [
            new("Roof visor"),
            new("Ducktail", new Ducktail(Height: .11f, Overhang: .14f)),
            new("Hoop wing", new HoopWing(Height: .135f, Sweep: .24f)),
            new("Chase lights", new ChaseLights()),
            new("Rally double deck", new RallyWing(Gap: .13f)),
        ],
    };
}
