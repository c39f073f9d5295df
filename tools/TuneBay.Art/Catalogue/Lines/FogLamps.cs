using TuneBay.Art.Cars;

namespace TuneBay.Art.Catalogue.Lines;

internal static class FogLamps
{
    public static Product[] For(Design design) =>
        [new("Factory lamps"), new("Second", design.Equipment.FogLamps), new("Third", design.Equipment.FogLamps), new("Fourth", design.Equipment.FogLamps)];
}
