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
            new("Ducktail", new Ducktail(.09f, .13f)),
            new("Hoop wing", new HoopWing(.1f, .32f)),
            new("Swan-neck wing", new SwanNeckWing(.68f, .13f, .17f)),
            new("Rally double deck", new RallyWing(.14f)),
        ],
        "Meridan" =>
        [
            new("Boot lip"),
            new("Ducktail", new Ducktail(.085f, .04f)),
            new("Hoop wing", new HoopWing(.12f, .23f)),
            new("Swan-neck wing", new SwanNeckWing(.8f, .23f, .14f)),
            new("Touring car wing", new RallyWing(.16f)),
        ],
        _ =>
        [
            new("Roof visor"),
            new("Ducktail", new Ducktail(.085f, .13f)),
            new("Hoop wing", new HoopWing(.1f, .27f)),
            new("Chase lights", new ChaseLights()),
            new("Rally double deck", new RallyWing(.13f)),
        ],
    };
}
