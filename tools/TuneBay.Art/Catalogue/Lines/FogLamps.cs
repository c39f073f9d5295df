/*
 * Offers the factory's fog lamps and four other styles, each shaped from the one space measured on
 * the design's nose.
 */
using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Parts.Bumpers;
using TuneBay.Art.Cars.Parts.FogLamps;

namespace TuneBay.Art.Catalogue.Lines;

internal static class FogLamps
{
    public static Product[] For(Design design)
    {
        var nose = NoseSpace.Of(design);
        // Only the listed name differs here; the factory entry carries no part of its own.
        string factory = design.Name switch
        {
            "Brisa" => "Light hooks",
            "Meridan" => "Light strips",
            _ => "Round lamps",
        };
        return
        [
            new(factory),
            new("Twin rally lamps", FogLampStyles.Twins(nose)),
            new("LED bar", FogLampStyles.LightBar(nose)),
            new("Triple cubes", FogLampStyles.Cubes(nose)),
            new("Yellow spots", FogLampStyles.YellowSpot(nose)),
        ];
    }
}
