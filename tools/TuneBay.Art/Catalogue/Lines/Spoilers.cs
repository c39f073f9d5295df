using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Parts.Wings;

namespace TuneBay.Art.Catalogue.Lines;

internal static class Spoilers
{
    public static Product[] For(Design design) => design.Name switch
    {
        "Brisa" =>
        [
            new("Roof spoiler"),
            new("Ducktail", new Ducktail(.115f, .15f)),
            new("Hoop wing", new HoopWing(.135f, .3f)),
            new("Swan-neck wing", new SwanNeckWing(.68f, .13f, .17f)),
            new("Rally double deck", new RallyWing(.14f)),
        ],
        "Meridan" =>
        [
            new("Boot lip"),
            new("Ducktail", new Ducktail(.1f, .045f)),
            new("Hoop wing", new HoopWing(.16f, .19f)),
            new("Swan-neck wing", new SwanNeckWing(.8f, .23f, .14f)),
            new("Touring car wing", new RallyWing(.16f)),
        ],
        _ =>
        [
            new("Roof visor"),
            new("Ducktail", new Ducktail(.11f, .14f)),
            new("Hoop wing", new HoopWing(.135f, .24f)),
            new("Chase lights", new ChaseLights()),
            new("Rally double deck", new RallyWing(.13f)),
        ],
    };
}
