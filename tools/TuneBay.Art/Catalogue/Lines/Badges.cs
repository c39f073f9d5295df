using TuneBay.Art.Cars;

namespace TuneBay.Art.Catalogue.Lines;

internal static class Badges
{
    public static Product[] For(Design design) =>
        [new("Factory badge"), new("Second", design.Equipment.Badge), new("Third", design.Equipment.Badge), new("Fourth", design.Equipment.Badge)];
}
