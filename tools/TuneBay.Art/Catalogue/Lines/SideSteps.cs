using TuneBay.Art.Cars;

namespace TuneBay.Art.Catalogue.Lines;

internal static class SideSteps
{
    public static Product[] For(Design design) =>
        [new("Plain sills"), new("Second", design.Equipment.Aerial), new("Third", design.Equipment.Aerial), new("Fourth", design.Equipment.Aerial)];
}
