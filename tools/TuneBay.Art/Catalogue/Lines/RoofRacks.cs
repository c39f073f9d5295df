/*
 * Picks a design's roof loads from three lists, the last of which serves any name but Brisa and
 * Meridan, with the roof box sized for each.
 */
using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Parts.RoofRacks;

namespace TuneBay.Art.Catalogue.Lines;

internal static class RoofRacks
{
    /// <summary>
    /// "Plain roof" means two things. For Brisa and Meridan it is the factory roof and has no part;
    /// in the last list the factory fits rails, so a plain roof is a product with blanking strips.
    /// </summary>
    public static Product[] For(Design design) => design.Name switch
    {
        "Brisa" =>
        [
            new("Plain roof"),
            new("Aero bars", new CrossBars(Finishes.Satin)),
            new("Roof box", new RoofBox(Length: 1.55f, HalfWidth: .39f, Height: .27f)),
            new("Surfboard", new Surfboard(Length: 1.8f, new(.01f, .42f, .45f))),
            new("Rally basket", new RoofBasket()),
        ],
        "Meridan" =>
        [
            new("Plain roof"),
            new("Aero bars", new CrossBars(Finishes.Satin)),
            new("Roof box", new RoofBox(Length: 1.4f, HalfWidth: .39f, Height: .24f)),
            new("Ski carrier", new SkiCarrier()),
            new("Surfboard", new Surfboard(Length: 1.7f, new(.02f, .1f, .45f))),
        ],
        _ =>
        [
            new("Roof rails"),
            new("Expedition rack", new RoofBasket()),
            new("Roof box", new RoofBox(Length: 1.9f, HalfWidth: .45f, Height: .31f)),
            new("Ski carrier", new SkiCarrier()),
            new("Plain roof", new BlankingStrips()),
        ],
    };
}
