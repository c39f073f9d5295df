using TuneBay.Art.Cars;

namespace TuneBay.Art.Catalogue.Lines;

internal static class Grilles
{
    public static Product[] For(Design design) =>
        [new("Factory grille"), new("Second", design.Equipment.Grille), new("Third", design.Equipment.Grille), new("Fourth", design.Equipment.Grille)];
}
