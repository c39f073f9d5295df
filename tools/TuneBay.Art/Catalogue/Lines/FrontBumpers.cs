using TuneBay.Art.Cars;

namespace TuneBay.Art.Catalogue.Lines;

internal static class FrontBumpers
{
    public static Product[] For(Design design) =>
        [new("Factory bumper"), new("Second", design.Equipment.FrontBumper), new("Third", design.Equipment.FrontBumper), new("Fourth", design.Equipment.FrontBumper)];
}
