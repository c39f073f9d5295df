/*
 * Offers each car the same five aerials, where the design sets only colours: its caliper colour
 * for the stubby one, its accent for both whips.
 */
using TuneBay.Art.Cars;
using TuneBay.Art.Cars.Parts.Aerials;

namespace TuneBay.Art.Catalogue.Lines;

internal static class Aerials
{
    public static Product[] For(Design design) =>
    [
        new("Shark fin"),
        new("Stubby", new StubbyAerial(Finishes.Metal(design.Wheels.CaliperColour))),
        new("Raked whip", new WhipAerial(Length: .48f, design.Accent)),
        new("Spring whip", new SpringAerial(Length: .56f, design.Accent)),
        new("Twin fins", new TwinFins(Finishes.PianoBlack)),
    ];
}
