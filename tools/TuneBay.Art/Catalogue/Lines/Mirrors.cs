using TuneBay.Art.Cars;

namespace TuneBay.Art.Catalogue.Lines;

internal static class Mirrors
{
    public static Product[] For(Design design) =>
        [new("Factory mirrors"), new("Second", design.Equipment.Mirror), new("Third", design.Equipment.Mirror), new("Fourth", design.Equipment.Mirror)];
}
