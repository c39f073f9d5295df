using TuneBay.Art.Cars;

namespace TuneBay.Art.Catalogue.Lines;

internal static class BackBumpers
{
    public static Product[] For(Design design) =>
        [new("Factory bumper"), new("Second", design.Equipment.BackBumper), new("Third", design.Equipment.BackBumper), new("Fourth", design.Equipment.BackBumper)];
}
