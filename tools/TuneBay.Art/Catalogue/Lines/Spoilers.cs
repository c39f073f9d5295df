using TuneBay.Art.Cars;

namespace TuneBay.Art.Catalogue.Lines;

internal static class Spoilers
{
    public static Product[] For(Design design) =>
        [new("Factory spoiler"), new("Second", design.Equipment.Spoiler), new("Third", design.Equipment.Spoiler), new("Fourth", design.Equipment.Spoiler)];
}
