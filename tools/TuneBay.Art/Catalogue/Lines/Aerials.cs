using TuneBay.Art.Cars;

namespace TuneBay.Art.Catalogue.Lines;

internal static class Aerials
{
    public static Product[] For(Design design) =>
        [new("Shark fin"), new("Second", design.Equipment.Aerial), new("Third", design.Equipment.Aerial), new("Fourth", design.Equipment.Aerial)];
}
