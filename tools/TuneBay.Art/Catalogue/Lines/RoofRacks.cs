using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Parts.Racks;

namespace TuneBay.Art.Catalogue.Lines;

internal static class RoofRacks
{
    public static Product[] For(Design design) => design.Name switch
    {
        "Brisa" =>
        [
            new("Plain roof"),
            new("Aero bars", new CrossBars(Finishes.Satin)),
            new("Roof box", new RoofBox(1.55f, .39f, .27f)),
            new("Surfboard", new Surfboard(1.8f, new(.01f, .42f, .45f))),
            new("Rally basket", new RoofBasket()),
        ],
        "Meridan" =>
        [
            new("Plain roof"),
            new("Aero bars", new CrossBars(Finishes.Satin)),
            new("Roof box", new RoofBox(1.4f, .39f, .24f)),
            new("Ski carrier", new SkiCarrier()),
            new("Surfboard", new Surfboard(1.7f, new(.02f, .1f, .45f))),
        ],
        _ =>
        [
            new("Roof rails"),
            new("Expedition rack", new RoofBasket()),
            new("Roof box", new RoofBox(1.9f, .45f, .31f)),
            new("Ski carrier", new SkiCarrier()),
            new("Plain roof", new BlankingStrips()),
        ],
    };
}
